namespace Vembleton.Platform.App;

/// <summary>Facts about this process. The host sets them before it starts the engine.</summary>
public static class Application
{
    /// <summary>An app link that arrived while the game was running.</summary>
    public static event Action<string>? LinkOpened;

    public static string DataFolder { get; set; } = "";

    public static DeviceProfile Profile { get; set; } = DeviceProfile.Default;

    public static Settings Settings { get; set; } = new();

    /// <summary>Reports the authoring tools: validation logs and gizmos.</summary>
    public static bool IsEditor { get; set; }

    public static bool IsDebugBuild { get; set; }

    /// <summary>What stores know this application by.</summary>
    public static string Identifier { get; set; } = "org.vembleton.game";

    /// <summary>The app link the game was started with, or the latest since; empty for none.</summary>
    public static string Link { get; set; } = "";

    /// <summary>Asks the host to show that the game is waiting for something.</summary>
    public static bool IsBusy { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>From the engine's start until its objects are gone at quit.</summary>
    public static bool IsPlaying { get; internal set; }

    public static bool IsPaused { get; internal set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Called by the host, on the main thread.</summary>
    public static void OpenLink(string link)
    {
        Link = link;
        LinkOpened?.Invoke(link);
    }
}
