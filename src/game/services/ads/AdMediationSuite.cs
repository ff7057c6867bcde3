using static Vembleton.Game.Services.Ads.AdManager;

namespace Vembleton.Game.Services.Ads;

/// <summary>
/// The adapter to one ad service. It calls <see cref="AdManager.RewardedVideoAdWatched"/> once for each reward earned.
/// What a suite leaves out does nothing, and is never ready.
/// </summary>
public abstract class AdMediationSuite : Component
{
    public virtual void Init() { }

    public virtual void InitRewardedVideoAds() { }

    public virtual void InitInterstitialAds() { }

    public virtual void LoadRewardedVideoAd(RewardedVideoAdLocation placement) { }

    public virtual bool CanPlayRewardedVideoAd(RewardedVideoAdLocation placement) => false;

    public virtual void PlayRewardedVideoAd(RewardedVideoAdLocation placement) { }

    public virtual void LoadInterstitial() { }

    public virtual bool CanShowInterstitial(InterstitialAdLocation placement) => false;

    public virtual bool IsShowingInterstitial() => false;

    public virtual void ShowInterstitial(InterstitialAdLocation placement) { }

    public virtual void AppPaused(bool paused) { }

    public virtual void AppQuitting() { }

    public virtual void OpenDebug() { }

    public virtual void SetIsAgeRestrictedUser(bool isAgeRestricted) { }
}
