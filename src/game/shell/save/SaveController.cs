/*
 * Turns the live game into a save record and puts stored records back into it. TryLoadFile and the
 * cloud event both hand their record to MergeAndApplySaveStructure, which folds it into
 * loadedSaveStructure and copies the merged result to the leaderboards, wallet and characters.
 * PerformSave goes the other way: it captures the live game once and passes that record to the
 * file, the preferences mirror and, when logged in, the cloud. Load has to be called before the
 * first save, because loadAttempted blocks saving until then.
 */
namespace Vembleton.Game.Shell.Save;

/// <summary>Owns the save file: builds records from the live game, loads them back and merges them in.</summary>
public sealed partial class SaveController : Component
{
    public const string Filename = "latest-save.dat";
    public const string BackupFileExtension = ".bkp";

    private const string ErrorEventPrefix = "Saves:Errors:";

    /// <summary>Everything loaded so far, from the file, backups and the cloud, merged into one.</summary>
    private readonly SaveStructure loadedSaveStructure = new();

    /// <summary>
    /// Becomes true when Load begins, whether or not it succeeds, so a first start without a file
    /// can still save afterwards.
    /// </summary>
    private bool loadAttempted;

    public enum PreferredLoadSource
    {
        SaveFile,
        BackupSaveFile,
    }

    private static GlobalController Global => GlobalController.instance;

    public static string GetFullPath() => System.IO.Path.Combine(VembleDeviceInfo.SaveDataPath, Filename);

    public static void LogTorvikError(string message) => Log.Error($"MAJOR ERROR DETECTED: {message}");

    /// <summary>
    /// Call once: a further call would subscribe again and have the same cloud record merged more
    /// than once.
    /// </summary>
    public void Init()
    {
        var cloud = GooglePlayGameSnapshots.Instance;
        cloud.CloudSaveLoaded += OnReceivedCloudSaveStructure;
        // Data that arrived before the subscription was not announced to this handler, so it is
        // fetched and passed on by hand.
        if (cloud.HasLoadedData())
        {
            OnReceivedCloudSaveStructure(cloud.GetLoadedData()!);
        }
    }

    /// <summary>
    /// A failure ends here as a log line and the caller is not told. PerformSave lets the exception
    /// through.
    /// </summary>
    public void Save()
    {
        try
        {
            PerformSave();
        }
        catch (Exception exception)
        {
            Log.Error($"Error during save: {exception}");
        }
    }

    public void PerformSave()
    {
        // Before a load the live game lacks the stored progress, and capturing it now would write
        // that poorer state over the saved one.
        if (!loadAttempted)
        {
            ReportTwice("ATTEMPTING TO SAVE BEFORE LOAD!", "SaveBeforeLoad");
            return;
        }
        var record = CaptureLiveGame();
        // The file comes first: if writing it throws, the mirror and the cloud keep their earlier
        // state.
        WriteSaveStructure(record);
        UbiquitousSaveData.MergeSaveData(record);
        if (GooglePlayGameServices.IsLoggedIn())
        {
            GooglePlayGameSnapshots.Instance.SaveToCloud(record);
        }
    }

    /// <summary>Answers whether a record was loaded. Failed integrity checks are only logged.</summary>
    public bool Load(PreferredLoadSource source)
    {
        loadAttempted = true;
        try
        {
            // A failed read of the save file does not fall through to the backups. The caller sees
            // false and has to ask again with the other source.
            var loaded = source == PreferredLoadSource.SaveFile ? TryLoadFile(GetFullPath(), 0) : TryLoadBackups();
            if (loaded)
            {
                CheckIntegrity();
            }
            return loaded;
        }
        catch (Exception exception)
        {
            if (VembleDeviceInfo.IsDebugBuild())
            {
                Log.Error($"Error during load: {exception}");
            }
            return false;
        }
    }

    public void OnReceivedCloudSaveStructure(SaveStructure record)
    {
        // Catch up with play since start-up first, or applying the merge would hand back coins spent since.
        if (loadAttempted)
        {
            loadedSaveStructure.Merge(CaptureLiveGame(), mergeCoins: false, overwriteCoins: true);
        }
        MergeAndApplySaveStructure(record, mergeCoins: false, overwriteCoins: false);
    }

    public void MergeAndApplySaveStructure(SaveStructure other, bool mergeCoins, bool overwriteCoins)
    {
        var loaded = loadedSaveStructure;
        // The values applied below come from the merged structure, not from other, so what earlier
        // records contributed takes part as well.
        loaded.Merge(other, mergeCoins, overwriteCoins);

        var boards = LeaderboardManager.instance;
        boards.SetOfflineHighScore("score", loaded.offlineHighScore);
        boards.SetOfflineHighScore("dance", loaded.danceOfflineHighScore);
        boards.SetOfflineHighScore("quibman", loaded.quibmanOfflineHighScore);
        boards.SetOfflineHighScore("zemragirl", loaded.zemragirlOfflineHighScore);
        boards.SetOfflineHighScore("skaddle", loaded.skaddleOfflineHighScore);

        Global.duplicateCharacterCount = loaded.duplicateCharacterCount;
        Global.hasPlayedBefore = loaded.hasPlayedBefore;
        Global.SetInitialCoinCount(loaded.coinCount, loaded.totalCoinsEarned, loaded.totalCoinsSpent);
        // The setter ignores false, so a record without the mark cannot take it away.
        DataKeys.IsReallyPremiumPlayer = loaded.premiumPlayer;
        foreach (var entry in loaded.charactersStatus)
        {
            // An id that the game does not know has nothing to be applied to and is skipped.
            if (Global.GetCharacterById(entry.characterId) is { } character)
            {
                entry.MergeInto(character);
            }
        }
    }

    private static SaveStructure CaptureLiveGame()
    {
        var boards = LeaderboardManager.instance;
        return new SaveStructure
        {
            charactersStatus = [.. CharacterManager.Instance.characterList.Select(SaveStructureCharacter.From)],
            offlineHighScore = boards.GetOfflineHighScore("score"),
            danceOfflineHighScore = boards.GetOfflineHighScore("dance"),
            quibmanOfflineHighScore = boards.GetOfflineHighScore("quibman"),
            zemragirlOfflineHighScore = boards.GetOfflineHighScore("zemragirl"),
            skaddleOfflineHighScore = boards.GetOfflineHighScore("skaddle"),
            duplicateCharacterCount = Global.duplicateCharacterCount,
            coinCount = Global.Coins,
            totalCoinsEarned = Global.TotalCoinsEarned,
            totalCoinsSpent = Global.TotalCoinsSpent,
            hasPlayedBefore = Global.hasPlayedBefore,
            checksum = LiveChecksum(),
            dhash = SaveIntegrity.DeviceHash(Device.UniqueId),
            premiumPlayer = DataKeys.IsReallyPremiumPlayer,
        };
    }

    /// <summary>
    /// Serves both the capture and the check, so that the two sides hash the same inputs: the coins
    /// held and the unlock count.
    /// </summary>
    private static string LiveChecksum() => SaveIntegrity.Checksum(Global.Coins, CharacterManager.Instance.CountUnlockedOnEveryEdition());

    /// <summary>
    /// The prefix groups the events: NoSaveFile, for example, is sent as Saves:Errors:NoSaveFile.
    /// </summary>
    private static void Report(string message, string eventName)
    {
        LogTorvikError(message);
        Metrics.GA_NewDesignEvent(ErrorEventPrefix + eventName);
    }

    /// <summary>The graver failures are logged as a plain error too.</summary>
    private static void ReportTwice(string message, string? eventName = null)
    {
        Log.Error(message);
        LogTorvikError(message);
        if (eventName is not null)
        {
            Metrics.GA_NewDesignEvent(ErrorEventPrefix + eventName);
        }
    }

    /// <summary>
    /// The attempt number only labels the reports. Exceptions other than JsonException pass through
    /// to the caller, and Load turns them into false.
    /// </summary>
    private bool TryLoadFile(string path, int attempt)
    {
        if (!File.Exists(path))
        {
            // The preferences can still show progress when the file is gone: a count of 2 or more
            // gets the loss reported, while 0 or 1 passes silently, as on a first start.
            if (Datastore.GetInt(GlobalController.CharacterCountKey) >= 2)
            {
                Report($"LOAD - File doesnt exist but tcc does [{attempt}]", "NoSaveFile");
            }
            return false;
        }
        var bytes = ReadOrNothing(path);
        if (bytes.Length == 0)
        {
            Report($"LOAD - FILE READ FAILED [{attempt}]", "FileReadFailed");
            return false;
        }
        var json = ZipHelper.UncompressString(bytes);
        if (json == "")
        {
            ReportTwice($"LOAD - DECOMPRESS FAILED [{attempt}]", "UnzipFailed");
            return false;
        }
        try
        {
            // Parsing comes before any change to shared state, so malformed JSON leaves
            // loadedSaveStructure and the live game as they were.
            var record = SaveStructure.FromJson(json);
            (loadedSaveStructure.dhash, loadedSaveStructure.checksum) = (record.dhash, record.checksum);
            MergeAndApplySaveStructure(record, mergeCoins: true, overwriteCoins: false);
            return true;
        }
        catch (System.Text.Json.JsonException exception)
        {
            Report($"JSON Exception: {exception.Message} [{attempt}]", "JsonDecodeError");
            return false;
        }
    }

    /// <summary>
    /// Must follow the merge, because LiveChecksum reads the coins and characters to which the
    /// record has just been applied.
    /// </summary>
    private void CheckIntegrity()
    {
        if (string.IsNullOrEmpty(loadedSaveStructure.dhash))
        {
            ReportTwice("Save Error: missing dh");
        }
        else if (loadedSaveStructure.dhash != SaveIntegrity.DeviceHash(Device.UniqueId))
        {
            ReportTwice("Save Error: dh mismatch");
        }
        if (loadedSaveStructure.checksum != LiveChecksum())
        {
            ReportTwice("Save Error: ch mismatch");
        }
    }
}
