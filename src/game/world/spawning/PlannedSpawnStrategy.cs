namespace Vembleton.Game.World.Spawning;

/// <summary>A strategy that plans its whole level from the day's seed when the run starts, so that everybody plays the same lanes.</summary>
public abstract class PlannedSpawnStrategy : SpawnStrategy
{
    public const string DailyLevelStartChunk = "daily-startarea";
    public const int LanesToGenerate = 3000;

    // Draws that add no lane, in a row, after which the plan is given up.
    private const int MaxFruitlessDraws = 100;

    private readonly Queue<ChunkReader> dailyLevelChunksToRead = [];
    private Dictionary<string, Chunk> chunkLookUp = [];
    private ChunkReader currentChunkBeingRead;
    private int startingLanesLeft;

    protected virtual string LaneAfterPlan => FallbackLane;

    public sealed override void Init(bool hasPlayedBefore)
    {
        chunkLookUp = GetChunkLookUp();
        DailyGameModeController.InitialiseRandomWithDailySeed(0);
        dailyLevelChunksToRead.Clear();
        currentChunkBeingRead = GetDefaultStartingChunk();
        Plan();
        startingLanesLeft = WorldManager.NumStartingLanes;
    }

    public override string GetChunkName() =>
        startingLanesLeft > 0 ? LaneContext.World.startingChunk?.Name ?? "" : currentChunkBeingRead.ChunkName;

    public override string GetNextLane()
    {
        if (startingLanesLeft > 0)
        {
            return GetStartLane(--startingLanesLeft);
        }
        while (currentChunkBeingRead.IsComplete)
        {
            if (!dailyLevelChunksToRead.TryDequeue(out var next))
            {
                return LaneAfterPlan;
            }
            currentChunkBeingRead = next;
        }
        return currentChunkBeingRead.ReadNextLane();
    }

    /// <summary>The chunks that the plan may use, by name.</summary>
    public Dictionary<string, Chunk> GetChunkLookUp() => ChunkManager.Instance.chunkList.Where(MayUse).ToDictionary(chunk => chunk.Name);

    public ChunkReader GetDefaultStartingChunk()
    {
        if (Array.Find(ChunkManager.Instance.chunkList, chunk => chunk.Name == DailyLevelStartChunk) is { } start)
        {
            return new ChunkReader(start);
        }
        Log.Error("[DAILY LEVEL SPAWN] Unable to find the default starting chunk for daily level!");
        return default;
    }

    protected virtual bool MayUse(Chunk chunk) => true;

    /// <summary>Adds the chunks that follow the start chunk. The shared generator has just been seeded.</summary>
    protected abstract void Plan();

    /// <summary>Adds drawn chunks until they hold that many lanes. A draw is told the lanes so far, and answers null to give up.</summary>
    protected void PlanLanes(int laneCount, Func<int, string?> drawChunkName)
    {
        var planned = 0;
        var fruitless = 0;
        while (planned < laneCount && fruitless < MaxFruitlessDraws && drawChunkName(planned) is { } name)
        {
            var added = PlanChunk(name);
            planned += added;
            fruitless = added > 0 ? 0 : fruitless + 1;
        }
    }

    /// <summary>Answers the number of lanes added.</summary>
    protected int PlanChunk(string name)
    {
        if (!chunkLookUp.TryGetValue(name, out var chunk))
        {
            Log.Warning($"[DAILY LEVEL] Warning! Could not find chunk with configured name: {name}");
            return 0;
        }
        dailyLevelChunksToRead.Enqueue(new ChunkReader(chunk));
        return chunk.Lanes.Length;
    }
}
