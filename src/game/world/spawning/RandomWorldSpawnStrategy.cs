/*
 * Serves lanes from a current chunk and asks the subclass for another when that one is used up. A
 * subclass fills the pools through AddToPools and sets the first chunk with StartWith, then calls
 * ReadLane for each lane. Its ChooseNextChunk can use ActivateNewChunks to apply score events and
 * ChooseNextChunkPool to turn its rarity rolls into a pool that holds chunks.
 */
namespace Vembleton.Game.World.Spawning;

/// <summary>What the endless pickers share: chunks pooled by rarity, moved between the pools by score events.</summary>
public abstract class RandomWorldSpawnStrategy : SpawnStrategy
{
    private const int RarityRolls = 50;

    private readonly Dictionary<int, List<ChunkUpdateTransaction>> chunkEvents = [];
    private readonly Dictionary<Chunk.RARITY, List<Chunk>> activeChunks =
        Enum.GetValues<Chunk.RARITY>().ToDictionary(rarity => rarity, _ => new List<Chunk>());

    private Chunk? currentChunk;
    private Chunk? lastChunk;
    private int currentLaneInChunk;
    private int lastChunkEvent;

    protected int startingLanesLeft { get; set; } = WorldManager.NumStartingLanes;

    /// <summary>Lags by one lane: on a chunk's first lane it is still the chunk before.</summary>
    public override string GetChunkName() => lastChunk?.Name ?? "";

    protected static List<Chunk> DefaultChunks()
    {
        var chunks = ChunkManager.Instance.chunkList.ToList();
        foreach (var chunk in chunks.Where(chunk => Application.IsEditor && chunk.isCustomChunk))
        {
            Log.Error($"Custom chunk is present in the default chunk list: {chunk.Name}");
        }

        return chunks;
    }

    protected abstract Chunk.RARITY RollRarity();

    protected abstract Chunk? ChooseNextChunk();

    /// <summary>
    /// Files the chunk under its present rarity and queues its later changes of rarity by the score
    /// that triggers them.
    /// </summary>
    protected void AddToPools(Chunk chunk)
    {
        activeChunks[chunk.RarityToUse].Add(chunk);
        foreach (var (score, rarity) in chunk.Events)
        {
            chunkEvents.TryAdd(score, []);
            chunkEvents[score].Add(new ChunkUpdateTransaction(chunk, rarity));
        }
    }

    protected void StartWith(Chunk? start)
    {
        if (start is not { Lanes.Length: > 0 })
        {
            Log.Error("No starting chunk provided!");
        }

        lastChunk = start;
        BeginChunk(start);
    }

    protected void BeginChunk(Chunk? chunk)
    {
        currentChunk = chunk;
        currentLaneInChunk = 0;
    }

    protected string ReadLane()
    {
        // Copied before a new chunk may begin, which is what makes GetChunkName lag.
        lastChunk = currentChunk;
        if (currentChunk is null || currentLaneInChunk >= currentChunk.Lanes.Length)
        {
            BeginChunk(ChooseNextChunk());
        }

        // A missing or empty chunk yields the fallback lane, and the next call chooses again.
        return currentChunk is { Lanes.Length: > 0 } ? currentChunk.Lanes[currentLaneInChunk++] : FallbackLane;
    }

    /// <summary>Visits every score step once, so that a jump in the score skips no event.</summary>
    protected void ActivateNewChunks(int score)
    {
        // Going from score 3 to 6 visits 4, 5 and 6; a score that has not risen does nothing.
        while (lastChunkEvent < score)
        {
            if (!chunkEvents.TryGetValue(++lastChunkEvent, out var due))
            {
                continue;
            }

            foreach (var (chunk, rarity) in due)
            {
                // Removal must come before RarityToUse changes, because that value tells which
                // pool holds the chunk.
                activeChunks[chunk.RarityToUse].Remove(chunk);
                chunk.RarityToUse = rarity;
                activeChunks[rarity].Add(chunk);
            }
        }
    }

    protected List<Chunk>? ChooseNextChunkPool()
    {
        // A roll that lands on an empty pool is repeated, up to the limit.
        for (var roll = 0; roll < RarityRolls; roll++)
        {
            if (activeChunks[RollRarity()] is { Count: > 0 } pool)
            {
                return pool;
            }
        }

        // When the rolls find nothing, the first filled pool from Common upwards is used, and
        // Never is left out.
        for (var rarity = Chunk.RARITY.Common; rarity < Chunk.RARITY.Never; rarity++)
        {
            if (activeChunks[rarity] is { Count: > 0 } pool)
            {
                return pool;
            }
        }

        Log.Error("Unable to find any chunks!!!!");
        return null;
    }

    private readonly record struct ChunkUpdateTransaction(Chunk chunk, Chunk.RARITY rarity);
}
