/*
 * Draws rarities and chunks from one seeded stream, so an extra or missing draw shifts all later
 * ones. Init settles the seed and fills the pools before the first lane is asked for. GetNextLane
 * hands out the start lanes first, then ReadLane, which calls ChooseNextChunk whenever a chunk is
 * used up.
 */
namespace Vembleton.Game.World.Spawning;

/// <summary>An endless picker whose chunks follow a seed, so that a friend can be challenged to the same run.</summary>
public sealed class DeterministicRandomWorldSpawnStrategy : RandomWorldSpawnStrategy
{
    private readonly RandomStream laneSpawnRandom = new(0);

    public int chunksSpawnSeed { get; private set; }

    public override void Init(bool hasPlayedBefore)
    {
        chunksSpawnSeed = Rng.Range(int.MinValue, int.MaxValue);
        if (LaneContext.Run?.currentPlayerChallenge is { } challenge)
        {
            chunksSpawnSeed = challenge.SpawnChunksSeed;
            Metrics.GA_NewDesignEvent("Challenges:StartingChallenge");
        }

        laneSpawnRandom.Seed(chunksSpawnSeed);
        DefaultChunks().ForEach(AddToPools);
        StartWith(LaneContext.World.startingChunk);
    }

    public override string GetNextLane() => startingLanesLeft > 0 ? GetStartLane(--startingLanesLeft) : ReadLane();

    /// <summary>
    /// The arms are tested from the top, so a roll of 95 gives Rarer and one of 85 gives Rare.
    /// </summary>
    protected override Chunk.RARITY RollRarity() => laneSpawnRandom.Range(0, 101) switch
    {
        > 98 => Chunk.RARITY.MostEpic,
        98 => Chunk.RARITY.Epic,
        > 93 => Chunk.RARITY.Rarer,
        > 84 => Chunk.RARITY.Rare,
        > 70 => Chunk.RARITY.Uncommon,
        _ => Chunk.RARITY.Common,
    };

    protected override Chunk? ChooseNextChunk()
    {
        // Due score events move chunks between pools, so they are applied before a pool is picked.
        ActivateNewChunks(LaneContext.Score);
        return ChooseNextChunkPool() is { } pool ? pool[laneSpawnRandom.Range(0, pool.Count)] : null;
    }
}
