namespace Vembleton.Platform.Services;

/// <summary>What the system around the window offers. Each operation answers whether it was done.</summary>
public interface IDesktop
{
    /// <summary>Hands an address to the system's opener.</summary>
    bool Open(Uri address);

    bool SetClipboard(string text);

    bool Notify(string title, string message);
}
