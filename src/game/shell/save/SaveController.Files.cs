/*
 * Writes, checks, backs up, restores and prunes the save file. WriteSaveStructure hands a record
 * to a background queue, where WriteFile packs it into compressed JSON, replaces the file and
 * compares its size, all under saveLock. BackupLatestSave copies the file under the same lock to a
 * name made from the UTC time, and those names let TryLoadBackups go from newest to oldest.
 * WriteFile reports its failures itself, so whoever queued a save is not told of them.
 */
using System.Globalization;

namespace Vembleton.Game.Shell.Save;

public sealed partial class SaveController
{
    private const int MostBackups = 100;

    /// <summary>Held while the save file is written, copied or deleted.</summary>
    private static readonly Lock saveLock = new();

    /// <summary>Saves queued since the process started.</summary>
    public static int saveCount { get; private set; }

    /// <summary>Queues the record for the save worker. It must not be changed afterwards.</summary>
    public static void WriteSaveStructure(SaveStructure record)
    {
        // Quest data is saved on the calling thread with each request; only the record's own write
        // is put off.
        QuestManager.Instance.OrNull()?.QuestData.Save();
        saveCount++;
        // The task holds the record itself and not a copy, and turns it into JSON only when the
        // worker gets to it. A change made in between would end up in the file, or disturb the
        // serialiser while it walks the character list.
        BackgroundTasks.SaveGameDataQueue.AddTask(
            () =>
            {
                lock (saveLock)
                {
                    WriteFile(record);
                }
            },
            error => Log.Error($"[SAVE] Failed to write save file: {error}"));
    }

    /// <summary>Waits for a write in progress; one that is still queued is not in the backup.</summary>
    public void BackupLatestSave()
    {
        lock (saveLock)
        {
            var save = new FileInfo(GetFullPath());
            // Existence is tested before the size because FileInfo.Length throws for a missing
            // file. An empty save is reported and not copied, so it never becomes the newest
            // backup.
            if (!save.Exists)
            {
                ReportTwice("SAVE ERROR: NO SAVE FILE EXISTS TO BACKUP.", "NoFileToBackup");
            }
            else if (save.Length == 0)
            {
                Report("BACKUP ERROR: Backing up a 0 size save file", "PrevSaveEmpty");
            }
            else
            {
                CopyToBackup(save.FullName);
            }
        }
    }

    public void CleanupOldBackups() => BackgroundTasks.UnimportantQueue.AddTask(
        () =>
        {
            // Draft names carry a further extension after the backup one, so ListBackups passes
            // over them and PruneBackups would not see them.
            RemoveBackupDrafts();
            PruneBackups();
        },
        null);

    /// <summary>Deletes everything that the player has: preferences, the save and its backups.</summary>
    public void Trash()
    {
        Datastore.DeleteAll();
        lock (saveLock)
        {
            try
            {
                // File.Delete accepts a file that is not there, so trashing works for a player who
                // has no save yet.
                File.Delete(GetFullPath());
                ListBackups().ForEach(File.Delete);
            }
            catch (Exception exception) when (Files.IsDiskFault(exception))
            {
                Log.Error($"Error when trashing save file: [{exception.Message}]");
            }
        }
        // Reached even after a disk fault above, so the cleared preferences are still flushed.
        Datastore.Save();
    }

    /// <summary>Windows' two codes, or the "no space" and "over quota" numbers of Linux and macOS.</summary>
    private static bool IsDiskFull(Exception exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) is 112 or 39 : exception.HResult is 28 or 122 or 69;

    /// <summary>
    /// A disk fault gives the same empty array as an empty file, so the caller has a single case to
    /// test for but cannot tell the two apart.
    /// </summary>
    private static byte[] ReadOrNothing(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            return [];
        }
    }

    private static void WriteFile(SaveStructure record)
    {
        try
        {
            // Null means that Pack has already reported the reason, and the existing save stays as
            // it was.
            if (Pack(record) is { } bytes)
            {
                // A missing directory is only counted here. The write is still tried, and its
                // outcome decides what is reported next.
                if (!Directory.Exists(VembleDeviceInfo.SaveDataPath))
                {
                    Metrics.GA_NewDesignEvent(ErrorEventPrefix + "InvalidDirectory");
                }
                Files.Replace(GetFullPath(), bytes);
                VerifyWrittenFile(bytes.Length);
            }
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            if (IsDiskFull(exception))
            {
                ReportTwice($"SAVE EXCEPTION - IO EXCEPTION (DISK FULL) {exception.Message}", "DiskFull");
            }
            else
            {
                ReportTwice($"SAVE EXCEPTION - {exception.Message}", "OtherException");
            }
            // This code runs on the save worker, so the alert is handed over to the main thread.
            BackgroundTasks.RunOnMainThread(() => GlobalController.ShowAlert("WARNING", "DISK FULL"));
        }
        catch (Exception exception)
        {
            // Catches what is not a disk fault, so it is reported under its own event name and
            // does not travel on to the queue's error handler.
            Report($"Generic exception during file save: {exception}", "UnknownSaveError");
        }
    }

    /// <summary>Null, after logging why, when there is nothing fit to replace a good save with.</summary>
    private static byte[]? Pack(SaveStructure record)
    {
        string json;
        try
        {
            json = record.ToJson();
        }
        catch (Exception exception)
        {
            Report($"Exception during json serialization: {exception}", "JsonEncodeEx");
            return null;
        }
        // Each stage is checked separately, so the event name tells whether the serialiser or the
        // compression came up with nothing.
        if (json == "")
        {
            Report("SAVE EMPTY JSON STRING", "SavingEmptyJson");
            return null;
        }
        var bytes = ZipHelper.CompressString(json);
        if (bytes.Length == 0)
        {
            Report("SAVE EMPTY SAVE BYTES", "SavingEmptyBytes");
            Report("SAVE ERROR - Skipping 0 byte save", "ZeroByteSave");
            return null;
        }
        return bytes;
    }

    /// <summary>
    /// Compares sizes only; the content is not read back. The caller holds saveLock, so no other
    /// save can replace the file between the write and this check. A mismatch is reported and
    /// nothing is rolled back.
    /// </summary>
    private static void VerifyWrittenFile(int expectedLength)
    {
        var written = new FileInfo(GetFullPath());
        if (!written.Exists)
        {
            Report("SAVE ERROR - Written file does not exist!", "NoFile");
        }
        if (written.Length == 0)
        {
            Report("SAVE ERROR - Written file has 0 bytes!", "SaveZeroBytes");
        }
        else if (written.Length != expectedLength)
        {
            Report("SAVE ERROR - Written file has incorrect size!", "SaveBadSize");
        }
    }

    private static void CopyToBackup(string savePath)
    {
        // For present dates a file time has 18 digits, so sorting the names as text also sorts
        // them by time, which ListBackups relies on. Changing the name format would break the
        // newest-first order.
        var name = Clock.UtcNow.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture) + BackupFileExtension;
        try
        {
            Files.Replace(System.IO.Path.Combine(VembleDeviceInfo.SaveDataPath, name), File.ReadAllBytes(savePath));
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Report($"BACKUP ERROR: {exception.Message}", "BackupCopyFailed");
        }
    }

    /// <summary>Newest first.</summary>
    private static List<string> ListBackups()
    {
        try
        {
            // The paths share one directory, so the time in the name decides the order. The exact
            // suffix test leaves out the save itself and the drafts.
            return [.. Directory.EnumerateFiles(VembleDeviceInfo.SaveDataPath)
                .Where(path => path.EndsWith(BackupFileExtension, StringComparison.Ordinal))
                .OrderDescending(StringComparer.Ordinal)];
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Error("Error fetching backups");
            Log.Error(VembleDeviceInfo.SaveDataPath);
            Log.Error(exception.Message);
            return [];
        }
    }

    /// <summary>A kill while a backup is copied leaves its draft, which nothing else would ever remove.</summary>
    private static void RemoveBackupDrafts()
    {
        // The lock keeps BackupLatestSave out, whose draft could otherwise be deleted while it is
        // still being written.
        lock (saveLock)
        {
            try
            {
                foreach (var draft in Directory.EnumerateFiles(VembleDeviceInfo.SaveDataPath, "*" + BackupFileExtension + Files.DraftExtension))
                {
                    File.Delete(draft);
                }
            }
            catch (Exception exception) when (Files.IsDiskFault(exception))
            {
                Log.Warning($"Could not remove the drafts of backups: {exception.Message}");
            }
        }
    }

    private static void PruneBackups()
    {
        var kept = 0;
        foreach (var backup in ListBackups())
        {
            var isEmpty = new FileInfo(backup).Length == 0;
            if (isEmpty)
            {
                Report("Remove 0 size backup", "ZeroSizeBackup");
            }
            // Empty backups go without being counted, because the increment is skipped for them.
            // Of 103 backups with 2 empty ones, 101 count, and the oldest of those is deleted to
            // leave 100.
            if (isEmpty || ++kept > MostBackups)
            {
                File.Delete(backup);
            }
        }
    }

    private bool TryLoadBackups()
    {
        Metrics.GA_NewDesignEvent(ErrorEventPrefix + "Backup:AttemptLoad");
        var backups = ListBackups();
        if (backups.Count == 0)
        {
            // The character count is stored apart from the save, so finding it with no backup left
            // points to lost progress and not to a new player.
            if (Datastore.HasKey(GlobalController.CharacterCountKey))
            {
                Report("No backups exist to restore from but we have tcc", "Backup:NoBackups");
            }
            return false;
        }
        // Attempts count from 1 for the reports and for TryLoadFile, hence the index of one less.
        // The first backup that loads ends the search: if the third newest is good, two failures
        // are reported and then a success with 3.
        for (var attempt = 1; attempt <= backups.Count; attempt++)
        {
            if (VembleDeviceInfo.IsDebugBuild())
            {
                Log.Info($"Attempting load from backup [{backups[attempt - 1]}]");
            }
            if (TryLoadFile(backups[attempt - 1], attempt))
            {
                Metrics.GA_NewDesignEvent(ErrorEventPrefix + "Backup:RestoreSuccess", attempt);
                return true;
            }
            Report($"BACKUP RESTORE FAILED [{attempt}]", "Backup:RestoreFailure");
        }
        Report("COMPLETE BACKUP FAILURE", "Backup:RestoreTotalFail");
        return false;
    }
}
