using System.Globalization;

namespace Vembleton.Bench;

/// <summary>How long the program takes from being launched, by the same command line as a player's.</summary>
internal static class StartFigures
{
    public const string OneStart = "--one-start";
    public const string FixedTimes = "--fixed-times";

    private const int Starts = 5;

    private static bool IsAtTitle => GameController.instance.OrNull()?.playerController.Exists() == true;

    public static void Measure()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), """{ "verif_age": 30 }""");
        var starts = Enumerable.Range(0, Starts).Select(_ => Child.Ask(OneStart, folder.Path, $"{Watch.GetTimestamp()}")).ToArray();
        Figures.Print("first_ever_frame_ms", starts[0][0], "ms");
        Figures.Print("first_frame_ms", starts.Select(start => start[0]).Median(), "ms");
        Figures.Print("boot_overhead_ms", starts.Select(start => start[1]).Median() - Child.Ask(FixedTimes)[0], "ms");
    }

    /// <summary>Prints the milliseconds to the first picture, then to the title.</summary>
    public static void StartOnce(string dataFolder, string launchedAt)
    {
        Engine.Post(() =>
        {
            var watcher = new SceneObject("Bench").Add<Watcher>();
            watcher.Owner.KeepAcrossScenes();
            watcher.StartRoutine(Follow(long.Parse(launchedAt, CultureInfo.InvariantCulture)));
        });
        CommandLine.Run(["--data-dir", dataFolder]);
    }

    /// <summary>Without a window work takes no game time, so what passes is the splash's and the wipe's own waiting.</summary>
    public static void PrintFixedTimes() => Runner.In(LaunchOptions.BootScene, withWindow: false, _ =>
    {
        while (!IsAtTitle)
        {
            HeadlessHost.Step();
        }
        Console.WriteLine((int)(Time.RealNow * 1000));
    });

    private static IEnumerator<Wait> Follow(long launchedAt)
    {
        yield return Wait.EndOfFrame;
        Console.WriteLine((int)Watch.GetElapsedTime(launchedAt).TotalMilliseconds);
        while (!IsAtTitle)
        {
            yield return Wait.Frame;
        }
        yield return Wait.EndOfFrame;
        Console.WriteLine((int)Watch.GetElapsedTime(launchedAt).TotalMilliseconds);
        Application.Quit();
    }

    private sealed class Watcher : Component;
}
