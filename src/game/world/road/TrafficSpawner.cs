namespace Vembleton.Game.World.Road;

/// <summary>The pacing shared by roads and crossings: groups with short gaps inside them and long gaps between them.</summary>
public abstract class TrafficSpawner : PoolableObject
{
    protected const float LongGap = 12;

    private const float ShortGap = 6;
    private const float PreRunSeconds = 7;
    private const float TopSpeed = 7;
    private const int SteeperDifficultyScore = 300;

    /// <summary>Each group draws from these how many short gaps it has.</summary>
    public int[] miniGapOptions = [0, 0, 0, 1, 2, 3];

    private float nextSpawnTimer;
    private int currentGap;

    /// <summary>Always positive.</summary>
    public float moveSpeed { get; protected set; }

    public bool movesRight { get; private set; }

    protected int miniGaps { get; set; } = 2;

    protected float Velocity => movesRight ? moveSpeed : -moveSpeed;

    public void Tick(float dt)
    {
        nextSpawnTimer -= dt;
        while (nextSpawnTimer <= 0 && moveSpeed > 0)
        {
            Spawn(-nextSpawnTimer);
            var isInGroup = currentGap < miniGaps;
            currentGap = isInGroup ? currentGap + 1 : 0;
            nextSpawnTimer += (isInGroup ? ShortGap : EndGroup()) / moveSpeed;
        }
    }

    /// <summary>Sends one mover, as if it had set off <paramref name="leadTime"/> seconds ago.</summary>
    protected abstract void Spawn(float leadTime);

    /// <summary>The distance to the next group.</summary>
    protected virtual float EndGroup() => LongGap;

    protected void DrawPace(bool dirRight)
    {
        movesRight = dirRight;
        SetNewRandomSpeed();
        nextSpawnTimer = Rng.Range(0, LongGap / moveSpeed);
        miniGaps = LaneDraws.OneOf(miniGapOptions);
        currentGap = Rng.Range(0, miniGaps);
    }

    /// <summary>Fills the lane, and leaves its pace for the next lane to avoid.</summary>
    protected void Open()
    {
        Tick(PreRunSeconds);
        LaneContext.World.previousLaneSpeed = moveSpeed;
        LaneContext.World.previousDirIsRight = movesRight;
    }

    protected override void OnFrame()
    {
        if (!isPooled)
        {
            Tick(Time.Delta);
        }
    }

    private void SetNewRandomSpeed()
    {
        var upper = MathF.Min(LaneContext.Difficulty, 5) + 2;
        if (LaneContext.Score > SteeperDifficultyScore)
        {
            upper += GameController.instance.getDifficultyHarder();
        }

        moveSpeed = MathF.Min(Rng.Range(0, upper) + 2, TopSpeed);
    }
}
