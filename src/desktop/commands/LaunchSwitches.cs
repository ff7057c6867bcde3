/*
 * Holds one set of command line options and turns their parsed values into LaunchOptions. A
 * command creates an instance, calls AddTo while it is being built, and calls Read on the same
 * instance in its action, because values are looked up by option object. Read throws
 * BadInputException for a value it cannot accept.
 */
using System.CommandLine;

namespace Vembleton.Desktop.Commands;

/// <summary>The options of every command that starts the game.</summary>
internal sealed class LaunchSwitches
{
    /// <summary>
    /// The default lets Read demand a value even if the option is not given. The other options have
    /// none and come out as null or false.
    /// </summary>
    private readonly Option<string> profile =
        new("--profile") { Description = "The device and edition to report", DefaultValueFactory = _ => "phone" };
    private readonly Option<bool> debug = new("--debug") { Description = "Report a debug build" };
    private readonly Option<bool> editor = new("--editor") { Description = "Report the authoring tools: validation logs and gizmos" };
    private readonly Option<string> size = new("--size") { Description = "The window's size (default 1280x720)", HelpName = "WxH" };
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the display" };
    private readonly Option<long?> seed = new("--seed") { Description = "Start the shared generator with this number", HelpName = "N" };
    private readonly Option<string> scene =
        new("--scene") { Description = "The first scene, such as Gallery or CharacterViewer", HelpName = "NAME" };
    private readonly Option<string> character = new("--character") { Description = "Play as this character (needs --debug)", HelpName = "ID" };

    public LaunchSwitches() => profile.CompletionSources.Add([.. DeviceProfile.Names]);

    public Option<string> DataFolder { get; } =
        new("--data-dir") { Description = "Where the save, preferences and log are kept", HelpName = "DIR" };

    /// <summary>
    /// The serve command takes this option alone, without the rest of the set.
    /// </summary>
    public Option<string> SettingsFile { get; } =
        new("--settings") { Description = "Instead of settings.json in the data folder", HelpName = "FILE" };

    public void AddTo(Command command)
    {
        // An option that Read asks for must be listed here too, or the parser will refuse it as
        // unknown.
        foreach (var option in (Option[])[DataFolder, SettingsFile, profile, debug, editor, size, fullscreen, seed, scene, character])
        {
            command.Options.Add(option);
        }
    }

    /// <summary>
    /// The caller chooses the fallback folder: play passes the player's own, shot and soak a
    /// scratch folder. Unattended, Language and Link keep their defaults here, and the commands
    /// that need them set them on the result. Leaving out --size gives the landscape size, while
    /// --character without --debug is refused.
    /// </summary>
    public LaunchOptions Read(ParseResult given, string defaultDataFolder) => new()
    {
        DataFolder = given.GetValue(DataFolder) ?? defaultDataFolder,
        SettingsFile = given.GetValue(SettingsFile),
        Profile = DeviceProfile.Find(given.GetRequiredValue(profile))
            ?? throw new BadInputException($"--profile must be one of {string.Join(", ", DeviceProfile.Names)}"),
        Debug = given.GetValue(debug),
        Editor = given.GetValue(editor),
        Size = given.GetValue(size) is not { } text
            ? WindowSize.Landscape
            : WindowSize.Parse(text) ?? throw new BadInputException($"--size must be written like 1280x720, not '{text}'"),
        Fullscreen = given.GetValue(fullscreen),
        Seed = given.GetValue(seed),
        Scene = given.GetValue(scene) ?? LaunchOptions.BootScene,
        Character = given.GetValue(character) is null || given.GetValue(debug)
            ? given.GetValue(character)
            : throw new BadInputException("--character needs --debug"),
    };
}
