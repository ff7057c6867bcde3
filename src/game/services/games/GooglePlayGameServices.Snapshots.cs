/*
 * Opens, reads, saves and deletes saved games by name. Reading and deleting need the snapshot's
 * metadata, so they go through WithOpened first, while saving commits straight by name. Results
 * all pass through Answer, which turns a status into one of the two callbacks.
 */
using static Vembleton.Platform.Services.Cloud.ISnapshotService;

namespace Vembleton.Game.Services.Games;

// Saved games. A failure reaches its callback as a reason in words.
public static partial class GooglePlayGameServices
{
    public static void OpenGameSnapshot(string snapshotName, Action<Metadata>? onSuccess, Action<string>? onFailure) =>
        SystemServices.Snapshots.Open(snapshotName, (status, snapshot) => Answer(status, "", onFailure, () =>
        {
            // The snapshot is touched only inside the success branch, so a failed open never reads
            // its fields.
            Log.Info($"[CLOUDSAVE] Opened snapshot {snapshotName} {snapshot.LastModified:u} {snapshot.TotalTimePlayed}");
            onSuccess?.Invoke(snapshot);
        }));

    /// <summary>
    /// Two steps can fail here, the opening and the reading, and the text of the reason tells
    /// which.
    /// </summary>
    public static void ReadGameSnapshot(string snapshotName, Action<byte[]>? onSuccess, Action<string>? onFailure) =>
        WithOpened(snapshotName, onFailure, snapshot => SystemServices.Snapshots.Read(
            snapshot, (status, data) => Answer(status, "Error reading game snapshot: ", onFailure, () => onSuccess?.Invoke(data))));

    public static void SaveGameSnapshot(string snapshotName, byte[] saveData, TimeSpan totalPlaytime, Action? onSuccess, Action<string>? onFailure) =>
        SystemServices.Snapshots.Commit(
            snapshotName, saveData, totalPlaytime, status => Answer(status, "Error updating game snapshot: ", onFailure, onSuccess));

    public static void DeleteGameSnapshot(string snapshotName, Action? onSuccess, Action<string>? onFailure) =>
        WithOpened(snapshotName, onFailure, snapshot => SystemServices.Snapshots.Delete(
            snapshot, status => Answer(status, "Error deleting game snapshot: ", onFailure, onSuccess)));

    /// <summary>
    /// Gives an opening failure its own heading, so a read that can't open reports "Error opening
    /// game snapshot: " and the status, and `use` doesn't run.
    /// </summary>
    private static void WithOpened(string snapshotName, Action<string>? onFailure, Action<Metadata> use) =>
        OpenGameSnapshot(snapshotName, use, reason => onFailure?.Invoke($"Error opening game snapshot: {reason}"));

    /// <summary>
    /// Any status other than Success counts as failure. Either callback may be null, and the result
    /// is then dropped.
    /// </summary>
    private static void Answer(Status status, string failurePrefix, Action<string>? onFailure, Action? onSuccess)
    {
        if (status == Status.Success)
        {
            onSuccess?.Invoke();
        }
        else
        {
            onFailure?.Invoke(failurePrefix + status);
        }
    }
}
