/*
 * Init gathers the default chunks and the avatar's own, fills the pools and sets the starting
 * chunk. GetNextLane then serves tutorial or starting lanes first, and after them the lanes that
 * ReadLane supplies. ChooseNextChunk takes the debug chunk in debug mode, and otherwise the
 * chocolate river if its countdown ends, or else a random draw. Cool-downs live in this object,
 * while the chocolate counter is stored and outlasts the run.
 */
namespace Vembleton.Game.World.Spawning;

/// <summary>The endless picker of every ordinary run.</summary>
public sealed class ClassicRandomWorldSpawnStrategy : RandomWorldSpawnStrategy
{
    public const string LaneCounterForChocKey = "laneCounterForChoc";
    public const int LaneCounterForChocMangle = 48_271;

    private const int LaneCounterForChocMin = 600;
    private const int LaneCounterForChocMax = 800;
    private const string ChocolateCharacter = "349";
    private const string SlowCharacter = "801";
    private const int PoolsTried = 5;
    private const int DrawsPerPool = 3;

    public bool debugChunkActive;
    public Chunk? debugChunk;

    private readonly List<string> tempDisabledChunks = [];
    private readonly List<Chunk> minGapChunks = [];
    private readonly Dictionary<Chunk, int> minGapCountdown = [];
    private UseCustomStartChunks? customStartChunks;
    private bool hasPlayedBefore;

    private static int ChocolateCounter
    {
        get => Datastore.GetMangledInt(LaneCounterForChocKey, LaneCounterForChocMangle);
        set => Datastore.SetMangledInt(LaneCounterForChocKey, value, LaneCounterForChocMangle, DataStorageLocationPreference.LocalOnly);
    }

    public override void Init(bool hasPlayedBefore)
    {
        this.hasPlayedBefore = hasPlayedBefore;
        customStartChunks = LaneContext.Setting<UseCustomStartChunks>();
        foreach (var chunk in GatherChunks())
        {
            // A cool-down starts at zero, so the chunk is not held back at first. TryAdd keeps a
            // chunk that is listed twice from being counted down twice.
            if (chunk.preferMinGap > 0 && minGapCountdown.TryAdd(chunk, 0))
            {
                minGapChunks.Add(chunk);
            }

            if (!tempDisabledChunks.Contains(chunk.Name))
            {
                AddToPools(chunk);
            }
        }

        StartWith(customStartChunks?.StartingChunk ?? LaneContext.World.startingChunk);
        // Zero means that no count is running, since the countdown stores only positive values and
        // draws a new number when it ends.
        if (ChocolateCounter == 0)
        {
            RestartChocolateCounter();
        }

        if (debugChunkActive)
        {
            Log.Warning("DEBUG MODE FOR LANES IS ON");
        }
    }

    /// <summary>Only takes effect before <see cref="Init"/>.</summary>
    public override void DisableChunk(string chunkName) => tempDisabledChunks.Add(chunkName);

    public override string GetNextLane()
    {
        if (!hasPlayedBefore)
        {
            BeginChunk(LaneContext.World.tutorialChunk);
            if (startingLanesLeft > 0)
            {
                // The count falls before the test: with 5 left, the calls see 4, 3, 2, 1 and 0,
                // which gives two forests and then three neat grass lanes.
                return --startingLanesLeft >= 3 ? "start-forest" : "tutorial-grass-neat";
            }

            hasPlayedBefore = true;
        }

        if (startingLanesLeft > 0)
        {
            var index = --startingLanesLeft;
            return customStartChunks is { HasStartLanes: true } ? customStartChunks.GetStartLane(index) : GetStartLane(index);
        }

        return ReadLane();
    }

    protected override Chunk.RARITY RollRarity() => Chunk.RollRarity();

    protected override Chunk? ChooseNextChunk()
    {
        var next = debugChunkActive ? debugChunk : CountDownToChocolate() ?? DrawChunk();
        foreach (var chunk in minGapChunks)
        {
            // A chunk with a gap of 3 is set to 3 when chosen; the next three choices see 3, 2 and
            // 1, and the fourth finds it ready at 0.
            minGapCountdown[chunk] = chunk == next ? chunk.preferMinGap : Math.Max(minGapCountdown[chunk] - 1, 0);
        }

        return next;
    }

    private static List<Chunk> GatherChunks()
    {
        var laneChunks = DefaultChunks();
        if (LaneContext.Setting<AddCustomChunks>() is not { } custom)
        {
            return laneChunks;
        }

        if (custom.disableAllOtherChunks)
        {
            laneChunks.Clear();
        }

        foreach (var chunk in custom.GetChunks())
        {
            // A copy keeps this run's rarity changes off the avatar's own chunk. It also takes
            // over RarityToUse, so that is reset to the authored rarity.
            laneChunks.Add(chunk.DeepCopy());
            laneChunks[^1].ResetChunkRarity();
        }

        return laneChunks;
    }

    private static void RestartChocolateCounter() => ChocolateCounter = Rng.Range(LaneCounterForChocMin, LaneCounterForChocMax);

    /// <summary>The chocolate river comes once in some hundreds of chunks, counted across runs, until its secret is found.</summary>
    private static Chunk? CountDownToChocolate()
    {
        var world = LaneContext.World;
        // While any of these conditions fails, the counter stands still and keeps its value.
        if (LaneContext.Run is null || !world.WorldContainsLightBlueWater || !LaneContext.IsLocked(ChocolateCharacter)
            || !GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            return null;
        }

        // A counter of 2 is stored as 1 and gives no river; a counter of 1 brings the river now.
        var remaining = ChocolateCounter - 1;
        if (remaining > 0)
        {
            ChocolateCounter = remaining;
            return null;
        }

        RestartChocolateCounter();
        return world.chocRiverChunk;
    }

    private Chunk? DrawChunk()
    {
        var progress = LaneContext.Score + (LaneContext.Run?.ExtraDifficulty ?? 0);
        ActivateNewChunks(LaneContext.CharacterId == SlowCharacter ? progress / 5 : progress);

        Chunk? drawn = null;
        // Five pools with three draws each give up to 15 chances to find a preferred chunk. After
        // that the last one drawn is used, so preferences delay a chunk but do not bar it. If the
        // first pool is missing, the result is null.
        for (var tried = 0; tried < PoolsTried && ChooseNextChunkPool() is { } pool; tried++)
        {
            for (var draw = 0; draw < DrawsPerPool; draw++)
            {
                drawn = LaneDraws.OneOf(pool);
                if (IsPreferredChunk(drawn))
                {
                    return drawn;
                }
            }
        }

        return drawn;
    }

    /// <summary>
    /// A preferMinLane of zero or less sets no limit, and a chunk without a cool-down counts as
    /// ready.
    /// </summary>
    private bool IsPreferredChunk(Chunk chunk) =>
        (chunk.preferMinLane <= 0 || LaneContext.World.CurrentZ >= chunk.preferMinLane) && minGapCountdown.GetValueOrDefault(chunk) == 0;
}
