namespace Vembleton.Game.World.Spawning;

/// <summary>Plans a whole daily level up front from weighted chunks and the day's seed.</summary>
public sealed class DailyLevelCustomizableSpawnStrategy : PlannedSpawnStrategy
{
    public List<DailyLevelCustomChunkConfig> chunksToUseInThisDailyLevel = [];

    public WeightedRandomBag<DailyLevelCustomChunkConfig> GetAvailableChunks(int laneNum)
    {
        var bag = new WeightedRandomBag<DailyLevelCustomChunkConfig>();
        foreach (var config in chunksToUseInThisDailyLevel)
        {
            bag.Add(config, config.GetWeightedChance(laneNum));
        }

        if (bag.Count == 0)
        {
            Log.Error($"[Daily Level Spawning] No available chunks for use in spawning at lane count {laneNum}");
        }

        return bag;
    }

    protected override bool MayUse(Chunk chunk) => chunksToUseInThisDailyLevel.Exists(config => config.IsUsingChunk(chunk.Name));

    protected override void Plan() => PlanLanes(LanesToGenerate, planned => GetAvailableChunks(planned).Get()?.chunkToUse);

    /// <summary>A chunk the level may use, and its weight along the level.</summary>
    public sealed class DailyLevelCustomChunkConfig
    {
        [Names("chunks")] public string chunkToUse = "";
        public List<DifficultyWeighting> difficultyRatings = [];
        public float frequencyMultiplayer = 1;

        public bool IsUsingChunk(string chunkName) => chunkToUse.Contains(chunkName);

        /// <summary>The last rating in the list that the lane has reached decides.</summary>
        public float GetWeightedChance(int forLane) =>
            (difficultyRatings.FindLast(rating => forLane >= rating.laneCount)?.difficultyWeighting ?? 0) * frequencyMultiplayer;
    }

    /// <summary>A weight that holds from a lane count of the plan on.</summary>
    public sealed class DifficultyWeighting
    {
        public int laneCount;
        public float difficultyWeighting = 1;
    }
}
