namespace Vembleton.Platform.Services;

/// <summary>Without a window there is nothing to open, paste into or notify.</summary>
public sealed class NoDesktop : IDesktop
{
    public bool Open(Uri address) => false;

    public bool SetClipboard(string text) => false;

    public bool Notify(string title, string message) => false;
}
