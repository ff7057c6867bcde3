/*
 * Counts a run each time it is enabled after a finished daily game, and shows the banner once
 * enough runs have passed and the other conditions hold. The counter and the required gap are
 * static, so they outlive this component but start afresh with each launch. Showing the banner
 * widens the gap, and pressing its button sets a fixed one.
 */
namespace Vembleton.Game.Daily.Screens;

/// <summary>Offers a mystery box for a video after a daily run, less often each time it is ignored.</summary>
public sealed class DailyLevelEndOfGameBannerControl : Component
{
    private const AdManager.RewardedVideoAdLocation Location = AdManager.RewardedVideoAdLocation.DL_EndOfGameMysteryBox;
    private const int FewestRunsBetween = 2;
    private const int MostRunsBetween = 5;
    private const int RunsAfterWatching = 3;
    private const float ShowDelay = 0.4f;

    /// <summary>
    /// Starts level with the gap, so the run count does not hold back the first offer.
    /// </summary>
    private static int rewardedVideoAdCounter = FewestRunsBetween;
    private static int rewardedVideoAdFrequency = FewestRunsBetween;

    [Required] public CanvasUIBanner bannerMysteryBoxAd = null!;

    /// <summary>
    /// The session play count when a video was last requested, or -1 before that. It blocks another
    /// offer within the same play.
    /// </summary>
    private int lastAdSessionPlayCount = -1;

    public bool IsShowingBanner { get; private set; }

    public bool CanShowBanner() =>
        CharacterManager.Instance.GetUnlockedCharacterCount() >= VembleSettings.Config.RVAds_MinCharacterCount
        && lastAdSessionPlayCount != GlobalController.instance.SessionPlayCount
        && rewardedVideoAdCounter >= rewardedVideoAdFrequency
        && GlobalController.instance.CanPlayRewardedVideoAd(Location)
        && DailyGameModeController.HasMetRequirementsToPlayDailyModes(isCloudTimeImportant: false);

    public void ShowBanner()
    {
        rewardedVideoAdCounter = 0;
        // Successive ignored offers move the gap from 2 to 3, 4 and 5, where it stays.
        rewardedVideoAdFrequency = Math.Clamp(rewardedVideoAdFrequency + 1, FewestRunsBetween, MostRunsBetween);
        bannerMysteryBoxAd.Delay = ShowDelay;
        bannerMysteryBoxAd.Owner.SetActive(true);
        IsShowingBanner = true;
        GlobalController.instance.adManager.OfferedRewaredVideoAd();
    }

    public void HideBanner()
    {
        bannerMysteryBoxAd.Owner.SetActive(false);
        IsShowingBanner = false;
    }

    public void ButtonMysteryBoxAd()
    {
        rewardedVideoAdCounter = 0;
        // Replaces the gap that ShowBanner widened when this offer appeared, whatever it had
        // reached.
        rewardedVideoAdFrequency = RunsAfterWatching;
        lastAdSessionPlayCount = GlobalController.instance.SessionPlayCount;
        GlobalController.instance.PlayRewardedVideoAd(Location);
        HideBanner();
        NotificationServer.instance.postNotification(Notifications.BannerStateChange);
    }

    protected override void OnEnabled()
    {
        HideBanner();
        if (GameController.instance.OrNull() is { isGameOver: true } && DailyLevelManager.instance.IsPlayingDailyLevel)
        {
            // Raised before the check, so the run just finished counts. After an offer that left
            // the gap at 3, the third finished run can bring the next one.
            rewardedVideoAdCounter++;
            if (CanShowBanner())
            {
                ShowBanner();
                NotificationServer.instance.postNotification(Notifications.BannerStateChange);
            }
        }
    }

    protected override void OnDisabled() => HideBanner();
}
