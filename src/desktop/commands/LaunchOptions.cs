namespace Vembleton.Desktop.Commands;

/// <summary>How the game is to be started.</summary>
internal sealed record LaunchOptions
{
    public const string BootScene = "GameSceneBoot";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vembleton");

    public required string DataFolder { get; init; }

    /// <summary>Null reads settings.json in the data folder, if it is there.</summary>
    public string? SettingsFile { get; init; }

    public DeviceProfile Profile { get; init; } = DeviceProfile.Default;

    public bool Debug { get; init; }

    public bool Editor { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Landscape;

    public bool Fullscreen { get; init; }

    public long? Seed { get; init; }

    public string Scene { get; init; } = BootScene;

    public string? Character { get; init; }

    /// <summary>Nobody is there to answer the questions of a first start.</summary>
    public bool Unattended { get; init; }

    /// <summary>Null leaves the choice to the game.</summary>
    public LanguageCode? Language { get; init; }

    public string Link { get; init; } = "";
}
