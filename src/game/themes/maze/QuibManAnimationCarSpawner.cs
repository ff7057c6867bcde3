/*
 * Counts nextIn down each frame, makes a car at the spawner's own position when it runs out, and
 * moves the live cars towards lower x. Each car's speed sits in cars.Speeds at the same index as
 * its figure in cars.Live. Disabling the component removes the cars still crossing.
 */
namespace Vembleton.Game.Themes.Maze;

/// <summary>Sends ghost cars along the front of the maze banner, one every few seconds, until they pass x = -6.</summary>
public sealed class QuibManAnimationCarSpawner : Component
{
    public const float LeaveAtX = -6;

    [Required] public SceneObject car = null!;
    public float minGhostSpeed = 3;
    public float maxGhostSpeed = 4;

    private readonly QuibBannerFigures cars = new();
    /// <summary>
    /// Negative means nothing is scheduled, so no car comes before OnFirstFrame draws a delay.
    /// </summary>
    private float nextIn = -1;

    protected override void OnFirstFrame() => nextIn = Rng.Effects.Range(0f, 2f);

    /// <summary>How many are crossing now.</summary>
    public int Crossing => cars.Live.Count;

    protected override void OnDisabled() => cars.RemoveAll();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (nextIn >= 0)
        {
            nextIn -= dt;
            if (nextIn < 0)
            {
                var figure = cars.Make(car, Transform, Rng.Effects.Range(minGhostSpeed, maxGhostSpeed));
                figure.Transform.Position = Transform.Position;
                nextIn = Rng.Effects.Range(3f, 6f);
            }
        }
        // Goes from last to first so that removing a car doesn't upset the indexes still to be
        // visited.
        for (var i = cars.Live.Count - 1; i >= 0; i--)
        {
            var figure = cars.Live[i].Transform;
            if (figure.Position.X > LeaveAtX)
            {
                figure.Position -= new Vector3(cars.Speeds[i] * dt, 0, 0);
            }
            else
            {
                cars.Remove(i);
            }
        }
    }
}
