/*
 * Passes share requests to SocialSharing and obtains Android's permission to write to external
 * storage. CheckWriteExternalPermission is the centre: depending on what the system reports, it
 * runs the caller's action, shows a rationale first, or asks straight away and decides after a
 * refusal. CheckSharingPermissions and CheckSavePermission call it with different reactions to a
 * refusal.
 */
using TDLibs.TDUtils;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    private const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    private const string StorageRationaleKey = "ANDROID PERMISSION WRITE EXTERNAL";

    public void ShareScreenshot(int score, int top)
    {
        SocialSharing.ShareScreenshot(score, top, currentCharacter.id);
        Metrics.GA_DesignEvent($"{GameModeName}:Share", score);
    }

    public void ShareDailyLevelStats(int score, int rank) => SocialSharing.ShareDailyStats(score, rank);

    public void ShareUnlock(string name) => SocialSharing.ShareUnlock(name);

    public void ShareGeneric(string name) => SocialSharing.GenericCharacterShare(name);

    public void ShareUnlockEaster2019() => SocialSharing.ShareUnlockEaster2019();

    /// <summary>
    /// An ordinary refusal passes silently, while a final one leads to the system settings, where
    /// the permission can still be given.
    /// </summary>
    public void CheckSharingPermissions(Action onAllow) => CheckWriteExternalPermission(onAllow, null, OfferSystemSettings);

    public void CheckSavePermission()
    {
        if (hasPlayedBefore)
        {
            CheckWriteExternalPermission(null, null, null);
        }
    }

    /// <summary>
    /// Runs <paramref name="onAllow"/> at once if the permission is held. Any other outcome comes by the main-thread
    /// queue.
    /// </summary>
    public void CheckWriteExternalPermission(Action? onAllow, Action? onDeny, Action? onNeverAskAgain)
    {
        if (TDUtils.CheckHasAndroidPermission(StoragePermission))
        {
            onAllow?.Invoke();
        }
        else if (IsOkToShowRationale())
        {
            ShowRationaleThenAskPermission(onAllow, onDeny, onNeverAskAgain);
        }
        else
        {
            // Android reports false both before the first request and after a final refusal, so
            // this branch has to ask in order to learn which it is.
            AskPermission(() => BackgroundTasks.RunOnMainThread(onAllow), OnFirstRefusal);
        }

        // A flag that is true after the refusal means the player may be asked once more, with the
        // rationale; false means the system will not ask again.
        void OnFirstRefusal() =>
            BackgroundTasks.RunOnMainThread(IsOkToShowRationale()
                ? () => ShowRationaleThenAskPermission(onAllow, onDeny, onNeverAskAgain)
                : onNeverAskAgain);
    }

    public bool IsOkToShowRationale() => TDUtils.ShouldShowRequestPermissionRationale(StoragePermission);

    /// <summary>
    /// The flag is read inside the refusal callback because the refusal itself can change it.
    /// </summary>
    public void ShowRationaleThenAskPermission(Action? onAllow, Action? onDeny, Action? onNeverAskAgain) =>
        ShowRationale(() => AskPermission(
            () => BackgroundTasks.RunOnMainThread(onAllow),
            () => BackgroundTasks.RunOnMainThread(IsOkToShowRationale() ? onDeny : onNeverAskAgain)));

    public void AskPermission(Action onYep, Action onNope) => TDUtils.RequestPermission(StoragePermission, onYep, onNope);

    public void ShowRationale(Action onYep) =>
        TDUtils.ShowRequestPermissionRationale(Localisation.Get(StorageRationaleKey), Localisation.Get("NEXT"), null, onYep, null);

    private static void OfferSystemSettings() =>
        TDUtils.ShowConfirmDialog("", Localisation.Get(StorageRationaleKey), Localisation.Get("ANDROID SETTINGS"),
            Localisation.Get("ANDROID PERM NOT NOW"), TDUtils.OpenAppSystemSettings, null);
}
