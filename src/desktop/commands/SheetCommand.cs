/*
 * Draws contact sheets into a folder, through a hidden window and without a GameProcess. The
 * action settles the filters, languages and folder first, then opens the content and the window,
 * and writes characters, models, worlds, close-ups and screens in turn. Each kind gets its own
 * name patterns from the local function Wanted.
 */
using System.CommandLine;
using Vembleton.Game;

namespace Vembleton.Desktop.Commands;

/// <summary>Writes labelled contact sheets: of the cast, the worlds and the screens, or only of what is asked for.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var characters = Patterns("--characters", "Only these characters, by id");
        var worlds = Patterns("--worlds", "Only the worlds of these characters, by id");
        var screens = Patterns("--screens", "Only these screens");
        var models = Patterns("--models", "Only these models");
        var languages =
            new Option<string>("--languages") { Description = "The screens' languages, such as en,de,ar", DefaultValueFactory = _ => "en" };
        var frames = new Option<bool>("--frames") { Description = "Every frame of each character or model" };
        var silhouette = new Option<bool>("--silhouette") { Description = "Characters or models in solid black" };
        var close = new Option<bool>("--close") { Description = "Each world's first character close up in its world, besides the worlds" };
        var command =
            new Command("sheet", "Draw contact sheets") { folder, characters, worlds, screens, models, languages, frames, silhouette, close };
        command.SetAction(given =>
        {
            // True when none of the four filters is given; the other options do not count.
            var wantsAll = new[] { characters, worlds, screens, models }.All(option => given.GetValue(option) is null);
            // With no filter, characters, worlds and screens get "*" and models an empty list, so
            // models are drawn only on request. With one filter, such as --worlds, the three kinds
            // not named get an empty list.
            NamePatterns Wanted(Option<string> option) => new(given.GetValue(option) ?? (wantsAll && option != models ? "*" : ""));

            // Languages and folder are dealt with before the content and the window are opened, so
            // that a mistake in them is reported first.
            var chosen = given.GetRequiredValue(languages).Split(',').Select(ReadLanguage).ToArray();
            var into = CreateFolder(given.GetRequiredValue(folder));
            // GameProcess does this in its constructor, but none is created here, so without this
            // line logged errors would not be echoed to the error stream.
            Log.Written += GameProcess.EchoFaults;
            GameProcess.OpenContent();
            using var window = new GameWindow(WindowSize.Landscape, hidden: true);
            Graphics.AntiAliasing = 4;

            var cast = CastPictures.LoadCast();
            using (var sheet = new ModelSheet(into, "characters", given.GetValue(silhouette), given.GetValue(frames)))
            {
                sheet.AddCharacters(cast, Wanted(characters));
            }
            using (var sheet = new ModelSheet(into, "models", given.GetValue(silhouette), given.GetValue(frames)))
            {
                sheet.AddModels(Wanted(models));
            }
            ScreenSheets.WriteWorlds(into, cast, Wanted(worlds));
            if (given.GetValue(close))
            {
                // Uses the patterns of the worlds, so --close together with --characters alone
                // passes an empty list.
                ScreenSheets.WriteCloseUps(into, cast, Wanted(worlds));
            }
            ScreenSheets.WriteScreens(into, Wanted(screens), chosen);
            // One logged error is enough for a failure, even though the sheets have been written
            // by then.
            return Log.ErrorCount == 0 ? ExitCode.Success : ExitCode.Failure;
        });
        return command;
    }

    private static Option<string> Patterns(string name, string description) =>
        new(name) { Description = $"{description}: a list with commas, where * is any text", HelpName = "NAMES" };

    /// <summary>
    /// Case is ignored, so "en" gives EN. One unknown code in the list refuses the whole command.
    /// </summary>
    private static LanguageCode ReadLanguage(string code) => Enum.TryParse<LanguageCode>(code, ignoreCase: true, out var language)
        ? language
        : throw new BadInputException($"--languages must be among {string.Join(", ", Enum.GetNames<LanguageCode>())}");

    /// <summary>
    /// An existing folder is accepted as it is. Disk faults and malformed paths become bad input,
    /// with exit code 2, while other exceptions pass through.
    /// </summary>
    private static string CreateFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception fault) when (Files.IsDiskFault(fault) || fault is ArgumentException)
        {
            throw new BadInputException($"cannot write to '{path}': {fault.Message}");
        }
    }
}
