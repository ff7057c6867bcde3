using System.Diagnostics;

namespace Vembleton.Tests;

/// <summary>The real program on a virtual display and a data folder of its own.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly string Program =
        Path.Combine(AppContext.BaseDirectory.Replace("Vembleton.Desktop.Tests", "Vembleton.Desktop"), "Vembleton.dll");

    private readonly TempFolder folder = new();
    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop(bool withDisplay = true)
    {
        if (withDisplay)
        {
            display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24").StandardOutput.ReadLine();
        }
    }

    public string Folder => folder.Path;

    public string Log => File.Exists(PathOf("game.log")) ? File.ReadAllText(PathOf("game.log")) : "";

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// A program started in the background by a shell ignores interrupts, and passes that on to what it starts; the game
    /// keeps to that, so the tests, which interrupt it on purpose, give it back the usual handling.
    /// </summary>
    public Process StartGame(params string[] arguments) => Start("env", ["--default-signal=INT", "dotnet", Program, .. arguments]);

    public Outcome RunGame(params string[] arguments) => Finish(StartGame(arguments));

    public string Run(string tool, params string[] arguments) => Finish(Start(tool, arguments)).Output.Trim();

    public static Outcome Finish(Process process)
    {
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(Patience), "The process did not end");
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    public void WaitFor(string what, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting for {what}\n{Log}");
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["HOME"]) = (display, Folder);
        start.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
