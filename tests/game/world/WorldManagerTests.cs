/*
 * Checks the world's grid of blocking objects and its queries about lanes. Objects are stored by
 * world position and read back by row and column, by position or by a search along a path. The
 * remaining tests ask for lanes that do not exist and for stampede lanes ahead of the avatar.
 */
namespace Vembleton.Tests;

public class WorldManagerTests
{
    [Fact]
    public void TheGridClampsRoundsAndWraps() => Isolated.Run(() =>
    {
        var world = new LaneRig().World;
        var tree = new SceneObject("Tree");
        (float X, float Z, int Column, int Row)[] cases = [(4.6f, 0, 8, 0), (-9, 1, 0, 1), (0.5f, 2, 4, 2), (1.5f, 3, 6, 3), (0, -20, 4, 1002)];
        foreach (var (x, z, column, row) in cases)
        {
            world.SetBlockingAtWorldPosition(x, z, tree);
            Assert.True(world.IsBlockingAtLaneIndex(row, column), $"({x}, {z})");
        }

        // An inactive object stays in its cell but no longer blocks, so the two queries must be
        // allowed to disagree.
        tree.SetActive(false);
        Assert.False(world.IsBlockingAtWorldPosition(4, 0));
        Assert.Same(tree, world.GetBlockingObjectAtWorldPosition(4, 0));
    });

    [Fact]
    public void SearchesFindTheFirstBlockerOnTheirWay() => Isolated.Run(() =>
    {
        var world = new LaneRig().World;
        var blockers = new[] { (0, 1), (1, 1), (2, 1), (0, 3) }.ToDictionary(cell => cell, cell => new SceneObject($"{cell}"));
        foreach (var ((x, z), blocker) in blockers)
        {
            world.SetBlockingAtWorldPosition(x, z, blocker);
        }

        Assert.Same(blockers[(1, 1)], world.FindBlockingObjectInDirection(0.5f, 0.5f, 2.5f, 1.5f));
        Assert.Same(blockers[(0, 1)], world.FindBlockingObjectInDirection(0.5f, 0.5f, 0.5f, 3.5f));
        Assert.Null(world.FindBlockingObjectInDirection(0.5f, 0.5f, -3.5f, 0.5f));
        // The search runs from the first X towards the second, here from right to left, so it
        // meets column 2 before 1 and 0. The vertical search below likewise comes down from row 5
        // and stops at row 3.
        Assert.Same(blockers[(2, 1)], world.FindNeighbouringBlockingObjectHorizontally(9, -9, 1));
        Assert.Same(blockers[(0, 3)], world.FindNeighbouringBlockingObjectVertically(0, 5, 0));
        Assert.Null(world.FindNeighbouringBlockingObjectVertically(-1, 0, 5));
    });

    [Fact]
    public void ReadsOutsideTheWorldAnswerNone() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        // No lane has been built yet, so the index is -1 and the lane null.
        Assert.Equal(-1, rig.World.GetLaneIndexForZPosition(3));
        Assert.Null(rig.World.GetCurrentPlayerLane(0));
        Assert.False(rig.World.IsBlockingAtLaneIndex(-20, 11));

        Sandbox.ExpectError("GEt 5 9");
        Assert.Null(rig.Build("start-forest").GetOccupant(5));
    });

    [Fact]
    public void StampedeQueriesLookAheadOfTheAvatar() => Isolated.Run(() =>
    {
        var world = new LaneRun().World;
        Assert.False(world.GetWarningStampedeLane(out _));

        foreach (var offset in new[] { 3, 4, 9 })
        {
            world.GetCurrentPlayerLane(offset)!.Category = Strip.LaneCategory.Stampede;
        }

        Assert.True(world.GetWarningStampedeLane(out var row));
        // The warning query answers 4 and passes over the stampede at 3, whereas the closest query
        // finds 3. Its range excludes its own end: 5 reaches the lane at 3, but a range of 3 does
        // not.
        Assert.Equal(4, row);
        Assert.True(world.GetClosestStampedeLaneWithinRange(5, out var distance));
        Assert.Equal(3, distance);
        Assert.False(world.GetClosestStampedeLaneWithinRange(3, out _));
    });
}
