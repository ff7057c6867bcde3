namespace Vembleton.Game;

/// <summary>Plans a whole daily level up front from weighted chunks and the day's seed.</summary>
public sealed class DailyLevelCustomizableSpawnStrategy : SpawnStrategy
{
    public const string DailyLevelStartChunk = "daily-startarea";
    public const int LanesToGenerate = 3000;

    // Draws that add no lane, in a row, after which the plan is given up.
    private const int MaxFruitlessDraws = 100;

    public List<DailyLevelCustomChunkConfig> chunksToUseInThisDailyLevel = [];

    private readonly Queue<ChunkReader> dailyLevelChunksToRead = [];
    private ChunkReader currentChunkBeingRead;
    private int startingLanesLeft;

    public override void Init(bool hasPlayedBefore)
    {
        var lookUp = GetChunkLookUp();
        DailyGameModeController.InitialiseRandomWithDailySeed(0);
        dailyLevelChunksToRead.Clear();
        dailyLevelChunksToRead.Enqueue(GetDefaultStartingChunk());
        Plan(lookUp);
        startingLanesLeft = WorldManager.NumStartingLanes;
    }

    public override string GetChunkName() =>
        startingLanesLeft > 0 ? LaneContext.World.startingChunk?.Name ?? "" : currentChunkBeingRead.ChunkName;

    public override string GetNextLane()
    {
        if (startingLanesLeft > 0)
        {
            if (--startingLanesLeft == 0)
            {
                currentChunkBeingRead = dailyLevelChunksToRead.Dequeue();
            }

            return GetStartLane(startingLanesLeft);
        }

        if (currentChunkBeingRead.IsComplete)
        {
            if (dailyLevelChunksToRead.Count == 0)
            {
                return FallbackLane;
            }

            currentChunkBeingRead = dailyLevelChunksToRead.Dequeue();
        }

        return currentChunkBeingRead.ReadNextLane();
    }

    public Dictionary<string, Chunk> GetChunkLookUp() => ChunkManager.Instance.chunkList
        .Where(chunk => chunksToUseInThisDailyLevel.Any(config => config.IsUsingChunk(chunk.Name)))
        .DistinctBy(chunk => chunk.Name)
        .ToDictionary(chunk => chunk.Name);

    public ChunkReader GetDefaultStartingChunk()
    {
        if (Array.Find(ChunkManager.Instance.chunkList, chunk => chunk.Name == DailyLevelStartChunk) is { } start)
        {
            return new ChunkReader(start);
        }

        Log.Error("[DAILY LEVEL SPAWN] Unable to find the default starting chunk for daily level!");
        return default;
    }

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

    private void Plan(Dictionary<string, Chunk> lookUp)
    {
        var planned = 0;
        var fruitless = 0;
        while (planned < LanesToGenerate && fruitless < MaxFruitlessDraws && GetAvailableChunks(planned).Get() is { } config)
        {
            if (lookUp.TryGetValue(config.chunkToUse, out var chunk))
            {
                dailyLevelChunksToRead.Enqueue(new ChunkReader(chunk));
                planned += chunk.Lanes.Length;
            }
            else
            {
                Log.Warning($"[DAILY LEVEL] Warning! Could not find chunk with configured name: {config.chunkToUse}");
            }

            fruitless = chunk is { Lanes.Length: > 0 } ? 0 : fruitless + 1;
        }
    }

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
