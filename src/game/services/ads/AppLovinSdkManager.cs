/*
 * Drives the system ad service through its events. Loading starts only when the service has
 * initialised and AdManager has asked for that kind of ad, in whichever order these happen;
 * CheckInitAdUnits joins the two. From then on each ad that closes or fails causes the next load,
 * so LoadInterstitial is left as the base class has it. A rewarded video pays out through
 * CheckGiveReward once both its closing and its reward have been reported, and
 * isShowingInterstitial tells InterstitialAdUI when to move on.
 */
using static Vembleton.Game.Services.Ads.AdManager;

namespace Vembleton.Game.Services.Ads;

/// <summary>The suite over the system's ad service. It keeps one ad of each kind loaded, and mutes the game while one shows.</summary>
public sealed class AppLovinSdkManager : AdMediationSuite
{
    private const float DelayRewardedVideoReloadSeconds = 3;
    private const float DelayInterstitialReloadSeconds = 3;

    private bool sdkInitialized;
    /// <summary>
    /// The should flags record what has been asked for, the has flags what has been done, so a
    /// request made before the service is ready is remembered and carried out once.
    /// </summary>
    private bool shouldStartRewardedVideoAds;
    private bool hasStartedRewardedVideoAds;
    private bool shouldStartInterstitialAds;
    private bool hasStartedInterstitialAds;
    private bool isShowingInterstitial;
    private bool lastRewardedAdDismissed;
    private bool lastRewardedAdRewarded;

    private static IAdService Ads => SystemServices.Ads;

    private static string RewardedVideoAdUnit => Application.Settings.RewardedAdUnit;

    private static string InterstitialAdUnit => Application.Settings.InterstitialAdUnit;

    public override void Init()
    {
        // Subscribed before initialising, so that the event is not missed if it is raised straight
        // away.
        Ads.Initialised += SdkInitialized;
        Ads.Initialise(Application.Settings.AdKey);
    }

    public override void InitRewardedVideoAds()
    {
        shouldStartRewardedVideoAds = true;
        CheckInitAdUnits();
    }

    public override void InitInterstitialAds()
    {
        shouldStartInterstitialAds = true;
        CheckInitAdUnits();
    }

    public override void LoadRewardedVideoAd(RewardedVideoAdLocation placement)
    {
        // Loads only when no video is ready, since the event handlers normally fetch the next one
        // themselves.
        if (!CanPlayRewardedVideoAd(placement))
        {
            ExecuteLoadRewardedVideoAd();
        }
    }

    public override bool CanPlayRewardedVideoAd(RewardedVideoAdLocation placement) => Ads.Rewarded.IsReady(RewardedVideoAdUnit);

    public override void PlayRewardedVideoAd(RewardedVideoAdLocation placement)
    {
        // Clears what is left of the previous video, so that its closing cannot be paired with
        // this one's reward.
        lastRewardedAdDismissed = lastRewardedAdRewarded = false;
        if (CanPlayRewardedVideoAd(placement))
        {
            Ads.Rewarded.Show(RewardedVideoAdUnit);
        }
        else
        {
            // Nothing is shown, so no closing or failure event will follow to release the screen.
            ReleaseWaitingScreen();
        }
    }

    public override bool CanShowInterstitial(InterstitialAdLocation placement) => Ads.Interstitial.IsReady(InterstitialAdUnit);

    public override bool IsShowingInterstitial() => isShowingInterstitial;

    public override void ShowInterstitial(InterstitialAdLocation placement)
    {
        // Set before the service reports the ad as displayed, so that InterstitialAdUI, which
        // polls this, does not take the gap for the end of the ad. Hidden or a failure clears it.
        isShowingInterstitial = true;
        Ads.Interstitial.Show(InterstitialAdUnit);
    }

    public override void OpenDebug()
    {
        if (sdkInitialized)
        {
            Ads.ShowDebugger();
        }
        else
        {
            Log.Warning("[ADS] The ad service is not ready to be debugged");
        }
    }

    public override void SetIsAgeRestrictedUser(bool isAgeRestricted) => Ads.SetAgeRestricted(isAgeRestricted);

    /// <summary>The prize machine hides its offer for a video, and would be left with none if that ended without a reward.</summary>
    private static void ReleaseWaitingScreen() => GlobalController.instance.AdShowFailed();

    private static void ExecuteLoadRewardedVideoAd() => Ads.Rewarded.Load(RewardedVideoAdUnit);

    private static void ExecuteLoadInterstitial() => Ads.Interstitial.Load(InterstitialAdUnit);

    private void SdkInitialized()
    {
        Ads.SetDataProcessingOptions([]);
        // Must be set before the check below, which does nothing until it is true.
        sdkInitialized = true;
        CheckInitAdUnits();
    }

    /// <summary>
    /// Runs after each request and after initialisation, and acts when the last condition arrives.
    /// If both requests come first, nothing happens until SdkInitialized, which then starts both
    /// kinds.
    /// </summary>
    private void CheckInitAdUnits()
    {
        if (sdkInitialized && shouldStartRewardedVideoAds && !hasStartedRewardedVideoAds)
        {
            // Raised before starting, so the handlers are attached only once; a second set would
            // load twice and handle each event twice.
            hasStartedRewardedVideoAds = true;
            DoInitRewardedVideoAds();
        }
        if (sdkInitialized && shouldStartInterstitialAds && !hasStartedInterstitialAds)
        {
            hasStartedInterstitialAds = true;
            DoInitInterstitialAds();
        }
    }

    /// <summary>
    /// The handlers are attached before the first load, so that its outcome is not missed.
    /// </summary>
    private void DoInitRewardedVideoAds()
    {
        Ads.Rewarded.LoadFailed += (unit, error) =>
        {
            Log.Error($"[ADS] Rewarded video {unit} failed to load: {error}");
            // A failed load is tried again after 3 seconds, and again after each further failure,
            // without a limit.
            CallAfter(DelayRewardedVideoReloadSeconds, ExecuteLoadRewardedVideoAd);
        };
        Ads.Rewarded.DisplayFailed += (unit, error) =>
        {
            Log.Info($"[ADS] Rewarded video {unit} failed to display: {error}");
            CallAfter(DelayRewardedVideoReloadSeconds, ExecuteLoadRewardedVideoAd);
            AudioVolumeController.SetAdShowing(false);
            ReleaseWaitingScreen();
        };
        Ads.Rewarded.Displayed += _ => AudioVolumeController.SetAdShowing(true);
        Ads.Rewarded.Hidden += unit =>
        {
            Log.Info($"[ADS] Rewarded video {unit} hidden");
            ExecuteLoadRewardedVideoAd();
            lastRewardedAdDismissed = true;
            // If the reward has not arrived yet, the screen is released now, and a reward reported
            // afterwards still pays through its own handler.
            if (!CheckGiveReward())
            {
                ReleaseWaitingScreen();
            }
        };
        Ads.Rewarded.RewardReceived += _ =>
        {
            lastRewardedAdRewarded = true;
            CheckGiveReward();
        };
        ExecuteLoadRewardedVideoAd();
    }

    /// <summary>The reward is due once it has been earned and its video closed, in either order.</summary>
    private bool CheckGiveReward()
    {
        AudioVolumeController.SetAdShowing(false);
        if (!lastRewardedAdDismissed || !lastRewardedAdRewarded)
        {
            return false;
        }
        // Cleared before paying, so one video gives one reward even if either event is raised
        // again.
        lastRewardedAdDismissed = lastRewardedAdRewarded = false;
        GlobalController.instance.adManager.RewardedVideoAdWatched();
        return true;
    }

    private void DoInitInterstitialAds()
    {
        Ads.Interstitial.LoadFailed += (unit, error) => RetryInterstitial($"{unit} failed to load: {error}");
        Ads.Interstitial.DisplayFailed += (unit, error) =>
        {
            RetryInterstitial($"{unit} failed to display: {error}");
            AudioVolumeController.SetAdShowing(false);
        };
        Ads.Interstitial.Displayed += _ =>
        {
            isShowingInterstitial = true;
            AudioVolumeController.SetAdShowing(true);
            // Counted on display and not on request, so ads that fail to appear are left out of
            // the saved total and the analytics.
            DataKeys.InterstitialAdsPlayed = MathEx.AddSaturating(DataKeys.InterstitialAdsPlayed, 1);
            TDAnalytics.Event_interstitial_ad_played.Emit(DataKeys.InterstitialAdsPlayed);
        };
        Ads.Interstitial.Hidden += unit =>
        {
            Log.Info($"[ADS] Interstitial {unit} hidden");
            isShowingInterstitial = false;
            ExecuteLoadInterstitial();
            AudioVolumeController.SetAdShowing(false);
        };
        ExecuteLoadInterstitial();
    }

    /// <summary>
    /// Shared by load and display failures. Clearing the flag also ends the wait in
    /// InterstitialAdUI, which would otherwise hang on an ad that never appeared.
    /// </summary>
    private void RetryInterstitial(string problem)
    {
        Log.Info($"[ADS] Interstitial {problem}");
        isShowingInterstitial = false;
        CallAfter(DelayInterstitialReloadSeconds, ExecuteLoadInterstitial);
    }
}
