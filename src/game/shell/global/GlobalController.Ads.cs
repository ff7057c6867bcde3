/*
 * Runs rewarded video ads from the availability check to the payout, together with the player's
 * switch for turning ads off. An ad may be offered once the waiting time is over, ads are enabled
 * and the ad manager has one. When it has been watched, OnRewardedAdWatched pays according to the
 * location, updates the counters and requests a save. The waiting times come from remote
 * configuration and are kept in timeOfNextRewardedAd.
 */
using TDLibs.TDUtils;
using AdLocation = Vembleton.Game.Services.Ads.AdManager.RewardedVideoAdLocation;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    private const int HigherRewardBonus = 5;
    private const int LongestLocationName = 16;

    public int coinsEarnedPerAd = 20;

    public DateTime timeOfNextRewardedAd { get; set; }

    /// <summary>
    /// Debug builds skip the wait altogether.
    /// </summary>
    public bool IsEnoughTimeSinceLastRewardedAd() => VembleDeviceInfo.IsDebugBuild() || GetTimeNow() >= timeOfNextRewardedAd;

    public bool CanPlayRewardedVideoAd(AdLocation adLocation)
    {
        // Leaves before the counter is touched, so refusals during the waiting time do not count
        // as missing ads.
        if (!IsEnoughTimeSinceLastRewardedAd())
        {
            return false;
        }
        var available = !optionsData.adsDisabled && adManager.CanPlayRewardedVideoAd(adLocation);
        // Asking has a side effect: this counts refusals in a row and returns to 0 as soon as an
        // ad is available. Ads switched off by the player count as unavailable too.
        DataKeys.NoRewardedVideoFillCounter = available ? 0 : MathEx.AddSaturating(DataKeys.NoRewardedVideoFillCounter, 1);
        return available;
    }

    public void LoadRewardedVideoAd(AdLocation placement)
    {
        if (optionsData is null)
        {
            Log.Error("LoadRewardedVideoAd() - Options data is null");
        }
        else if (!adManager.Exists())
        {
            Log.Error("LoadRewardedVideoAd() - adManager is null");
        }
        else if (!optionsData.adsDisabled)
        {
            adManager.LoadRewardedVideoAd(placement);
        }
    }

    public void PlayRewardedVideoAd(AdLocation adLocation)
    {
        // Only a free gift ad carries its amount through to the payout; for other locations a
        // leftover from an earlier gift is cleared.
        if (adLocation != AdLocation.FreeGift)
        {
            GameController.instance.FreeGiftCoinReward = 0;
        }
        var name = adLocation.ToString();
        // Names are cut to 16 characters, so "EndOfGameMysteryBox" becomes "EndOfGameMystery". The
        // Min keeps shorter names such as "EndOfGame" whole, where a fixed range would throw.
        Metrics.GA_DesignEvent($"Ads:Locations:{name[..Math.Min(name.Length, LongestLocationName)]}", GetTotalCharactersToUnlockCount());
        adManager.PlayRewardedVideoAd(adLocation);
    }

    public void OnRewardedAdWatched(AdLocation adLocation)
    {
        // The reward and the counters come before RequestSave, so that one request covers them
        // all.
        GrantAdReward(adLocation, GameController.instance);
        ResetAdBannerPacing();
        Metrics.GA_DesignEvent("AdWatched", 1);
        DataKeys.AdsWatchedPerLevelPull = MathEx.AddSaturating(DataKeys.AdsWatchedPerLevelPull, 1);
        DataKeys.AdsWatchedDaily = MathEx.AddSaturating(DataKeys.AdsWatchedDaily, 1);
        DataKeys.AdsWatchedTotal = MathEx.AddSaturating(DataKeys.AdsWatchedTotal, 1);
        RequestSave();
    }

    public void OnRewardedAdCancelled(AdLocation adLocation) => GameController.instance.AdvertCancelled(adLocation);

    /// <summary>
    /// With no game controller present, the failure is dropped.
    /// </summary>
    public void AdShowFailed() => GameController.instance.OrNull()?.AdShowFailed();

    /// <summary>The options screen's ads button. Switching off asks first, with keeping the ads as the positive answer.</summary>
    public void ButtonNoAds()
    {
        if (optionsData.adsDisabled)
        {
            Metrics.GA_DesignEvent("Ads:Options:AdsEnabled");
            SetAdsDisabled(false);
            return;
        }
        Metrics.GA_DesignEvent("Ads:Options:DisableAdsPrompt");
        TDUtils.ShowConfirmDialog(
            Localisation.Get("DISABLE ADS TITLE"), Localisation.Get("DISABLE ADS MESSAGE"),
            Localisation.Get("DISABLE ADS REJECT"), Localisation.Get("DISABLE ADS ACCEPT"),
            onAccept: null, onReject: () => SetAdsDisabled(true));
    }

    public void SetAdsDisabled(bool adsDisabled)
    {
        if (adsDisabled)
        {
            Metrics.GA_DesignEvent("Ads:Options:AdsDisabled");
            Metrics.GA_DesignEvent("Ads:Options:AdsDisabledCharactersToUnlock", GetTotalCharactersToUnlockCount());
            Metrics.GA_DesignEvent("Ads:Options:AdsDisabledTotalTimePlayed", DataKeys.SecondsPlayed);
        }
        optionsData.adsDisabled = adsDisabled;
        GameController.instance.ToggleAndApplyOptions();
        SaveOptionsData();
        // Ads are started again only after the flag has been cleared, applied and saved.
        if (!adsDisabled)
        {
            adManager.InitRewardedVideoAds();
        }
    }

    private IEnumerator<Wait> SafeSetupFirstAdDelay()
    {
        yield return Wait.Frame;
        // Read one frame after the start, and the wait counts from that moment. A negative setting
        // becomes 0, which allows an ad at once.
        HoldRewardedAds(VembleSettings.Config.EndOfGame_RVAd_MinSecondsAfterBoot);
    }

    // The wait comes from remote configuration, so it is kept inside what a date can hold.
    private void HoldRewardedAds(float seconds) => timeOfNextRewardedAd = GetTimeNow().AddSeconds(Math.Clamp(seconds, 0, int.MaxValue));

    private void ResetAdBannerPacing()
    {
        adBannerFrequency = 0;
        adBannerRefreshFrequency = 2;
    }

    private void GrantAdReward(AdLocation adLocation, GameController game)
    {
        switch (adLocation)
        {
            case AdLocation.PrizeMachine:
                game.prizeMachine.TryAgainAdWatched();
                break;
            case AdLocation.EndOfGameMysteryBox or AdLocation.DL_EndOfGameMysteryBox:
                // No coins are paid here, so -1 goes where the other cases pass the amount.
                game.AdvertWatched(adLocation, -1);
                break;
            case AdLocation.FreeGift:
                // An inactive gift screen is only logged; the watched ad is paid all the same.
                if (!game.getGift.Owner.ActiveInHierarchy)
                {
                    Log.Error("GetGift Ad Coins rewarded when GetGift is not active");
                }
                // The amount is evaluated before the call, so the reset inside PayAdCoins does not
                // lose it.
                PayAdCoins(game.FreeGiftCoinReward, "RVDoubleGift", "reward_ad_double_timed_gift");
                break;
            default:
                // Of the locations handled here, only the end of game starts a new waiting time.
                if (adLocation == AdLocation.EndOfGame)
                {
                    HoldRewardedAds(VembleSettings.Config.EndOfGame_RVAd_MinSecondsBetweenAds);
                }
                // With the starting value of 20, the higher reward pays 25.
                PayAdCoins(coinsEarnedPerAd + (Metrics.GA_RewardVideoCoinsHigher ? HigherRewardBonus : 0), "RVBetweenLevel",
                    "reward_ad_coins");
                break;
        }

        void PayAdCoins(int coins, string itemId, string source)
        {
            // Cleared before paying, so the same gift cannot be paid again by a later ad. A
            // negative amount adds no coins.
            game.FreeGiftCoinReward = 0;
            AddCoins(Math.Max(coins, 0), coinDoublerWasUsed: false, "Advert", itemId, source);
            game.AdvertWatched(adLocation, coins);
        }
    }
}
