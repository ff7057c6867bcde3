/*
 * Runs one of three countdowns per frame: the opening delay, then by turns the wait for a firework
 * and the time it stays lit. All of them stand still until the game has started and whenever the
 * avatar is not alive.
 */
namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>Once the sliding run has gone on a while, sets off a firework over the field every few seconds.</summary>
public sealed class PenguinFireworks : Component
{
    public float startDelay = 15;
    public float min = 5;
    public float max = 10;
    public float timeToLive = 5;
    [Required] public SceneObject fireworks = null!;

    /// <summary>
    /// Negative means that no firework is lit, so the wait is what counts down.
    /// </summary>
    private float timeRemainingToLive = -1;
    private float delayRemaining;
    private float timeToNext;

    protected override void OnEnabled()
    {
        delayRemaining = startDelay;
        timeToNext = Rng.Effects.Range(min, max);
    }

    protected override void OnFrame()
    {
        if (!GameController.instance.isGameStarted || !GameController.instance.playerController.IsAlive)
        {
            return;
        }
        var dt = Time.Delta;
        if (delayRemaining > 0)
        {
            delayRemaining -= dt;
        }
        else if (timeRemainingToLive >= 0)
        {
            timeRemainingToLive -= dt;
            if (timeRemainingToLive < 0)
            {
                fireworks.SetActive(false);
                // The wait starts when the firework goes out, so with the defaults two launches
                // are 10 to 15 seconds apart.
                timeToNext = Rng.Effects.Range(min, max);
            }
        }
        else if ((timeToNext -= dt) < 0)
        {
            fireworks.SetActive(true);
            timeRemainingToLive = timeToLive;
        }
    }
}
