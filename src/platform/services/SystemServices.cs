namespace Vembleton.Platform.Services;

/// <summary>The services outside the game. Each works without a window; a host or a test may put its own in place before the start.</summary>
public static partial class SystemServices
{
    public static IDesktop Desktop { get; set; } = new NoDesktop();

    public static AddressOpener Opener { get; } = new();

    public static ShareSheet Share { get; } = new();

    public static INativeBridge Native { get; set; } = new DesktopNativeBridge();

    public static RemoteSettings RemoteSettings { get; } = new();
}
