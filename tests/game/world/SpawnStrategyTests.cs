/*
 * Checks which lanes the spawn strategies hand out, by drawing a number of lanes and comparing
 * their names. Init has to run before a strategy is drawn from where a test calls it, and each
 * draw carries on from the one before, so opening lanes must be drawn or sliced off before later
 * ones are judged. Chunk rarities, the chunk list and a stored counter steer the draws, and the
 * tests set these up beforehand.
 */
namespace Vembleton.Tests;

public class SpawnStrategyTests
{
    private const int StartLanes = WorldManager.NumStartingLanes;

    [Fact]
    public void RunsOpenWithTheirStartLanes() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        rig.World.spawnStrategy.Init(hasPlayedBefore: true);
        // Nine fixed lanes come first, 1 + 4 + 1 + 3, followed by the lanes of the starting chunk
        // in order. A new player below also gets nine, 6 + 3, before the tutorial chunk.
        Assert.Equal(
            [
                "field-mid", .. Enumerable.Repeat("start-forest", 4), "tutorial-grass", .. Enumerable.Repeat("grass-start", 3),
                .. rig.World.startingChunk!.Lanes,
            ],
            LaneRig.Draw(rig.World.spawnStrategy, StartLanes + rig.World.startingChunk.Lanes.Length));

        rig.NewWorld(1);
        rig.World.spawnStrategy.Init(hasPlayedBefore: false);
        Assert.Equal(
            [.. Enumerable.Repeat("start-forest", 6), .. Enumerable.Repeat("tutorial-grass-neat", 3), .. rig.World.tutorialChunk!.Lanes],
            LaneRig.Draw(rig.World.spawnStrategy, StartLanes + rig.World.tutorialChunk.Lanes.Length));
    });

    [Fact]
    public void DisabledAndNeverChunksAreNotDrawnAndGapsAreKept() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        var spaced = LaneRig.ChunkOf("spaced", Chunk.RARITY.Common, "spaced");
        spaced.preferMinGap = 2;
        ChunkManager.Instance.chunkList =
        [
            spaced, LaneRig.ChunkOf("a", Chunk.RARITY.Common, "a"), LaneRig.ChunkOf("b", Chunk.RARITY.Common, "b"),
            LaneRig.ChunkOf("off", Chunk.RARITY.Common, "off"), LaneRig.ChunkOf("never", Chunk.RARITY.Never, "never"),
        ];
        rig.World.DisabledChunk("off");
        rig.World.spawnStrategy.Init(true);

        // The first 20 lanes are dropped because the opening is fixed and does not come from the
        // test's chunk list.
        var lanes = LaneRig.Draw(rig.World.spawnStrategy, 400)[20..];
        Assert.Equal(["a", "b", "spaced"], lanes.Distinct().Order());
        // A minimum gap of 2 means two other lanes between two spaced ones, so any three lanes in
        // a row may hold at most one. The window slides over all 380 lanes.
        Assert.All(Enumerable.Range(0, lanes.Length - 2), i => Assert.True(lanes[i..(i + 3)].Count(lane => lane == "spaced") <= 1));
    });

    [Fact]
    public void PickersWithNothingToDrawAnswerRoad() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        Sandbox.ExpectError("No starting chunk provided!");
        Sandbox.ExpectError("Unable to find any chunks!!!!");
        // Two ways of having nothing to draw are tried: no chunks at all, and one common chunk
        // without lanes. The list is replaced before the new world is made, and the starting chunk
        // is then removed so that it cannot fill the gap.
        foreach (var catalogue in new Chunk[][] { [], [LaneRig.ChunkOf("hollow", Chunk.RARITY.Common)] })
        {
            ChunkManager.Instance.chunkList = catalogue;
            rig.NewWorld(1);
            rig.World.startingChunk = null;
            foreach (var strategy in new[] { rig.World.classicSpawnStrategy, rig.World.challengeSpawnStrategy })
            {
                strategy.Init(true);
                Assert.Equal(["road", "road"], LaneRig.Draw(strategy, StartLanes + 2)[StartLanes..]);
            }
        }
    });

    [Fact]
    public void ThePlannerFollowsItsWeightsAndGivesUpOnChunksThatDoNotExist() => Isolated.Run(() =>
    {
        _ = new LaneRun();
        Sandbox.ExpectError("No available chunks for use in spawning at lane count 4");
        // The chunk supplies four lanes, then its weighting drops to 0 at lane count 4. With no
        // chunk left, the error is reported and the last two lanes fall back to road.
        Assert.Equal(["road", "grass-sparse", "road", "grass-sparse", "road", "road"], Plan("road-1", untilLane: 4));
        // Lane 9999 keeps the zero weighting out of reach, so the six roads here come from the
        // chunk name not existing.
        Assert.Equal(Enumerable.Repeat("road", 6), Plan("nowhere", untilLane: 9999));

        static string[] Plan(string chunk, int untilLane)
        {
            // A fresh planner for each call keeps the chunks of one plan out of the next.
            var planner = new SceneObject("Planner").Add<DailyLevelCustomizableSpawnStrategy>();
            planner.chunksToUseInThisDailyLevel.Add(new()
            {
                chunkToUse = chunk,
                difficultyRatings = [new(), new() { laneCount = untilLane, difficultyWeighting = 0 }],
            });
            planner.Init(true);
            // This draw is thrown away: it uses up the start lanes and the default starting chunk,
            // so the six lanes returned are the first that the planner chose.
            LaneRig.Draw(planner, StartLanes + planner.GetDefaultStartingChunk().LaneCount);
            return LaneRig.Draw(planner, 6);
        }
    });

    [Fact]
    public void ScoreEventsChangeRaritiesForOneRun() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        var motorway = Content.Require<Chunk>("motorway");
        // The score is set before drawing, and after 40 lanes the motorway has become rare. The
        // same chunk object is checked after the restart, so the change must have been undone on
        // it.
        run.Avatar.score = 170;
        LaneRig.Draw(run.World.spawnStrategy, 40);
        Assert.Equal(Chunk.RARITY.Rare, motorway.RarityToUse);

        run.Restart();
        Assert.Equal(Chunk.RARITY.Never, motorway.RarityToUse);
    });

    [Fact]
    public void TheChocolateRiverComesWhenItsCounterRunsOut() => Isolated.Run(() =>
    {
        const string Key = ClassicRandomWorldSpawnStrategy.LaneCounterForChocKey;
        const int Mangle = ClassicRandomWorldSpawnStrategy.LaneCounterForChocMangle;
        var run = new LaneRun();
        Datastore.SetMangledInt(Key, 2, Mangle);
        // With the counter at 2, forty lanes are enough to run it out, but a world without light
        // blue water must still not receive the river.
        run.World.WorldContainsLightBlueWater = false;
        Assert.DoesNotContain("water-lilypad-choc", LaneRig.Draw(run.World.spawnStrategy, 40));

        run.World.WorldContainsLightBlueWater = true;
        Assert.Contains("water-lilypad-choc", LaneRig.Draw(run.World.spawnStrategy, 40));
        // The counter is in the hundreds again after the river has come, so it was started anew
        // and did not stay at zero. Reading it takes the same mangle value as writing it.
        Assert.InRange(Datastore.GetMangledInt(Key, Mangle), 560, 799);
    });
}
