/*
 * Presents several suites as one. Setup, loading and app events go to all of them, while a video
 * is played by one suite picked at random from those ready at that moment. That suite reports the
 * reward itself.
 */
using static Vembleton.Game.Services.Ads.AdManager;

namespace Vembleton.Game.Services.Ads;

/// <summary>Shares rewarded videos among several suites. It has no interstitials.</summary>
public sealed class MultipleAdNetworkManager : AdMediationSuite
{
    public AdMediationSuite[] adNetworks = [];

    public override void Init() => TellAll(suite => suite.Init());

    public override void InitRewardedVideoAds() => TellAll(suite => suite.InitRewardedVideoAds());

    /// <summary>
    /// Passed on for setup only: the interstitial queries are not overridden here, so this suite
    /// never reports one as ready.
    /// </summary>
    public override void InitInterstitialAds() => TellAll(suite => suite.InitInterstitialAds());

    public override void LoadRewardedVideoAd(RewardedVideoAdLocation placement) => TellAll(suite => suite.LoadRewardedVideoAd(placement));

    public override bool CanPlayRewardedVideoAd(RewardedVideoAdLocation placement) => Ready(placement).Length > 0;

    public override void PlayRewardedVideoAd(RewardedVideoAdLocation placement)
    {
        // Readiness is asked afresh, as it may have changed since CanPlayRewardedVideoAd. If no
        // suite is ready, nothing plays.
        if (Ready(placement) is { Length: > 0 } ready)
        {
            ready[Rng.Range(0, ready.Length)].PlayRewardedVideoAd(placement);
        }
    }

    public override void AppPaused(bool paused) => TellAll(suite => suite.AppPaused(paused));

    public override void AppQuitting() => TellAll(suite => suite.AppQuitting());

    public override void OpenDebug() => TellAll(suite => suite.OpenDebug());

    public override void SetIsAgeRestrictedUser(bool isAgeRestricted) => TellAll(suite => suite.SetIsAgeRestrictedUser(isAgeRestricted));

    private void TellAll(Action<AdMediationSuite> tell) => Array.ForEach(adNetworks, tell);

    private AdMediationSuite[] Ready(RewardedVideoAdLocation placement) =>
        Array.FindAll(adNetworks, suite => suite.CanPlayRewardedVideoAd(placement));
}
