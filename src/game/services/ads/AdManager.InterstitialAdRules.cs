/*
 * Decides whether the player may be given an interstitial now, by combining remote settings, the
 * edition, this session's rewarded video counters, lifetime progress and time since the last ads.
 * It only reads: AdManager owns the shared static counters and resets them when ads are played.
 * IsReadyToShowInterstitial needs all the rules to hold and stops at the first that fails.
 */
namespace Vembleton.Game.Services.Ads;

public sealed partial class AdManager
{
    /// <summary>Interstitials are for seasoned players who were offered a rewarded video this session and passed it by.</summary>
    public static class InterstitialAdRules
    {
        public static bool IsReadyToShowInterstitial() =>
            AreInterstitialsEnabled()
            && HasNotWatchedRewardedVideoAdThisSession()
            && HasBeenOfferedRewardedVideoAd()
            && IsNotANewPlayer()
            && HasntSeenAnAdRecently();

        public static bool AreInterstitialsEnabled() => VembleSettings.Config.Interstitial_Enabled && EditionHasAds;

        /// <summary>
        /// The count rises when a video starts, so one abandoned halfway also rules out
        /// interstitials for the session.
        /// </summary>
        public static bool HasNotWatchedRewardedVideoAdThisSession() => SessionRewardedVideosWatchedCount == 0;

        public static bool HasBeenOfferedRewardedVideoAd() => SessionRewardedVideoAdOffers > 0;

        public static bool IsNotANewPlayer()
        {
            var config = VembleSettings.Config;
            // Lifetime minimums are inclusive, so a player who exactly meets all three counts as
            // seasoned.
            return CharacterManager.Instance.GetUnlockedCharacterCount() >= config.Interstitial_MinCharacters
                && CharacterManager.Instance.IsLifetimePlayCountAtLeast(config.Interstitial_MinLifetimePlays)
                && GlobalController.instance.GetTotalTimePlayed() >= config.Interstitial_MinLifetimeSeconds;
        }

        public static bool HasntSeenAnAdRecently()
        {
            var config = VembleSettings.Config;
            var runs = GlobalController.instance.SessionPlayCount;
            // These limits are strict: with a minimum of 3 plays since boot, the fourth is the
            // first to pass. The two ad times are restored from saved data, so those waits carry
            // over between sessions, while the play counts cover this session only.
            return runs > config.Interstitial_MinPlaysSinceBoot
                && (Clock.UtcNow - lastRewardedVideoAdShownTime).TotalSeconds > config.Interstitial_MinSecondsSinceRV
                && (Clock.UtcNow - lastInterstitialAdShownTime).TotalSeconds > config.Interstitial_MinSecondsSinceIAd
                && Time.RealNow > config.Interstitial_MinSecondsSinceBoot
                && runs - lastInterstitialAdSessionCount > config.Interstitial_MinPlaysPerInterstitial;
        }
    }
}
