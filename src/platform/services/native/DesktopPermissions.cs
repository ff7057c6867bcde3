namespace Vembleton.Platform.Services.Native;

/// <summary>
/// Runtime permissions for the profiles that must ask. As on a phone, a second refusal is final until changed in
/// the settings.
/// </summary>
internal static class DesktopPermissions
{
    private const string StateKey = "storagePermission";
    private const int Granted = -1;
    private const int FinalRefusal = 2;

    /// <summary><see cref="Granted"/>, or the number of refusals so far.</summary>
    private static int State
    {
        get => Application.Profile.HasStoragePermission ? Granted : Preferences.GetInt(StateKey, 0);
        set => Preferences.SetInt(StateKey, value);
    }

    public static bool IsGranted(string permission) => State == Granted;

    public static bool WasRefusedOnce(string permission) => State == 1;

    public static void Request(string permission, NativeCallback answer)
    {
        void Reply() => answer.Invoke(State == Granted ? "onAccept" : "onReject");

        if (State is Granted or >= FinalRefusal)
        {
            Reply();
        }
        else
        {
            Ask(Reply);
        }
    }

    public static void OpenSettings() => Ask(null);

    private static void Ask(Action? answered)
    {
        void Answer(int state)
        {
            State = state;
            answered?.Invoke();
        }

        Dialogs.Confirm("", Localisation.Get("ALLOW STORAGE"), Localisation.Get("YES"), Localisation.Get("NO"),
            () => Answer(Granted), () => Answer(State + 1));
    }
}
