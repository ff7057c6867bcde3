/*
 * Covers the sliding penguin in two classes. ArcticPenguinTests presses keys on ordinary lawns and
 * compares pose, cell and score after each hop. PenguinMapTests checks the map that plans where
 * the ice goes, then checks that lanes place their blocks by it. The map is reached through the
 * avatar or ArcticPenguin.penguinMap, so a run with the penguin has to be started first.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class ArcticPenguinTests
{
    private const string Penguin = "165";

    [Fact]
    public void The_penguin_slides_over_ice_one_scored_cell_a_hop_and_stands_up_at_the_water() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Penguin, Lawn, Lawn, Lawn, "water-empty-normal");
        var penguin = Avatar.Get<ArcticPenguin>()!;
        Assert.Same(penguin, ArcticPenguin.instance);
        // The record asks for no extra cell at the end of a move, so a slide never carries the penguin on by itself.
        Assert.False(Avatar.playerCharacter.callFinishedHop);

        run.Hop(Key.Up);
        Assert.Equal((false, "char-penguin-sliding", (0, 1), 1), (penguin.IsStanding, Avatar.qanimator.GetCurrentAnimation()?.name, Cell, Avatar.Score));
        Assert.Equal(0.4f, Avatar.heightOffset);
        Assert.False(Avatar.playJumpAnim);

        // A second without a press must leave cell and score alone, which shows that one press
        // moves one cell.
        run.Game.StepSeconds(1);
        Assert.Equal(((0, 1), 1), (Cell, Avatar.Score));

        run.Hop(Key.Up);
        run.Hop(Key.Right);
        // The hop to the right changes the column but adds nothing to the score, which stays at
        // the row reached.
        Assert.Equal((false, (1, 2), 2), (penguin.IsStanding, Cell, Avatar.Score));

        // The last lawn, with the water ahead: the penguin gets up before the edge of the ice.
        run.Hop(Key.Up);
        Assert.Equal((true, (1, 3), 3), (penguin.IsStanding, Cell, Avatar.Score));
        Assert.Equal(ArcticPenguin.ArcticBlockHeight, Avatar.heightOffset);
        Assert.Equal(EasingType.Cubic, Avatar.movePasrEasing);
    });

    [Fact]
    public void A_sliding_penguin_takes_every_press_and_calls_out_now_and_then() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Penguin, Lawn, Lawn, Lawn);
        run.Hop(Key.Up);
        run.Hop(Key.Up);
        run.Hop(Key.Left);
        run.Hop(Key.Down);
        // Up, up, left and down go through (0, 1), (0, 2) and (-1, 2) to (-1, 1). The score keeps
        // the farthest row, 2, though the penguin has gone back to row 1.
        Assert.Equal(((-1, 1), 2), (Cell, Avatar.Score));
        run.Game.StepSeconds(11);
        Assert.Contains(Sandbox.SoundsPlayed, name => name.StartsWith("penguin-", StringComparison.Ordinal));
    });
}

public sealed class PenguinMapTests
{
    [Fact]
    public void The_map_plans_on_its_first_frame_and_the_sliding_ice_follows_its_paths() => Isolated.Run(() =>
    {
        var run = CarrierRun.As("165", Lawn, "arctic-sliding-ice", "skaddle-start");
        var map = Avatar.Get<PenguinMap>()!;
        Assert.Same(map, ArcticPenguin.penguinMap);
        Assert.True(map.PlannedDistance >= PenguinMap.planAheadDistance);

        // Walker 0 holds the middle for the first six lanes, then turns right, away from the edge columns.
        for (var z = 0; z <= 5; z++)
        {
            Assert.Equal(PenguinMap.CellState.IceBlock, map.GetCellState(0, z));
        }
        // Columns -4 and 4 have to be water in every planned row, so no path may touch them.
        for (var z = 0; z < map.PlannedDistance; z++)
        {
            Assert.Equal(PenguinMap.CellState.Water, map.GetCellState(-4, z));
            Assert.Equal(PenguinMap.CellState.Water, map.GetCellState(4, z));
        }
        // Row 5 is where the walker turns, so it holds a sideways stretch: ice at 0 from the way
        // up, then at 1, 2 and 3.
        Assert.True(map.DoesLaneContainHorizonals(5));
        Assert.All([1, 2, 3], x => Assert.Equal(PenguinMap.CellState.IceBlock, map.GetCellState(x, 5)));

        // The start lane has three blocks whatever the map says; the lane before it follows the map's walker down the middle.
        Assert.Equal([0], IceColumns(2));
        Assert.Equal([-1, 0, 1], IceColumns(3));
        // A sliding ice lane counts as grass, although its blocks are listed among the world's
        // lilypads.
        Assert.Equal(Strip.LaneCategory.Grass, LaneAt(2).Category);

        run.Hop(Key.Up, 2);
        Assert.Equal(((0, 2), 2), (Cell, Avatar.Score));
        Assert.True(Avatar.IsAlive);
        Assert.False(Avatar.Get<ArcticPenguin>()!.IsStanding);
    });

    [Fact]
    public void A_sliding_ice_lane_built_once_the_map_has_planned_has_its_blocks_where_the_map_has_ice() => Isolated.Run(() =>
    {
        var run = CarrierRun.As("165", Lawn);
        var map = ArcticPenguin.penguinMap!;
        var lane = LaneAt(8);
        // Swaps a lane in place after the run has started, so its blocks are laid from a finished
        // plan, unlike the lanes above that were there from the start.
        lane.ChangeLane("arctic-sliding-ice", 0, 8, false);
        run.Game.Step(1);
        // Nine columns from -4 to 4, in rising order to match the sorted result of IceColumns.
        var expected = Enumerable.Range(-4, 9).Where(x => map.GetCellState(x, 8) == PenguinMap.CellState.IceBlock).ToArray();
        Assert.NotEmpty(expected);
        Assert.Equal(expected, IceColumns(8));
    });

    /// <summary>
    /// Lanes are found by rounded Z, and First throws if no active lane lies at that row.
    /// </summary>
    private static Strip LaneAt(int z) => World.ActiveLanes.First(lane => Maths.RoundToInt(lane.Transform.Position.Z) == z);

    /// <summary>
    /// Reads the blocks actually placed in the world instead of asking the map, so comparing the
    /// two is a real check. The columns come back sorted, and a row without blocks gives an empty
    /// array.
    /// </summary>
    private static int[] IceColumns(int z) =>
        [.. World.allLilypads.AsSpan().ToArray().Where(pad => Maths.RoundToInt(pad.Transform.Position.Z) == z)
            .Select(pad => Maths.RoundToInt(pad.Transform.Position.X)).Order()];
}
