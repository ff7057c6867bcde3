/*
 * Brings the game up when the global controller is created. OnCreated makes this object the shared
 * instance and then runs the steps in a fixed order: services and device facts, saved progress,
 * repairs and forced unlocks, starting characters, and last the reports, which need the finished
 * roster. LoadProgress draws on the save file, its backups and the unlock history before it merges
 * cloud data. The stored character count links one start to the next, as it tells how many
 * characters a complete load should bring back.
 */
using System.Globalization;
using Tandrel.TDUtils;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    private const string StoreExclusiveCharacterId = "052";

    protected override void OnCreated()
    {
        // A surplus controller removes itself here, before it can replace the shared instance or
        // load progress a second time.
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();

        Metrics.GA_SetKeys();
        Metrics.Firebase_ApplyRemoteConfig();
        AppTracking.Init();
        // Has to precede LoadProgress, so that in the editor a trashed save is gone by the time
        // loading begins.
        ApplyDevelopmentSettings();
        LeaderboardManager.instance.Initialise();
        ApplyDeviceFacts();
        StartRoutine(SafeSetupFirstAdDelay());

        LoadProgress();
        // The cloud's progress comes second, or the save would fail its own checksum.
        saveController.Init();
        VerifyCharacters();
        LoadCurrentCharacter();
        ApplyForcedUnlocks();
        ResetBannerPacing();
        GrantStartingCharacters();
        LeaderboardManager.instance.CheckAchievements();
        saveController.CleanupOldBackups();

        // Waits for the loaded progress because in a debug build the report includes
        // GenerateEncodedSecretMessage, which reads the coins and the roster.
        LogStartUpReport();
        ReportStartUpMetrics();
    }

    /// <summary>
    /// Sends one step of a troubled load to the log and to the metrics, or does nothing when report
    /// is false. Even the backup's success goes out as an error, since it means that the file had
    /// failed.
    /// </summary>
    private static void ReportLoadStep(bool report, string message, string eventName)
    {
        if (report)
        {
            Log.Error(message);
            Metrics.GA_NewErrorEvent(message);
            Metrics.GA_NewDesignEvent(eventName);
        }
    }

    /// <summary>
    /// Sets the flag directly and not through _UnlockCharacter, so a forced unlock by itself leaves
    /// no history entry, no metrics and no save request.
    /// </summary>
    private static void ApplyForcedUnlocks()
    {
        foreach (var character in Roster.characterList.Where(character => character.forceUnlock))
        {
            character.unlocked = true;
            Log.Error($"***** UNLOCKING CHARACTER {character.id}******");
        }
    }

    private void ApplyDevelopmentSettings()
    {
        if (Application.IsEditor && debugClearSaveData)
        {
            saveController.Trash();
        }
        if (Application.IsDebugBuild && debugSelectLanguage && debugSelectLanguageCode != "")
        {
            Localisation.Switch(debugSelectLanguageCode);
        }
    }

    private void ApplyDeviceFacts()
    {
        // Holds until ApplyOptions sets the rate from the player's options.
        Application.TargetFrameRate = FullFrameRate;
        IsScreenTouchDisabled = VembleDeviceInfo.IsTVDisplay();
        IsSharingDisabled = IsScreenTouchDisabled || VembleDeviceInfo.IsAppleDemoBuild() || VembleDeviceInfo.IsAmazonFreetime();
        if (VembleDeviceInfo.IsGooglePlay() && GetCharacterById(StoreExclusiveCharacterId) is { } exclusive)
        {
            exclusive.hidden = false;
        }
    }

    private void LoadProgress()
    {
        if (!VembleDeviceInfo.IsAppleDemoBuild())
        {
            LoadSaveWithFallbacks();
        }
        UbiquitousSaveData.LoadUbiquitousData(loadCoinData: true);
        // Coin data is read once, in the call above, and left out of later synchronisations, which
        // can arrive while the player is earning or spending.
        Datastore.OnDataDidSynchronize += () => UbiquitousSaveData.LoadUbiquitousData(loadCoinData: false);
        // Must follow the load, which compares itself with the old number. Lowering is allowed
        // here, so whatever was recovered becomes the yardstick for the next start.
        SavePlayerPrefsCharacterCount(overwriteIfLower: true);
        // One character alone proves nothing, since GrantStartingCharacters gives the default one
        // to everybody.
        hasPlayedBefore |= GetUnlockedCharacterCount() > 1;
    }

    /// <summary>The file, then its backups, then the history, until as many characters are back as the last start had.</summary>
    private void LoadSaveWithFallbacks()
    {
        // With 12 expected, a file that yields 9 is short, so the backups are tried; if they bring
        // the count to 12 the search ends, and if only to 10 the history is used. With 0 expected
        // nothing can be short, so a failed file load ends after the backup attempt.
        var expected = Datastore.GetInt(CharacterCountKey);
        // A player with fewer than two characters may simply have no save yet, so a failed load is
        // then not reported as an error.
        var report = expected >= 2 && !VembleDeviceInfo.IsAppleTV();
        // Counts afresh at each call, because every load step can change the roster.
        int Count() => Roster.CountUnlockedOnEveryEdition();
        bool IsShort() => Count() < expected;
        string Counts() => $"PlayerprefsCC = {expected}, UCC = {Count()}";

        if (saveController.Load(SaveController.PreferredLoadSource.SaveFile) && !IsShort())
        {
            return;
        }
        ReportLoadStep(report && IsShort(), $"File load failed {expected} {Count()}", "Saves:Errors:LoadShort");
        ReportLoadStep(report, "LOAD FAILED. ATTEMPTING LOAD FROM BACKUP.", "Saves:Errors:LoadFailed");
        saveController.Load(SaveController.PreferredLoadSource.BackupSaveFile);
        // Apple TV stops here even when characters are missing; the history is not tried there.
        if (!IsShort() || VembleDeviceInfo.IsAppleTV())
        {
            ReportLoadStep(report && Count() == expected, "LOAD BACKUP SUCCESS!", "Saves:Errors:BackupLoaded");
            return;
        }
        ReportLoadStep(report, $"LOAD FAILED TWICE. {Counts()}", "Saves:Errors:LoadFailedTwice");
        SaveHistory.Restore();
        if (IsShort())
        {
            ReportLoadStep(report, $"LOAD FAILED THRICE. {Counts()}", "Saves:Errors:LoadFailedThrice");
        }
        else
        {
            Metrics.GA_NewDesignEvent("Saves:Errors:HistoryRestored");
        }
    }

    private void ResetBannerPacing()
    {
        prizeBannerFrequency = 0;
        unclaimedPrizeBannerFrequency = 0;
        timeBannerFrequency = -1;
        questBannerFrequency = 0;
        ResetAdBannerPacing();
    }

    private void GrantStartingCharacters()
    {
        var isDemo = VembleDeviceInfo.IsAppleDemoBuild();
        if (isDemo || !Roster.characterList.Any(IsPlayableAlone))
        {
            currentSelectedCharacterId = DefaultCharacterId;
        }
        _UnlockCharacter(DefaultCharacterId);

        hasPlayedBefore |= isDemo;
        foreach (var character in Roster.characterList.Where(character => !character.IsRetired()))
        {
            // The demo owns every character that is not retired. Passing false avoids a save
            // request for each, and the single play keeps AreThereUnplayedCharacters from finding
            // them.
            if (isDemo)
            {
                _UnlockCharacter(character.id, saveIfRequired: false);
                character.plays = 1;
            }
            if (VembleDeviceInfo.IsAmazonFreetime() && !character.IsMultiplayerEntryCharacter)
            {
                character.availability = Character.Availability.PrizeMachine;
            }
        }
    }

    private void LogStartUpReport()
    {
        using var lease = StringBuilderPool.Shared.With(out var report);
        report.AppendLine(CultureInfo.InvariantCulture, $"################ Game version {CurrentBundleVersion.bundleVersion} ({CurrentBundleVersion.buildNumber})")
            .AppendLine(CultureInfo.InvariantCulture, $"Runtime platform: {platform}")
            .AppendLine(CultureInfo.InvariantCulture, $"Resolution: {Screen.Width}x{Screen.Height} (ratio {Screen.Aspect})")
            .AppendLine(CultureInfo.InvariantCulture, $"Development build: {Application.IsDebugBuild}")
            .AppendLine("PLIMSY_DEBUG: False")
            .AppendLine(CultureInfo.InvariantCulture, $"VembleDeviceInfo.IsDebugBuild(): {VembleDeviceInfo.IsDebugBuild()}")
            .AppendLine(CultureInfo.InvariantCulture, $"VembleDeviceInfo.IsWeakDevice(): {VembleDeviceInfo.IsWeakDevice()}")
            .Append(CultureInfo.InvariantCulture, $"VembleDeviceInfo.IsVeryWeakDevice(): {VembleDeviceInfo.IsVeryWeakDevice()}");
        if (VembleDeviceInfo.IsDebugBuild())
        {
            report.AppendLine().Append(GenerateEncodedSecretMessage());
        }
        Log.Info(report);

        // The pooled builder is emptied and filled again, so Log.Info must have finished with the
        // first text when it returns.
        report.Clear().AppendLine("################ SystemInfo")
            .AppendLine(CultureInfo.InvariantCulture, $"deviceModel: {VembleDeviceInfo.DeviceModel}")
            .AppendLine(CultureInfo.InvariantCulture, $"deviceName: {Device.Name}")
            .AppendLine(CultureInfo.InvariantCulture, $"deviceType: {Device.Kind}")
            .AppendLine(CultureInfo.InvariantCulture, $"graphicsDeviceName: {Device.GraphicsName}")
            .AppendLine(CultureInfo.InvariantCulture, $"graphicsDeviceType: {Device.GraphicsKind}")
            .Append(CultureInfo.InvariantCulture, $"operatingSystem: {Device.OperatingSystem}");
        Log.Info(report);
    }

    private void ReportStartUpMetrics()
    {
        if (CloudTime.cloudTimeIsReady())
        {
            Log.Info("---------------- CloudTime ready");
            Metrics.GA_SetRetention();
        }
        else
        {
            Log.Info("---------------- CloudTime not ready");
        }
        // Registered in both cases: it sets the retention for the first time if cloud time was not
        // ready, and again whenever the time is updated.
        NotificationServer.instance.addObserver(Owner, Notifications.CloudTimeHasUpdated, Metrics.GA_SetRetention);
        Metrics.GA_SetCharacterCount(GetUnlockedCharacterCount());
        Metrics.GA_SetRewardVideoCount(DataKeys.RewardVideosWatched);
    }
}
