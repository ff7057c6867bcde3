/*
 * Plays real runs as a character whose pet plans its own moves, and checks both what the pet's
 * grid reads from the world and what the pet then does. AsPenny has to come first in each test,
 * since it stores the character, seeds the random numbers and starts the run that Grid and Pet
 * look into. Tests of the grid then park the traffic, place what they need, call UpdateWorldView
 * and compare the cells drawn by Rows. The others let the game run and look at coins, positions or
 * bytes allocated.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;
using RiverLog = Vembleton.Game.River.Log;

namespace Vembleton.Tests;

public sealed class PetTests
{
    /// <summary>
    /// The character's id, used both in the key that unlocks it and as the value that selects it.
    /// </summary>
    private const string Penny = "450";

    /// <summary>
    /// Looked up on every use, so it follows the current run; before a run has started there is
    /// nothing to find.
    /// </summary>
    private static WorldStateManager Grid => WorldStateManager.instance!;

    private static PetController Pet => Scenes.Find<PetController>()!;

    [Fact]
    public void The_grid_reads_each_kind_of_lane_and_mover_around_the_pet() => Isolated.Run(() =>
    {
        // The lanes asked for begin at row 1, ahead of the lawn the avatar starts on, and lawn
        // follows them from row 5.
        var run = AsPenny("road", "train", "log-right", "start-forest");
        run.Game.StepSeconds(2);
        Park(World.allCars.AsSpan(), World.allLogs.AsSpan());
        // Centred on 0.5 and 3 wide, the log covers -1 to 2. Only the cells at 0 and 1, each
        // reaching half a unit either side, lie wholly on it; those at -1 and 2 hang over the
        // water and stay blocked.
        var log = World.allLogs[0];
        (log.ColliderPosition, log.ColliderSize.X) = (new Vector3(0.5f, 0, 3), 3);
        ObjectPooler.instance.Place(CoinPickup.PoolKey, new Vector3(2, 0.375f, 6));
        var trains = World.ActiveLanes.First(lane => lane.Category == Strip.LaneCategory.Train).stripTrainSpawner!;
        // Holds the next train back so that the railway reads as clear; setting the timer to 0
        // further down blocks the whole row.
        trains.nextSpawnTimer = 100;
        Assert.False(trains.IsAboutToSpawnOrHasSpawnedRecently());

        Grid.UpdateWorldView(new Vector3(0, 0, 3));
        // The grid starts three lanes behind the position given. Its end is exclusive: a look-up
        // at row 14 finds nothing.
        Assert.Equal((0, 14), (Grid.startLane, Grid.endLane));
        Assert.Equal(
            [
                "SSSS#SSSS", // the avatar's cell, on the lawn where it started
                ".........", // road
                ".........", // an idle railway
                "####..###", // water, but for the cells wholly on the log
                "#########", // forest
                "SSSSSSSSS",
                "SSSSSS$SS",
            ],
            Rows(0, 7));
        // Positions are rounded to the nearest cell: (2.4, 5.6) is the coin's cell (2, 6), while
        // 4.6 rounds to column 5, past the last one at 4.
        Assert.True(Grid.GetCellAtPosition(new Vector3(2.4f, 0, 5.6f))!.hasCoin);
        Assert.Null(Grid.GetCellAtPosition(new Vector3(4.6f, 0, 5)));
        Assert.Null(Grid.GetCellAtPosition(new Vector3(0, 0, 14)));

        trains.nextSpawnTimer = 0;
        Grid.UpdateWorldView(new Vector3(0, 0, 3));
        Assert.Equal(["#########"], Rows(2, 1));

        // Beyond the newest lane all is blocked, and behind the oldest all is clear.
        Grid.UpdateWorldView(new Vector3(0, 0, World.CurrentZ - 5));
        // CurrentZ is the row after the newest lane, so the first of these two rows is real lawn
        // and the second is not built yet.
        Assert.Equal(["SSSSSSSSS", "#########"], Rows(ModelRow(World.CurrentZ - 1), 2));
        var oldest = Maths.RoundToInt(World.ActiveLanes[0].Transform.Position.Z);
        // Centred one lane past the oldest, the grid starts two lanes behind it, so rows 0 and 1
        // have no lane and row 2 is the oldest.
        Grid.UpdateWorldView(new Vector3(0, 0, oldest + 1));
        Assert.Equal([".........", ".........", "SSSSSSSSS"], Rows(0, 3));
    });

    /// <summary>
    /// The first character stands for column -4 and the last for 4. A car at 0 with speed 3 blocks
    /// -1 to 3, but with speed 1 it blocks -3 to 1, as a standing car does: the lead goes right
    /// only above 1.
    /// </summary>
    [Theory]
    [InlineData("moving right faster than 1, led right", 0f, 3f, 1f, "SSS#####S")]
    [InlineData("moving right at 1, led left", 0f, 1f, 1f, "S#####SSS")]
    [InlineData("standing, led left", 0f, 0f, 1f, "S#####SSS")]
    [InlineData("moving left, led left", 0f, -3f, 1f, "S#####SSS")]
    [InlineData("a long one at the left edge, clipped", -3f, -2f, 2f, "###SSSSSS")]
    [InlineData("past the right edge", 4.5f, 3f, 1f, "SSSSSSSSS")]
    public void A_car_blocks_the_cells_it_will_sweep_but_leaves_grass_safe(string what, float x, float speed, float width, string row) =>
        Isolated.Run(() =>
        {
            AsPenny("road");
            Park(World.allCars.AsSpan(), []);
            var car = World.allCars[0];
            // Row 5 is lawn, which is why the cells the car misses read as safe and not merely
            // clear.
            car.Transform.Position = new Vector3(x, 0.25f, 5);
            (car.moveSpeed, car.ColliderSize.X) = (speed, width);

            Grid.UpdateWorldView(new Vector3(0, 0, 3));

            Assert.True(row == Rows(5, 1)[0], $"{what}: {Rows(5, 1)[0]}");
            // Rows draws a blocked cell as # even when it is also safe, so the flags are checked
            // here: grass stays safe under the car but is no longer a target.
            Assert.All(Grid.worldState.GetCellRow(5), cell => Assert.True(cell.isSafe && cell.isTarget != cell.isBlocked));
        });

    [Fact]
    public void The_grid_is_rebuilt_once_a_frame_however_often_it_is_asked() => Isolated.Run(() =>
    {
        var run = AsPenny();
        var cell = Grid.GetCurrentWorldState().GetCellState(0, 0);
        // A mark no real coin stands behind. It survives a second request in the same frame and is
        // gone after the next, which shows when the grid was rebuilt.
        cell.hasCoin = true;
        Assert.True(Grid.GetCurrentWorldState().GetCellState(0, 0).hasCoin);
        run.Game.Step(1);
        Assert.False(Grid.GetCurrentWorldState().GetCellState(0, 0).hasCoin);
    });

    /// <summary>
    /// The empty name leaves the preference unset and expects RetainPathAndSeek.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(nameof(VemblePathFinder.Planner.BruteAStar))]
    [InlineData(nameof(VemblePathFinder.Planner.MultiTargetAStar))]
    [InlineData(nameof(VemblePathFinder.Planner.ExpandAndScore))]
    public void The_piggy_bank_gathers_coins_for_Penny_while_she_stands_still(string planner) => Isolated.Run(() =>
    {
        if (planner.Length > 0)
        {
            // The planner's name is only heeded in a debug build, so the flag goes with the
            // preference, and both are set before the run starts.
            Application.IsDebugBuild = true;
            Preferences.SetString(AutomatedPlayerEngine.PlannerKey, planner);
        }
        var run = AsPenny(Lawn, Lawn, "road", Lawn, Lawn);
        Assert.Equal((-1f, -1f), (Pet.PreviousPosition.X, Pet.PreviousPosition.Z));
        var coins = new[] { new Vector3(-3, 0.375f, 2), new Vector3(2, 0.375f, 4), new Vector3(0, 0.375f, 6) }
            .Select(at => ObjectPooler.instance.Place(CoinPickup.PoolKey, at)!).ToArray();
        var wallet = GlobalController.instance.Coins;

        run.WaitFor(() => coins.All(coin => coin.isPooled));

        Assert.Equal(wallet + 3, GlobalController.instance.Coins);
        Assert.Equal(3, Controller.coinObjectsCollectedThisRun);
        // The avatar is still on its first cell, so it was the pet that fetched the three coins.
        Assert.Equal((0, 0), Cell);
        Assert.Equal(planner.Length == 0 ? VemblePathFinder.Planner.RetainPathAndSeek : Enum.Parse<VemblePathFinder.Planner>(planner),
            Pet.Get<AutomatedPlayerEngine>()!.pathFinder.planner);
    });

    [Fact]
    public void A_planner_named_in_an_ordinary_build_is_ignored() => Isolated.Run(() =>
    {
        Preferences.SetString(AutomatedPlayerEngine.PlannerKey, nameof(VemblePathFinder.Planner.BruteAStar));
        AsPenny();
        Assert.Equal(VemblePathFinder.Planner.RetainPathAndSeek, Pet.Get<AutomatedPlayerEngine>()!.pathFinder.planner);
    });

    [Fact]
    public void The_pet_keeps_ahead_on_safe_ground_and_plans_without_allocating() => Isolated.Run(() =>
    {
        // Row 3 is lawn but only three ahead, so the pet goes on. Row 4 is road, which makes row 5
        // the first lawn at least four ahead.
        var run = AsPenny(Lawn, "road", Lawn, "road", Lawn, "road", Lawn, Lawn, Lawn);
        run.Game.StepSeconds(3);

        // Four lanes ahead of the player it waits, on grass, and never leaves the field.
        var (x, z) = (Pet.TargetPosition.X, Maths.RoundToInt(Pet.TargetPosition.Z));
        Assert.Equal(5, z);
        Assert.Equal(Strip.LaneCategory.Grass, World.ActiveLanes[World.GetLaneIndexForZPosition(z)].Category);
        Assert.InRange(x, -3, 3);
        Assert.Equal(0, Cell.Z);

        // The game itself allocates now and then, so the pet's own work is measured: its planning, and the frames of its hops.
        var planner = Pet.Get<AutomatedPlayerEngine>()!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // The grid is otherwise rebuilt only once a frame, and no frame passes in this loop;
            // forcing it puts the rebuilding into the measurement too.
            Grid.RegenerateWorldState();
            planner.pathFinder.ChooseBestMove(Pet.TargetPosition);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // With the planner off, nothing but this test decides the pet's next action.
        planner.Enabled = false;
        var hopBytes = new List<long>();
        for (var hop = 0; hop < 8; hop++)
        {
            // Left and right alternate, so the pet ends each pair of hops where it began and stays
            // on the field.
            Pet.NextAction = hop % 2 == 0 ? TouchController.Left : TouchController.Right;
            before = GC.GetAllocatedBytesForCurrentThread();
            run.Game.Step(1);
            // The difference is worked out before Add runs, so a growing list isn't counted
            // against the hop.
            hopBytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            // Confirms that the frame just measured really began a hop; twelve more frames then
            // let it land before the next.
            Assert.True(Pet.IsHopping);
            run.Game.Step(12);
        }

        // The first hop each way fills the engine's caches.
        Assert.Equal([0, 0, 0, 0, 0, 0], hopBytes[2..]);
    });

    /// <summary>
    /// The preferences and both seeds must be set before Start, and the check on the avatar's id
    /// proves that the choice took effect. The two frames after it let the new run settle before a
    /// test looks at it.
    /// </summary>
    private static TestRun AsPenny(params string[] lanes)
    {
        Preferences.SetInt("chState" + Penny, 1);
        Preferences.SetString("CurrentCharacter", Penny);
        Rng.Seed(4);
        Rng.Effects.Seed(4);
        var run = Start(lanes);
        Assert.Equal(Penny, Avatar.playerCharacter.id);
        run.Game.Step(2);
        return run;
    }

    /// <summary>Moves traffic and logs far off the field, to make way for the few a test places.</summary>
    private static void Park(ReadOnlySpan<CarAI> cars, ReadOnlySpan<RiverLog> logs)
    {
        foreach (var car in cars)
        {
            car.Transform.Position = new Vector3(50, 0, car.Transform.Position.Z);
        }
        foreach (var log in logs)
        {
            // Only the collider is moved, unlike the cars, whose whole transform goes. The log
            // keeps its row, and 50 is far outside columns -4 to 4.
            log.ColliderPosition = log.ColliderPosition with { X = 50 };
        }
    }

    /// <summary>
    /// Turns a world row into a row of the grid. startLane moves with each UpdateWorldView, so call
    /// this after the update: centred on row 20 the grid starts at 17, and world row 24 is row 7.
    /// </summary>
    private static int ModelRow(int z) => z - Grid.startLane;

    /// <summary>From the first row up: <c>#</c> blocked, <c>S</c> safe, <c>$</c> a coin, <c>.</c> clear (road, rails, a log).</summary>
    private static string[] Rows(int first, int count) =>
    [
        .. Enumerable.Range(first, count).Select(z => new string([.. Grid.worldState.GetCellRow(z).Select(cell =>
            cell.isBlocked ? '#' : cell.hasCoin ? '$' : cell.isSafe ? 'S' : '.')])),
    ];
}
