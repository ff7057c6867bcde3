/*
 * Starts this same program again as a child process, waits for it, and hands back either its exit
 * code or the numbers it wrote.
 */
using System.Diagnostics;

namespace Vembleton.Bench;

/// <summary>Runs this program again.</summary>
internal static class Child
{
    public static int Run(params string[] arguments)
    {
        using var child = Process.Start(OwnProgram.With(arguments))!;
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>The numbers that it prints, one to a line.</summary>
    public static double[] Ask(params string[] arguments)
    {
        var start = OwnProgram.With(arguments);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        // ReadToEnd returns once the child's output is closed, and a line that is no number
        // throws.
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => double.Parse(line, System.Globalization.CultureInfo.InvariantCulture))];
    }
}
