/*
 * Keeps the remotely tunable configuration and works out what the stored build numbers say about
 * this device. On creation it puts the cached configuration over the built-in values and then
 * listens for updates. Each update is read into a fresh object, which replaces Config and is
 * written to the cache only if it differs. On the first frame the stored build numbers are
 * compared with the running build, install and version events are sent, and the legacy ad flag is
 * settled. The results stay in static members for the rest of the game to read.
 */
using System.Text;
using System.Text.Json;

namespace Vembleton.Game.Shell.Config;

/// <summary>Owns the remote configuration and its cache, and remembers which builds have run on this device.</summary>
public sealed partial class VembleSettings : Component
{
    /// <summary>
    /// Does two jobs: it is the newest first build that counts as legacy, and the mark stored for a
    /// legacy user. OnCreated looks for exactly this value, so a mark stored under another number
    /// is not recognised there.
    /// </summary>
    public const int LegacyAdBuildNumber = 8833;

    /// <summary>
    /// Applied to each cache byte on writing and again on reading. A cache written with another
    /// value would not decode, and the built-in values would be used.
    /// </summary>
    private const byte xorConstant = 0x5B;
    private const string LegacyAdUserKey = "lau";
    private const string CacheName = "rconfig.dat";

    /// <summary>A damaged byte must not slip through as a replacement character.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly DateTime LaunchDate = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Replaced as a whole when it changes: read it at the moment of use.</summary>
    public static RemoteConfig Config { get; private set; } = new();

    /// <summary>
    /// Zero means that no first build has been recorded yet; RecordInstall fills it in.
    /// </summary>
    public static int FirstBuildNumber { get; set; }

    public static int LatestBuildNumber { get; set; }

    /// <summary>Set only in the process that finds a fresh install.</summary>
    public static bool PerformAmazonFixups { get; set; }

    public static bool IsLegacyAdUser { get; set; }

    private static string CachePath => System.IO.Path.Combine(VembleDeviceInfo.SaveDataPath, CacheName);

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        LoadCache();
        // Subscribed after the cache is loaded, so an update builds on the cached values and is
        // not overwritten by them.
        SystemServices.RemoteSettings.Updated += OnRemoteSettingsUpdated;
        IsLegacyAdUser = Datastore.GetInt(LegacyAdUserKey) == LegacyAdBuildNumber;
    }

    protected override void OnDestroyed() => SystemServices.RemoteSettings.Updated -= OnRemoteSettingsUpdated;

    // This has to come before the global controller stores its character count, or a fresh install would look like an old one.
    protected override void OnFirstFrame()
    {
        var wasLegacy = IsLegacyAdUser;
        // A character count with neither build key present marks save data that has no build
        // history. The keys must be examined before this method writes them further down.
        if (!wasLegacy && !Datastore.HasKey(DataKeys.LatestBuildKey) && !Datastore.HasKey(DataKeys.FirstBuildKey))
        {
            IsLegacyAdUser = Datastore.HasKey(GlobalController.CharacterCountKey);
        }
        (FirstBuildNumber, LatestBuildNumber) = (DataKeys.FirstBuildNumber, DataKeys.LatestBuildNumber);
        // The single bar runs both calls even when the first returns true, so a fresh install
        // sends both events. RecordInstall goes first because it needs the old LatestBuildNumber,
        // which RecordVersion overwrites.
        var changed = RecordInstall() | RecordVersion();

        // Must follow RecordInstall: an unrecorded first build of 0 would pass this test and turn
        // a new player into a legacy one. After recording, a fresh install compares 13967 with
        // 8833 and stays out.
        IsLegacyAdUser |= FirstBuildNumber <= LegacyAdBuildNumber;
        if (IsLegacyAdUser && !wasLegacy)
        {
            Datastore.SetInt(LegacyAdUserKey, LegacyAdBuildNumber, DataStorageLocationPreference.LocalAndRemote);
            Metrics.Engine_NewEvent("vemble.LegacyAdUser");
            changed = true;
        }
        if (changed)
        {
            (DataKeys.FirstBuildNumber, DataKeys.LatestBuildNumber) = (FirstBuildNumber, LatestBuildNumber);
            Datastore.Save();
        }
    }

    private static bool RecordInstall()
    {
        if (FirstBuildNumber != 0)
        {
            return false;
        }
        PerformAmazonFixups = true;
        // A device that knows its latest build but not its first takes the older number: with 9000
        // stored, the first build becomes 9000 and not 13967.
        FirstBuildNumber = LatestBuildNumber != 0 ? LatestBuildNumber : CurrentBundleVersion.buildNumber;
        var parameters = BuildParameters(FirstBuildNumber);
        parameters["DaysSinceLaunch"] = (Clock.UtcNow - LaunchDate).TotalDays;
        parameters["Split"] = Rng.Range(0, 20);
        Metrics.Engine_NewEvent("vemble.Install", parameters);
        return true;
    }

    private static bool RecordVersion()
    {
        if (LatestBuildNumber == CurrentBundleVersion.buildNumber)
        {
            return false;
        }
        LatestBuildNumber = CurrentBundleVersion.buildNumber;
        Metrics.Engine_NewEvent("vemble.Version", BuildParameters(LatestBuildNumber));
        return true;
    }

    private static Dictionary<string, object> BuildParameters(int build) =>
        new() { ["Build"] = build, ["Version"] = CurrentBundleVersion.bundleVersion.ToString() };

    private static void OnRemoteSettingsUpdated()
    {
        // Config is not replaced until reading has finished, so readers get either the old set or
        // the new one.
        var updated = new RemoteConfig(Config);
        updated.Read(SystemServices.RemoteSettings);
        if (!updated.Equals(Config))
        {
            Config = updated;
            SaveCache();
        }
    }

    /// <summary>Its own inverse.</summary>
    private static byte[] Scramble(byte[] bytes) => Array.ConvertAll(bytes, value => (byte)(value ^ xorConstant));

    private static void LoadCache()
    {
        if (Application.IsEditor)
        {
            Log.Info($"Vemble Settings Path: {CachePath}");
        }
        if (!File.Exists(CachePath))
        {
            return;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(CachePath);
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Error("ConfigLoadError " + exception.Message);
            return;
        }
        // An empty file is reported by its own event and kept apart from damage; Config keeps its
        // built-in values.
        if (bytes.Length == 0)
        {
            Metrics.GA_NewDesignEvent("RemoteConfig:Error:EmptyFile");
        }
        else if (Decode(bytes) is { } cached)
        {
            Config = cached;
        }
        else
        {
            // Its size says enough: the content may be anything, and the log travels with support mail.
            Log.Error($"ConfigDecodeError {CacheName} is damaged ({bytes.Length} bytes); using the built-in values");
        }
    }

    /// <summary>Answers none unless the bytes read back as exactly what this game writes.</summary>
    private static RemoteConfig? Decode(byte[] bytes)
    {
        // Undoes SaveCache in reverse order: XOR, UTF-8, JSON. Only errors that come from bad
        // content turn into null; others reach the caller.
        try
        {
            return RecordJson.ReadExact<RemoteConfig>(StrictUtf8.GetString(Scramble(bytes)));
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
        {
            return null;
        }
    }

    private static void SaveCache()
    {
        try
        {
            // The text is built and scrambled before Replace is called, so a failure to encode
            // leaves the existing cache file alone.
            Files.Replace(CachePath, Scramble(Encoding.UTF8.GetBytes(RecordJson.Write(Config))));
        }
        catch (Exception exception)
        {
            // A failed save is only logged, and the new Config stays in force for this process.
            // The prefix tells encoding trouble from disk trouble.
            var step = exception switch
            {
                JsonException or ArgumentException => "ConfigEncodeError ",
                IOException or UnauthorizedAccessException => "ConfigWriteError ",
                _ => "ConfigSaveError ",
            };
            Log.Error(step + exception.Message);
        }
    }
}
