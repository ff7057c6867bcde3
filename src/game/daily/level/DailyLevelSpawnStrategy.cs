namespace Vembleton.Game.Daily.Level;

/// <summary>Plans a daily level from a menu of chunks that come and go as the level grows harder.</summary>
public sealed class DailyLevelSpawnStrategy : PlannedSpawnStrategy
{
    private const int DifficultyLaneNumberMin = 100;
    private const int DifficultyLaneNumberMax = 250;

    public List<DailyLevelChunkConfig> chunksToUseInThisDailyLevel = [];

    private int maxDifficultyLaneNumber;

    /// <summary>The number of planned lanes at which today's difficulty reaches 1.</summary>
    public int GetDefinedDifficultyLaneNumber() => maxDifficultyLaneNumber;

    protected override void Plan()
    {
        maxDifficultyLaneNumber = Rng.Range(DifficultyLaneNumberMin, DifficultyLaneNumberMax + 1);
        PlanLanes(LanesToGenerate, DrawChunkName);
    }

    private string? DrawChunkName(int plannedLanes)
    {
        var difficulty = Maths.Clamp01((float)plannedLanes / maxDifficultyLaneNumber);
        var available = chunksToUseInThisDailyLevel.FindAll(config => config.IsAvailableAt(difficulty));
        if (available.Count == 0)
        {
            Log.Error($"[Daily Level Spawning] No available chunks for use in spawning at difficulty {difficulty}");
        }
        return available.PickRandom()?.chunkToUse;
    }
}
