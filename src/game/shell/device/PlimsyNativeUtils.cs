namespace Vembleton.Game.Shell;

/// <summary>Badge and notification clean-up that only other platforms need.</summary>
public static class PlimsyNativeUtils
{
    public static void ClearAppBadge() { }

    public static void ForceClearAllLocalNotifications() { }
}
