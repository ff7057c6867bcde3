/*
 * Loads the save kept in the cloud and holds uploads back until it is known what they would
 * replace. The instance LoadFromCloud reads the current snapshot and, if that fails, LoadLegacy
 * tries the older one. A record from either goes to Accept, which stores it, raises
 * CloudSaveLoaded and may release uploads. SaveToCloud can be called before that: it keeps the
 * save in heldUpload until release, and afterwards merges loadedData into a copy and sends it.
 */
using System.Text;
using System.Text.Json;
using static Vembleton.Game.Shell.Save.SaveController;

namespace Vembleton.Game.Services.Games;

/// <summary>The cloud's copy of the save: loaded at each sign-in, and uploaded with each save once we know what it holds.</summary>
public sealed class GooglePlayGameSnapshots
{
    private const string CurrentSnapshot = "VembletonData";
    private const string LegacySnapshot = "CloudBackupSave";
    /// <summary>
    /// This text and the next double as failure codes: LoadLegacy compares reasons with them to
    /// decide whether uploads may start, so the two must stay different.
    /// </summary>
    private const string NoSnapshot = "there is no such snapshot";
    private const string Unparsable = "the snapshot could not be parsed";

    private SaveStructure? loadedData;
    private SaveStructure? heldUpload;
    /// <summary>
    /// Turned on by ReleaseUploads and not turned off again, so a later failed load does not hold
    /// uploads back.
    /// </summary>
    private bool mayUpload;

    public event Action<SaveStructure>? CloudSaveLoaded;

    public static GooglePlayGameSnapshots Instance { get; } = new();

    /// <summary>
    /// Gives null both for zero bytes and for broken JSON; LoadFromCloud tells the two apart by the
    /// length of the data.
    /// </summary>
    public static SaveStructure? SnapshotBytesToSaveStructure(byte[] data)
    {
        Log.Info($"[CLOUDSAVE] Parsing {data.Length} bytes");
        try
        {
            var json = Encoding.UTF8.GetString(data);
            Log.Info($"[CLOUDSAVE] Got json: \n {json}");
            return json.Length == 0 ? null : SaveStructure.FromJson(json);
        }
        catch (JsonException exception)
        {
            Log.Error($"[CLOUDSAVE] Error parsing cloud save structure {exception.Message}");
            return null;
        }
    }

    public static void LoadFromCloud(string saveFile, Action<SaveStructure> onSuccess, Action<string> onFailure)
    {
        Log.Info($"[CLOUDSAVE] LoadFromCloud(2) : {saveFile}");
        GooglePlayGameServices.ReadGameSnapshot(saveFile, Parse, Fail);

        void Parse(byte[] data)
        {
            Log.Info("[CLOUDSAVE] Successfully loaded cloud save bytes");
            if (SnapshotBytesToSaveStructure(data) is { } record)
            {
                onSuccess(record);
            }
            else
            {
                onFailure(data.Length == 0 ? NoSnapshot : Unparsable);
            }
        }

        void Fail(string reason)
        {
            Log.Error($"[CLOUDSAVE] Failed to load game snapshot: {reason}");
            onFailure(reason);
        }
    }

    public static void DeleteGameSnapshot() => GooglePlayGameServices.DeleteGameSnapshot(
        CurrentSnapshot,
        () => Log.Info($"[CLOUDSAVE] Deleted GPGS Snapshot {CurrentSnapshot}"),
        reason => Log.Info($"[CLOUDSAVE] Failed to delete GPGS Snapshot {CurrentSnapshot} with error {reason}"));

    public bool HasLoadedData() => loadedData is not null;

    /// <summary>Ask only after <see cref="HasLoadedData"/>.</summary>
    public SaveStructure GetLoadedData() => loadedData!.Clone();

    public void SaveToCloud(SaveStructure saveStructureToSave)
    {
        var upload = saveStructureToSave.Clone();
        // Only the newest save is held: a second call before release replaces the first. Once
        // uploads are allowed the field is cleared, so a held save is not sent again by the next
        // release.
        heldUpload = mayUpload ? null : upload;
        if (!mayUpload)
        {
            return;
        }
        if (loadedData is not null)
        {
            upload.Merge(loadedData, mergeCoins: false, overwriteCoins: false);
        }
        GooglePlayGameServices.SaveGameSnapshot(
            CurrentSnapshot, Encoding.UTF8.GetBytes(RecordJson.Write(upload)), TimeSpan.Zero,
            () => Log.Info($"[CLOUDSAVE] Successfully saved snapshot: {CurrentSnapshot}"),
            _ => Log.Info($"[CLOUDSAVE] Failed to save snapshot: {CurrentSnapshot}"));
    }

    public void LoadFromCloud()
    {
        Log.Info("[CLOUDSAVE] LoadFromCloud(1) starting");
        LoadFromCloud(CurrentSnapshot, record => Accept(record, "Success with new save", safeToReplace: true), LoadLegacy);
    }

    private void LoadLegacy(string currentFailure)
    {
        Log.Info($"[CLOUDSAVE] LoadFromCloud(1) failure with new save - {currentFailure}");
        // A current snapshot that merely could not be reached may hold far more than the legacy one.
        var safeToReplace = currentFailure is NoSnapshot or Unparsable;
        LoadFromCloud(LegacySnapshot, record => Accept(record, "success with old save", safeToReplace), legacyFailure =>
        {
            Log.Info($"[CLOUDSAVE] LoadFromCloud(1) failure with old save - {legacyFailure}");
            // With no record loaded, uploads start only if the current snapshot is missing and the
            // legacy one is missing or unreadable. An unreachable current snapshot and a missing
            // legacy one, for example, leave saves held until a later load settles the matter.
            if (currentFailure == NoSnapshot && legacyFailure is NoSnapshot or Unparsable)
            {
                ReleaseUploads();
            }
        });
    }

    private void Accept(SaveStructure record, string outcome, bool safeToReplace)
    {
        Log.Info($"[CLOUDSAVE] LoadFromCloud(1) {outcome}");
        loadedData = record;
        // The record is stored first, so handlers can already read it through GetLoadedData. On
        // the first load, a save made by a handler is held, and goes out below if uploads are
        // released.
        CloudSaveLoaded?.Invoke(record);
        if (safeToReplace)
        {
            ReleaseUploads();
        }
    }

    private void ReleaseUploads()
    {
        // Must come before the call below, or SaveToCloud would only hold the same save again.
        mayUpload = true;
        if (heldUpload is not null)
        {
            SaveToCloud(heldUpload);
        }
    }
}
