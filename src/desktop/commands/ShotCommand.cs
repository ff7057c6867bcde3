/*
 * Runs the game unattended in a hidden window, lets a ScreenScript carry out the steps as the loop
 * of frames, and fails if an error was logged. Unless --data-dir is given, the game works in a
 * scratch folder, which is declared first and so deleted only after the game has closed its log
 * there.
 */
using System.CommandLine;
using Vembleton.Game;

namespace Vembleton.Desktop.Commands;

/// <summary>Starts the game, takes some steps and photographs the screen. The contact sheets run it once for each picture.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE");
        var steps = new Option<string>("--steps") { DefaultValueFactory = _ => "title" };
        var language = new Option<LanguageCode>("--language") { DefaultValueFactory = _ => LanguageCode.EN };
        var switches = new LaunchSwitches();
        var command = new Command("shot", "Photograph the game after some steps") { file, steps, language };
        command.Hidden = true;
        switches.AddTo(command);
        command.SetAction(given =>
        {
            using var scratch = new ScratchFolder();
            var options = switches.Read(given, scratch.Path);
            // A fixed seed and an explicit language keep the picture from depending on chance or
            // on the settings.
            using var game = new GameProcess(options with { Unattended = true, Seed = options.Seed ?? 1, Language = given.GetValue(language) });
            using var window = new GameWindow(options.Size, hidden: true);
            game.Run(() => TakeSteps(given.GetRequiredValue(file), given.GetRequiredValue(steps)));
            return Log.ErrorCount == 0 ? ExitCode.Success : ExitCode.Failure;
        });
        return command;
    }

    private static void TakeSteps(string file, string steps)
    {
        try
        {
            new ScreenScript(file).Run(steps);
        }
        catch (ScreenStepException mistake)
        {
            // A wrong step thus ends with exit code 2, apart from the 1 that stands for logged
            // errors.
            throw new BadInputException(mistake.Message);
        }
    }
}
