/*
 * Reaches the surrounding desktop by starting the platform's own helper programs, and the
 * clipboard through the window library. Each method answers with a bool instead of throwing when a
 * helper is not installed, so a caller can fall back on something else.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vembleton.Desktop;

/// <summary>The opener, clipboard and notifications of the system around the window. No text ever passes through a shell.</summary>
internal sealed class SystemDesktop : IDesktop
{
    public bool Open(Uri address) => OperatingSystem.IsWindows()
        ? TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })
        : TryStart(new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]));

    /// <summary>
    /// Reads the text back, since setting it reports no result.
    /// </summary>
    public bool SetClipboard(string text)
    {
        Raylib.SetClipboardText(text);
        return Raylib.GetClipboardText_() == text;
    }

    public bool Notify(string title, string message)
    {
        // The script is fixed and takes the texts as arguments, so quotes in a title are never
        // read as script. Windows gets no notification, only false.
        const string macScript = "on run args\ndisplay notification (item 2 of args) with title (item 1 of args)\nend run";
        return OperatingSystem.IsMacOS()
            ? TryStart(new ProcessStartInfo("osascript", ["-e", macScript, "--", title, message]))
            : OperatingSystem.IsLinux() && TryStart(new ProcessStartInfo("notify-send", ["--app-name=Vembleton", "--", title, message]));
    }

    private static bool TryStart(ProcessStartInfo program)
    {
        try
        {
            // Disposing lets go of the handle, not of the program. True means that it started, not
            // that it succeeded.
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[DESKTOP] Cannot start {program.FileName}: {exception.Message}");
            return false;
        }
    }
}
