/*
 * Stands between the game and whichever ad suite suits the device. Mediation picks that suite on
 * first use, and calls to load, query or play ads go through it, with the editor simulating them
 * instead. Playing an ad resets shared static counters and saved times, which InterstitialAdRules
 * reads to pace the next interstitial. Rewards come back from the suite through
 * RewardedVideoAdWatched, which passes them to GlobalController with the location remembered when
 * the video began.
 */
namespace Vembleton.Game.Services.Ads;

/// <summary>The front door to ads: picks the suite for the device, keeps the counters that pace them, and routes rewards.</summary>
public sealed partial class AdManager : Component
{
    public const int RestrictedUserAge = 16;

    private const float SecondsBetweenInterstitialLoads = 20;

    private static readonly TimeSpan BelievableClockDrift = TimeSpan.FromDays(2);

    private static DateTime lastRewardedVideoAdShownTime;
    private static DateTime lastInterstitialAdShownTime;
    /// <summary>
    /// Far below any real play count, so the first interstitial is not held back by the
    /// plays-per-interstitial rule: at 3 plays the gap already reads 1003.
    /// </summary>
    private static int lastInterstitialAdSessionCount = -1000;

    public AdMediationSuite? iphoneAdsManager;
    public AdMediationSuite? googlePlayAdsManager;
    public AdMediationSuite? amazonAdsManager;
    public AdMediationSuite? tvosAdsManager;
    public AdMediationSuite? fireTvAdsManager;

    /// <summary>
    /// The suite reports a result without its placement, so the last one asked for is kept here for
    /// the reward and the analytics.
    /// </summary>
    private RewardedVideoAdLocation lastRVAdLocation;
    private float timeLastLoadInterstitialAttempt;

    public enum RewardedVideoAdLocation { EndOfGame, FreeGift, PrizeMachine, EndOfGameMysteryBox, DL_EndOfGameMysteryBox }

    public enum InterstitialAdLocation { WipeScreen }

    /// <summary>Counts videos started, finished or not.</summary>
    public static int SessionRewardedVideosWatchedCount { get; set; }

    public static int SessionRewardedVideoAdOffers { get; set; }

    /// <summary>
    /// The lowest int means no hops reported since the last ad, and any real count replaces it.
    /// </summary>
    public static int bestForwardHopsSinceLastAd { get; private set; } = int.MinValue;

    /// <summary>
    /// Chosen once and then kept, so a later change of age does not switch suites. When no suite
    /// applies, or the matching field is unassigned, an empty one is added, and callers need no
    /// null check.
    /// </summary>
    public AdMediationSuite Mediation => field ??= ChooseSuite() ?? Owner.Add<EmptyMediationSuite>();

    private static bool EditionHasAds =>
        !(VembleDeviceInfo.IsAppleDemoBuild() || VembleDeviceInfo.IsAmazonFreetime() || VembleDeviceInfo.IsTVDisplay());

    public void SetUserAge(int age)
    {
        // Stored before Mediation is touched, because choosing a suite on Amazon reads this age.
        // An age of 15 is restricted and 16 is not.
        DataKeys.UserAge = age;
        Mediation.SetIsAgeRestrictedUser(age < RestrictedUserAge);
    }

    public void UpdateSessionHops(int sessionHops) => bestForwardHopsSinceLastAd = Math.Max(bestForwardHopsSinceLastAd, sessionHops);

    public void OpenDebug() => Mediation.OpenDebug();

    public void InitRewardedVideoAds() => Mediation.InitRewardedVideoAds();

    public void LoadRewardedVideoAd(RewardedVideoAdLocation placement) => Mediation.LoadRewardedVideoAd(placement);

    /// <summary>
    /// The editor runs on the empty suite, which is never ready, so it is let through here and
    /// PlayRewardedVideoAd simulates the video.
    /// </summary>
    public bool CanPlayRewardedVideoAd(RewardedVideoAdLocation placement) =>
        EditionHasAds && (Application.IsEditor || Mediation.CanPlayRewardedVideoAd(placement));

    /// <summary>
    /// Callers must report each offer here, since without at least one in the session the rules
    /// allow no interstitial.
    /// </summary>
    public void OfferedRewaredVideoAd() => SessionRewardedVideoAdOffers++;

    public void PlayRewardedVideoAd(RewardedVideoAdLocation placement)
    {
        ResetRewardedVideoAdCounters();
        SessionRewardedVideosWatchedCount++;
        // Set before the video starts, because the reward may arrive within this very call, as it
        // does in the editor.
        lastRVAdLocation = placement;
        if (Application.IsEditor)
        {
            RewardedVideoAdWatched();
        }
        else
        {
            Mediation.PlayRewardedVideoAd(placement);
        }
    }

    /// <summary>Called by the suite, once the reward is due.</summary>
    public void RewardedVideoAdWatched()
    {
        // Reset a second time, so the waiting period runs from the reward and not from the start
        // of the video.
        ResetRewardedVideoAdCounters();
        GlobalController.instance.OnRewardedAdWatched(lastRVAdLocation);
        DataKeys.RewardVideosWatched = MathEx.AddSaturating(DataKeys.RewardVideosWatched, 1);
        // Tested after the increment, so events go out for the first and fifth rewarded videos of
        // the player's lifetime only.
        if (DataKeys.RewardVideosWatched is 1 or 5)
        {
            Metrics.Tenjin_LogEvent($"RVWatched{DataKeys.RewardVideosWatched}");
        }
        NewAnalyticsEvent_RVPlayed(rewardReceived: true);
    }

    public void RewardedVideoAdCancelled()
    {
        GlobalController.instance.OnRewardedAdCancelled(lastRVAdLocation);
        NewAnalyticsEvent_RVPlayed(rewardReceived: false);
    }

    public void NewAnalyticsEvent_RVPlayed(bool rewardReceived)
    {
        // Counts cancelled videos as well as rewarded ones, unlike RewardVideosWatched, which
        // grows only with a reward.
        DataKeys.RewardedAdsPlayed = MathEx.AddSaturating(DataKeys.RewardedAdsPlayed, 1);
        TDAnalytics.Event_rewarded_ad_played.Emit(DataKeys.RewardedAdsPlayed, PlacementName(lastRVAdLocation), rewardReceived);
    }

    public void PerhapsLoadInterstitial(InterstitialAdLocation placement)
    {
        // An attempt is recorded only when the player qualifies, so failing the rules does not use
        // up the 20 seconds. The last attempt starts at 0, which also holds back loading for the
        // first 20 seconds of real time.
        if (Time.RealNow - timeLastLoadInterstitialAttempt > SecondsBetweenInterstitialLoads && UserIsCandidateForInterstitial(placement))
        {
            timeLastLoadInterstitialAttempt = Time.RealNow;
            LoadInterstitial();
        }
    }

    /// <summary>
    /// Exists comes first because the rules and the recording check both read the GlobalController
    /// instance.
    /// </summary>
    public bool UserIsCandidateForInterstitial(InterstitialAdLocation placement) =>
        GlobalController.instance.Exists()
        && InterstitialAdRules.IsReadyToShowInterstitial()
        && !GlobalController.instance.recordingController.IsRecording();

    public void LoadInterstitial()
    {
        if (Application.IsEditor)
        {
            Log.Info("EDITOR - LOADING INTERSTITIAL NOW");
        }
        else
        {
            Mediation.LoadInterstitial();
        }
    }

    /// <summary>
    /// Needs both a ready ad and a player who qualifies; CanShowInterstitial covers only the first.
    /// </summary>
    public bool ShouldShowInterstitial(InterstitialAdLocation placement) =>
        CanShowInterstitial(placement) && UserIsCandidateForInterstitial(placement);

    public bool CanShowInterstitial(InterstitialAdLocation placement) =>
        EditionHasAds && (Application.IsEditor || Mediation.CanShowInterstitial(placement));

    public bool IsShowingInterstitial() => Mediation.IsShowingInterstitial();

    /// <summary>The attempt counts towards the pacing even when no ad is ready.</summary>
    public void ShowInterstitialAd(InterstitialAdLocation placement)
    {
        ResetInterstitialAdCounters();
        // Only readiness is checked. The pacing rules have to be asked beforehand through
        // ShouldShowInterstitial, as the reset above has just brought the time since the last
        // interstitial down to nothing.
        if (!CanShowInterstitial(placement))
        {
            return;
        }
        if (Application.IsEditor)
        {
            Log.Info("Slot for interstitial.");
        }
        else
        {
            Mediation.ShowInterstitial(placement);
        }
    }

    public void ResetRewardedVideoAdCounters()
    {
        DataKeys.LastRVTime = lastRewardedVideoAdShownTime = Clock.UtcNow;
        // A rewarded video also counts as an interstitial, so neither kind is closely followed by
        // an interstitial.
        ResetInterstitialAdCounters();
    }

    public void ResetInterstitialAdCounters()
    {
        lastInterstitialAdSessionCount = GlobalController.instance.SessionPlayCount;
        DataKeys.LastIAdTime = lastInterstitialAdShownTime = Clock.UtcNow;
        bestForwardHopsSinceLastAd = int.MinValue;
    }

    /// <summary>
    /// Saved times are restored first so that pacing survives a restart. The age is passed on
    /// before the ad units are started, as starting them may begin loading at once; an age of 0 or
    /// less is taken as not given and is not sent.
    /// </summary>
    protected override void OnFirstFrame()
    {
        lastInterstitialAdShownTime = UnlessInTheFuture(DataKeys.LastIAdTime);
        lastRewardedVideoAdShownTime = UnlessInTheFuture(DataKeys.LastRVTime);
        Mediation.Init();
        if (DataKeys.UserAge > 0)
        {
            Mediation.SetIsAgeRestrictedUser(DataKeys.UserAge < RestrictedUserAge);
        }
        if (!GlobalController.instance.optionsData.adsDisabled)
        {
            Mediation.InitRewardedVideoAds();
        }
        Mediation.InitInterstitialAds();
    }

    protected override void OnAppPause(bool paused) => Mediation.AppPaused(paused);

    protected override void OnAppQuit() => Mediation.AppQuitting();

    /// <summary>
    /// Guards against a device clock that was once set ahead. A time stored 3 days in the future
    /// would block interstitials until then, so it becomes the earliest date and the wait counts as
    /// over; one day ahead is within the drift and is kept.
    /// </summary>
    private static DateTime UnlessInTheFuture(DateTime stored) => stored - Clock.UtcNow > BelievableClockDrift ? DateTime.MinValue : stored;

    private static string PlacementName(RewardedVideoAdLocation placement) => placement switch
    {
        RewardedVideoAdLocation.EndOfGame => "classic_earn_coins",
        RewardedVideoAdLocation.FreeGift => "timed_gift_double_coins",
        RewardedVideoAdLocation.PrizeMachine => "prize_machine_duplicate",
        RewardedVideoAdLocation.EndOfGameMysteryBox => "classic_mystery_box",
        RewardedVideoAdLocation.DL_EndOfGameMysteryBox => "daily_mystery_box",
        _ => "unknown",
    };

    /// <summary>
    /// Returning null leads Mediation to the empty suite. The order of the Android cases matters:
    /// other Android devices are taken first, so the age test applies only to Amazon ones, and an
    /// age still at 0 falls under it too.
    /// </summary>
    private AdMediationSuite? ChooseSuite()
    {
        if (Application.IsEditor || !EditionHasAds)
        {
            return null;
        }
        switch (VembleDeviceInfo.GetPlatform())
        {
            case RuntimePlatform.iPhone:
                return iphoneAdsManager;
            case RuntimePlatform.tvOS:
                return tvosAdsManager;
            case RuntimePlatform.Android when !VembleDeviceInfo.IsAmazon():
                return googlePlayAdsManager;
            case RuntimePlatform.Android when DataKeys.UserAge < RestrictedUserAge:
                Log.Info("Amazon child end-user");
                return null;
            case RuntimePlatform.Android:
                return VembleDeviceInfo.IsFireTV() ? fireTvAdsManager : amazonAdsManager;
            default:
                Log.Warning("Unexpected ads platform");
                return null;
        }
    }
}
