/*
 * Counts down to the next train, passing the warning state to trainWarning each frame. At zero it
 * takes a TrainAI from the pool, sets it running and draws a new wait.
 */
namespace Vembleton.Game.World.Rail;

/// <summary>The timetable of one rail lane: warns, then sends a train.</summary>
public sealed class TrainSpawner : PoolableObject
{
    private const float moveSpeed = 60;
    private const int trainStartOffset = 20;
    private const float PassingSeconds = 1.5f;

    /// <summary>
    /// Far enough back that a new lane does not count as having just sent a train: at time 0 the
    /// gap is 100 seconds, well over 1.5.
    /// </summary>
    private float lastSpawnTime = -100;
    private float warningTime = 1.2f;
    private bool movesRight = true;

    public float nextSpawnTimer { get; set; }

    public ITrainWarningEffect? trainWarning { get; set; }

    public void Setup(float warnTime, bool dirRight)
    {
        warningTime = warnTime;
        movesRight = dirRight;
        nextSpawnTimer = Rng.Range(0, 10f);
    }

    public bool IsAboutToSpawnOrHasSpawnedRecently() => nextSpawnTimer < warningTime || Time.Now - lastSpawnTime < PassingSeconds;

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }

        nextSpawnTimer -= Time.Delta;
        trainWarning?.Warn(nextSpawnTimer <= warningTime, movesRight);
        if (nextSpawnTimer <= 0)
        {
            SpawnTrain();
            // The next train is due in 9 to 13 seconds.
            nextSpawnTimer = Rng.Range(0, 4f) + 9;
        }
    }

    private void SpawnTrain()
    {
        var heading = movesRight ? 1 : -1;
        lastSpawnTime = Time.Now;
        // The train starts 20 units upstream: running right from a lane at x = 0 it starts at -20
        // with speed 60, and reaches the middle in a third of a second.
        LaneContext.Pool.Take<TrainAI>("train", Transform.Position - new Vector3(heading * trainStartOffset, 0, 0)).Setup(heading * moveSpeed);
    }
}
