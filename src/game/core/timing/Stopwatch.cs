namespace Vembleton.Game.Core.Timing;

/// <summary>Adds up the time its owner ticks into it while it runs.</summary>
public sealed class Stopwatch
{
    public float accumulated;

    private bool isRunning;

    public void StartStopwatch() => isRunning = true;

    public void StopStopwatch() => isRunning = false;

    public void ResetStopwatch() => accumulated = 0;

    public void Tick(float dt) => accumulated += isRunning ? dt : 0;

    public float GetTime() => accumulated;
}
