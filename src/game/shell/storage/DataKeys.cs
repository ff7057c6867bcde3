/*
 * Gives typed access to single Datastore entries, so that callers share one spelling, type and
 * default for each. The class holds no state: every get reads the store and every set writes to
 * it, which makes an increment a read followed by a write. The key strings are what installed
 * games already have on the device, so renaming one makes its old value read as the default. Most
 * properties pass values straight through; UserAge and IsReallyPremiumPlayer add rules of their
 * own.
 */
namespace Vembleton.Game.Shell.Storage;

/// <summary>The stored values that several places share, so that no caller spells a key. Setters do not flush the store.</summary>
public static class DataKeys
{
    /// <summary>
    /// The keys declared as constants are public, so that callers can also hand them to Datastore
    /// directly, for example to HasKey.
    /// </summary>
    public const string NotificationsSoftEnabled = "NotificationsSoftEnabled";
    public const string NotificationsRequested = "NotificationsRequested";
    public const string DatastoreVersionKey = "DatastoreVersion";
    public const string FirstBuildKey = "buildver0";
    public const string LatestBuildKey = "buildver";

    public static int DailyLevelPlayCount { get => Datastore.GetInt("DLPlayCount"); set => Datastore.SetInt("DLPlayCount", value); }

    public static int LatestBuildNumber { get => Datastore.GetInt(LatestBuildKey); set => Datastore.SetInt(LatestBuildKey, value); }

    /// <summary>
    /// The setter replaces an earlier number, so a caller that wants the first one kept has to
    /// check before assigning. A result of 0 can mean that nothing was stored.
    /// </summary>
    public static int FirstBuildNumber { get => Datastore.GetInt(FirstBuildKey); set => Datastore.SetInt(FirstBuildKey, value); }

    public static int TotalSpinsCount { get => Datastore.GetInt("TotalSpins"); set => Datastore.SetInt("TotalSpins", value); }

    public static int ClickedCharacterSelectCount { get => Datastore.GetInt("ClickedCS"); set => Datastore.SetInt("ClickedCS", value); }

    public static int AngPaoPickupCount { get => Datastore.GetInt("cny-ap"); set => Datastore.SetInt("cny-ap", value); }

    public static int AdsWatchedPerLevelPull { get => Datastore.GetInt("alever"); set => Datastore.SetInt("alever", value); }

    /// <summary>
    /// Nothing here ties the count to a date: it grows until a caller writes 0.
    /// </summary>
    public static int AdsWatchedDaily { get => Datastore.GetInt("adaily"); set => Datastore.SetInt("adaily", value); }

    public static int QuenbyBurgersPickedupCount { get => Datastore.GetInt("qb-c"); set => Datastore.SetInt("qb-c", value); }

    public static int AdsPlayedTotal { get => Datastore.GetInt("aptotal"); set => Datastore.SetInt("aptotal", value); }

    public static int AdsWatchedTotal { get => Datastore.GetInt("atotal"); set => Datastore.SetInt("atotal", value); }

    public static int InterstitialAdsPlayed { get => Datastore.GetInt("iAdsPlayed"); set => Datastore.SetInt("iAdsPlayed", value); }

    public static int RewardedAdsPlayed { get => Datastore.GetInt("rAdsPlayed"); set => Datastore.SetInt("rAdsPlayed", value); }

    /// <summary>
    /// Starting over after an unlock is up to the caller, since the setter stores whatever it is
    /// given.
    /// </summary>
    public static int LeverAttemptPointsWithoutUnlock
    {
        get => Datastore.GetInt("leverattemptpoints");
        set => Datastore.SetInt("leverattemptpoints", value);
    }

    public static bool HasPlayedBefore { get => Datastore.GetBool("hasPlayed"); set => Datastore.SetBool("hasPlayed", value); }

    /// <summary>
    /// Stored apart from HoursPlayed. Neither is worked out from the other, so a caller that
    /// carries seconds over into hours has to set both.
    /// </summary>
    public static int SecondsPlayed { get => Datastore.GetInt("SecondsPlayed"); set => Datastore.SetInt("SecondsPlayed", value); }

    public static int HoursPlayed { get => Datastore.GetInt("HoursPlayed"); set => Datastore.SetInt("HoursPlayed", value); }

    /// <summary>
    /// Kept as an integer, 1 or 0, and any value other than 0 reads as true.
    /// </summary>
    public static bool SuccessfullyConnectedAppleTv
    {
        get => Datastore.GetBool("ConnectedAppleTV");
        set => Datastore.SetBool("ConnectedAppleTV", value);
    }

    public static int NoRewardedVideoFillCounter
    {
        get => Datastore.GetInt("NoRVFillCounter");
        set => Datastore.SetInt("NoRVFillCounter", value);
    }

    public static int SkippedRewardedVideoAdCounter
    {
        get => Datastore.GetInt("SkippedRVCounter");
        set => Datastore.SetInt("SkippedRVCounter", value);
    }

    public static int ArcticCharactersDrowned { get => Datastore.GetInt("ACDCount"); set => Datastore.SetInt("ACDCount", value); }

    /// <summary>
    /// A number rather than a flag, despite its key, with 0 when nothing was stored.
    /// </summary>
    public static int MailingListVersion { get => Datastore.GetInt("JoinedML"); set => Datastore.SetInt("JoinedML", value); }

    public static int MeteorDeathCount { get => Datastore.GetInt("MeteorDeathCount"); set => Datastore.SetInt("MeteorDeathCount", value); }

    /// <summary>
    /// Assign UTC times: a local time is stored but reads back as the default, year 1, which is
    /// also the answer when nothing was stored.
    /// </summary>
    public static DateTime LastRVTime { get => Datastore.GetDate("lastrv"); set => Datastore.SetDate("lastrv", value); }

    public static DateTime LastIAdTime { get => Datastore.GetDate("lastiad"); set => Datastore.SetDate("lastiad", value); }

    public static int RavensScared { get => Datastore.GetInt("ravens"); set => Datastore.SetInt("ravens", value); }

    /// <summary>
    /// The default of -1 keeps an age that was never stored apart from a stored 0.
    /// </summary>
    public static int UserAge { get => Datastore.GetInt("verif_age", -1); set => Datastore.SetInt("verif_age", value); }

    public static int ClassicModePlayCount { get => Datastore.GetInt("CMPlayCount"); set => Datastore.SetInt("CMPlayCount", value); }

    public static int RewardVideosWatched { get => Datastore.GetInt("RVWatchCount"); set => Datastore.SetInt("RVWatchCount", value); }

    public static int CheerTowerCount { get => Datastore.GetInt("CheerTowerCount"); set => Datastore.SetInt("CheerTowerCount", value); }

    /// <summary>Once set, the mark never clears.</summary>
    public static bool IsReallyPremiumPlayer
    {
        get => Datastore.GetInt("rPP") == 1;
        set
        {
            // False is dropped, so callers can assign a flag from any record without checking the
            // present mark first. Clearing it takes a direct write or delete of the key through
            // Datastore.
            if (value)
            {
                Datastore.SetInt("rPP", 1);
            }
        }
    }
}
