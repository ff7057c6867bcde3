namespace Vembleton.Game.Core.Effects;

/// <summary>A delay that is either running or idle.</summary>
internal struct Countdown
{
    private float delayRemaining;
    private bool isRunning;

    public void Start(float delay) => (delayRemaining, isRunning) = (delay, true);

    /// <summary>True in the one frame in which it runs out.</summary>
    public bool Tick()
    {
        if (!isRunning)
        {
            return false;
        }
        delayRemaining -= Time.Delta;
        isRunning = delayRemaining >= 0;
        return !isRunning;
    }
}
