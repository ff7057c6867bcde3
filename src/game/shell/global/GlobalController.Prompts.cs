/*
 * Shows native alerts, opens the store site and remembers whether the player has rated the game or
 * joined the mailing list. On iPhone three datastore keys hold the dates of rate prompts:
 * CanShowRateDialog reads them before a prompt, and DidShowRateDialog must follow each prompt
 * shown to record it. Both read the dates through GetRateDate, so an unreadable one counts as very
 * old.
 */
using System.Globalization;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    /// <summary>
    /// GameHasBeenRated compares the stored number with this, so raising it makes players who rated
    /// at a lower version count as not having rated.
    /// </summary>
    private const int RateVersion = 7;
    private const int MailingListVersion = 1;
    private const string RatedKey = "Rated";
    private const string RateDateFormat = "yyyyMMdd";

    /// <summary>The phone's system allows three rate prompts in a year; these hold their dates.</summary>
    private static readonly string[] RateDateKeys = ["rate_app_date_0", "rate_app_date_1", "rate_app_date_2"];

    public static void ShowAlert(string languageKeyHeader, string languageKeyBody) =>
        ShowRawAlert(Localisation.Get(languageKeyHeader), languageKeyBody == "" ? "" : Localisation.Get(languageKeyBody));

    public static void ShowRawAlert(string header, string body) => NativeAlert.ShowAlert(header, body, Localisation.Get("OK"));

    public static void DemoFeatureUnavailableAlert() => ShowAlert("DEMO_FEATURE_UNAVAILABLE", "");

    public static void OpenVembletonStore() => SystemServices.Opener.Open(Application.Settings.WebsiteUrl);

    public static void OpenVembletonStoreHome() => OpenVembletonStore();

    public static DateTime GetRateDate(string? dateStr)
    {
        if (DateTime.TryParseExact(dateStr, RateDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }
        Log.Error("Invalid rate date supplied");
        // MinValue makes a damaged date the oldest, so once all three keys are taken its key is
        // the next to be overwritten.
        return DateTime.MinValue;
    }

    public bool GameHasBeenRated() => !VembleDeviceInfo.IsDebugBuild() && Datastore.GetInt(RatedKey) >= RateVersion;

    public void SetGameRated()
    {
        Datastore.SetInt(RatedKey, RateVersion);
        Datastore.Save();
    }

    /// <summary>
    /// On iPhone a prompt is allowed while a key is free, or once a stored date is more than 365
    /// days back: 366 days passes, 365 does not. The dates are parsed only when every key exists,
    /// since the first test short-circuits.
    /// </summary>
    public bool CanShowRateDialog() => platform switch
    {
        RuntimePlatform.Android => true,
        RuntimePlatform.iPhone => !RateDateKeys.All(Datastore.HasKey)
            || RateDateKeys.Any(key => (Clock.LocalNow.Date - ReadRateDate(key)).TotalDays > 365),
        _ => false,
    };

    public void DidShowRateDialog()
    {
        if (platform != RuntimePlatform.iPhone)
        {
            return;
        }

        // A free key, else the oldest date's; among equal dates the later key.
        var key = RateDateKeys.FirstOrDefault(key => !Datastore.HasKey(key)) ?? RateDateKeys.AsEnumerable().Reverse().MinBy(ReadRateDate)!;
        var today = Clock.LocalNow.ToString(RateDateFormat, CultureInfo.InvariantCulture);
        Datastore.SetString(key, today, DataStorageLocationPreference.LocalAndRemote);
    }

    public bool HasJoinedMailingList() =>
        !Application.IsEditor && !VembleDeviceInfo.IsDebugBuild() && DataKeys.MailingListVersion == MailingListVersion;

    public void SetMailingListJoined() => DataKeys.MailingListVersion = MailingListVersion;

    private static DateTime ReadRateDate(string key) => GetRateDate(Datastore.GetString(key));
}
