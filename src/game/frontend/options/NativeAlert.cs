/*
 * Forwards the three strings unchanged to the TDUtils library, which puts up the alert.
 */
using TDLibs.TDUtils;

namespace Vembleton.Game.Frontend;

/// <summary>The system's one-button alert.</summary>
public static class NativeAlert
{
    public static void ShowAlert(string title, string message, string button) => TDUtils.ShowAlert(title, message, button);
}
