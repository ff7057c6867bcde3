/*
 * Plays a number of runs with nobody at the controls and reports how many were finished. The
 * action checks the count and supplies a scratch folder, and Run claims the data folder, sets up
 * the game and passes SoakPlayer the function that advances one frame. Window, sound and loop are
 * all absent when headless.
 */
using System.CommandLine;
using Vembleton.Game;

namespace Vembleton.Desktop.Commands;

/// <summary>Lets the soak player play some runs, in a window or without, and fails if an error is logged.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many runs to play", HelpName = "N", Required = true };
        var headless = new Option<bool>("--headless") { Description = "Without a window, as fast as the machine goes" };
        var cycle = new Option<bool>("--cycle") { Description = "Take the next character for each run" };
        var earn = new Option<bool>("--earn") { Description = "Gain a character, and then coins and a save every second" };
        var switches = new LaunchSwitches();
        var command = new Command("soak", "Let the soak player play (on a throwaway save, unless --data-dir is given)")
        {
            runs, headless, cycle, earn,
        };
        switches.AddTo(command);
        command.SetAction(given =>
        {
            using var scratch = new ScratchFolder();
            // Zero and negative counts are refused here; a missing --runs is already a parse
            // error.
            return given.GetValue(runs) is > 0 and var count
                ? Run(switches.Read(given, scratch.Path), count, given.GetValue(headless), given.GetValue(cycle), given.GetValue(earn))
                : throw new BadInputException("--runs must be at least 1");
        });
        return command;
    }

    private static int Run(LaunchOptions options, int runs, bool headless, bool cycle, bool earn)
    {
        // With --data-dir this may be a folder that a running game holds. Play would hand over its
        // link and leave, but a soak cannot go on, so it is an error.
        using var claim = DataFolderClaim.Take(options.DataFolder) ?? throw new BadInputException("another process is using the data folder");
        using var game = new GameProcess(options with { Unattended = true });
        using var window = headless ? null : new GameWindow(options.Size, options.Fullscreen);
        using var sound = headless ? null : new SoundOutput();
        // Nobody may be looking at the window, so the loop must not pause when it is left.
        var loop = window is null ? null : new WindowLoop(window) { PausesWhenAway = false };
        AutoPlayLogger.Start("soak");

        var finished = 0;
        // Headless steps follow one another without a window's pacing, while the loop's frames are
        // paced.
        game.Run(() => finished = SoakPlayer.Play(runs, cycle, earn, loop is null ? HeadlessHost.Step : loop.PacedFrame));
        Console.WriteLine($"{finished} of {runs} runs played, {Log.ErrorCount} errors logged.");
        // Only logged errors decide the result: "9 of 10 runs played, 0 errors logged" still exits
        // with 0.
        return Log.ErrorCount == 0 ? ExitCode.Success : ExitCode.Failure;
    }
}
