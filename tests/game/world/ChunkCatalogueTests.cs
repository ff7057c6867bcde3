/*
 * Tests lane generation as a whole: that a way through always exists, that a seed fixes the
 * layout, and that the hazards grow with distance. The first three tests build lanes on a bare
 * LaneRig, and the last uses a full LaneRun because its lanes depend on the avatar's score.
 * FurthestRow floods the built lanes cell by cell, and a small test with a known wall shows that
 * this search can fail.
 */
namespace Vembleton.Tests;

public class ChunkCatalogueTests
{
    /// <summary>Every chunk is made common, so that the seeds try all of them in all orders.</summary>
    [Fact]
    public void NoSequenceOfChunksIsImpassable() => Isolated.Run(() =>
    {
        const int Rows = 160;
        var rig = new LaneRig();
        // The chunks are copied because their rarity and first row are changed next, and the
        // originals should keep theirs.
        var catalogue = ChunkManager.Instance.chunkList
            .Where(chunk => chunk.Name != "daily-finishline").Select(chunk => chunk.DeepCopy()).ToArray();
        // A preferMinLane of 0 lets late chunks turn up from the first rows on.
        Array.ForEach(catalogue, chunk => (chunk.Rarity, chunk.preferMinLane) = (Chunk.RARITY.Common, 0));
        ChunkManager.Instance.chunkList = catalogue;

        var met = new HashSet<string>();
        for (var seed = 1; seed <= 40; seed++)
        {
            rig.NewWorld(seed);
            // Every fourth seed builds the world of a first-time player, which makes 10 of the 40.
            rig.Generate(Rows, hasPlayedBefore: seed % 4 != 0);
            met.UnionWith(rig.World.ActiveLanes.Select(lane => lane.chunkName));
            Assert.True(FurthestRow(rig.World) == Rows, $"Seed {seed} ends at row {FurthestRow(rig.World)}");
        }

        // A chunk that no seed drew would have gone untested, so each name in the catalogue has to
        // have been met.
        Assert.Empty(catalogue.Select(chunk => chunk.Name).Except(met));
    });

    [Fact]
    public void TheSearchStopsAtAWall() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        // The first lane lies at row -8, so nine lawns end at row 0 and the pad is row 1. The
        // pad's neighbours are open water and the gap in row 2 is not above it, so the flood ends
        // there.
        rig.Build([.. Enumerable.Repeat("grass-start", 9), "water-lilypad-center", "tutorial-hole-left", "road"]);
        Assert.Equal(1, FurthestRow(rig.World));
    });

    [Fact]
    public void ASeedGivesTheSameLanesWhateverThePoolsHold() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        var first = Layout(7, warm: false);
        Assert.Equal(first, Layout(7, warm: true));
        Assert.NotEqual(first, Layout(8, warm: false));

        string[] Layout(int seed, bool warm)
        {
            rig.NewWorld(seed);
            rig.World.spawnStrategy.Init(true);
            if (warm)
            {
                string[] keys = ["lilypad", "fieldbird", "car", "block"];
                // ToList takes all twelve objects before the first goes back. Without it each
                // would be returned before the next was taken, and the pools would be left with
                // fewer spares.
                keys.SelectMany(key => Enumerable.Repeat(key, 3)).Select(LaneRig.Pool.GetPooledGameObject).ToList()
                    .ForEach(item => item!.ReturnToPool());
            }

            // Init and the warming may draw random numbers, so the seed is set again right before
            // the lanes are built. Otherwise a warm and a cold layout could differ for that reason
            // alone.
            Rng.Seed(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => Describe())];
        }

        string Describe()
        {
            rig.World.GenerateLane();
            var lane = rig.World.ActiveLanes[^1];
            // The range starts at -4 and counts nine, which gives the playable columns -4 to 4. An
            // empty column leaves an empty entry, so a shifted blocker changes the text.
            var blocks = Enumerable.Range(-4, 9).Select(x => lane.GetOccupant(x)?.Get<BlockingObject>()?.ObjectType);
            return $"{lane.stripName} {rig.World.previousLaneSpeed} {string.Join(',', blocks)}";
        }
    });

    [Fact]
    public void TheWayStartsGentleAndGetsHarder() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        var worlds = Enumerable.Range(1, 20).Select(seed => Hazards(run, seed)).ToArray();
        string[] Rows(int from, int to) => [.. worlds.Select(world => world[from..to])];
        // Splitting at the dots leaves the unbroken runs of hazards: "rr.w" gives "rr" and "w", so
        // the longest crossing is 2.
        static int LongestCrossing(string rows) => rows.Split('.').Max(crossing => crossing.Length);
        static double HazardShare(string[] stretches) => stretches.Average(rows => rows.Count(row => row != '.') / (double)rows.Length);

        Assert.InRange(HazardShare(Rows(0, 20)), 0.3, 0.5);
        Assert.InRange(Rows(0, 20).Average(LongestCrossing), 1, 2.5);
        Assert.InRange(HazardShare(Rows(130, 170)), 0.65, 0.85);
        Assert.InRange(Rows(130, 170).Average(LongestCrossing), 4, 9);
    });

    /// <summary>A character a row from row 0 on, '.' for a safe one. The score trails the row being built as it does in play.</summary>
    private static string Hazards(LaneRun run, int seed)
    {
        Rng.Seed(seed);
        run.Restart();
        while (run.World.CurrentZ < 170)
        {
            // No one plays here, so the score is moved along by hand, laneSpawnDistance rows
            // behind the row being built. With a score stuck at its start the later rows would not
            // be built as in play.
            run.Avatar.score = run.World.CurrentZ - GlobalController.instance.currentCharacter.laneSpawnDistance;
            run.World.GenerateLane();
        }

        // Lanes run from row -8 to 169, so skipping eight leaves 170 characters and the index is
        // the row number. This needs the oldest lanes to be still active, and the game is not
        // stepped while they are built.
        return string.Concat(run.World.ActiveLanes.Skip(8).Select(lane => lane.Category == Strip.LaneCategory.Grass ? '.' : lane.stripName[0]));
    }

    /// <summary>Floods from the start cell. Logs pass through every column, so only blocks and open ponds stop it.</summary>
    private static int FurthestRow(WorldManager world)
    {
        var pads = world.allLilypads.AsSpan().ToArray()
            .Select(pad => ((int)pad.Transform.Position.X, (int)pad.Transform.Position.Z)).ToHashSet();
        var reached = new HashSet<(int X, int Z)> { (0, 0) };
        var frontier = new Queue<(int X, int Z)>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            // The flood goes forward and sideways but never back, so a way that needs a step
            // backwards counts as a dead end.
            foreach (var next in new[] { (cell.X, cell.Z + 1), (cell.X - 1, cell.Z), (cell.X + 1, cell.Z) })
            {
                // Add answers false for a cell already reached, so each cell is queued once and
                // the loop comes to an end.
                if (CanStand(next.Item1, next.Item2) && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return reached.Max(cell => cell.Z);

        // A row with no lane cannot be stood on, which ends the flood at the last row built.
        bool CanStand(int x, int z) =>
            Math.Abs(x) <= 4 && world.GetCurrentPlayerLane(z) is { } lane && !world.IsBlockingAtWorldPosition(x, z)
            && (lane.Category != Strip.LaneCategory.Water || lane.stripName.StartsWith("log-", StringComparison.Ordinal) || pads.Contains((x, z)));
    }
}
