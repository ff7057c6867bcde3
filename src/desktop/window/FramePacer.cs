using System.Diagnostics;

namespace Vembleton.Desktop.Window;

/// <summary>Holds frames to the game's target rate, whatever the display's.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double previous;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float Wait(int framesPerSecond)
    {
        var interval = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;

        // Deadlines follow from each other, so that oversleeping does not add up; after a long frame they start afresh.
        due = Math.Max(due + interval, Now - interval);
        if ((int)((due - Now) * 1000) is > 0 and var milliseconds)
        {
            Thread.Sleep(milliseconds);
        }
        var elapsed = Now - previous;
        previous += elapsed;
        return (float)elapsed;
    }
}
