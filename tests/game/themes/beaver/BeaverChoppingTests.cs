/*
 * Tests the beaver characters: chopping trees block by block, freeing the beavlets that cling to
 * them, and the characters that walk by themselves. As stores the choice, starts a run on the
 * given lanes and confirms the character; PlaceTree puts a tree in a known cell, Cling replaces
 * its random beavlets with chosen ones, and Bump hops into it. Results are read from the tree's
 * height and pooled state, the avatar's cell and hopPoints. Many waits are followed by setting the
 * camera's chase speed to zero, so the view doesn't run on while the avatar stays put.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class BeaverChoppingTests
{
    private const string Gnawbert = "320", Lumberjack = "881", Nibbla = "882", Dambo = "885";

    [Fact]
    public void Bumping_a_beavlet_tree_frees_those_above_each_lost_block_and_the_rest_as_it_falls_each_for_one_point() => Isolated.Run(() =>
    {
        var run = As(Gnawbert);
        var tree = PlaceTree<BeavletTree>("GnawlyBeavlet-Tree", 0, 1);
        tree.SetHeight(3, false);
        // One beavlet sits on block 1, one on block 2 and two on block 3, so the top block alone
        // is worth two points.
        var beavlets = Cling(tree, 1, 2, 3, 3);
        var points = Avatar.hopPoints;

        // Two bumps cost one block. Height goes from 3 to 2, which frees only the pair at height
        // 3.
        Bump(run, 2);
        Assert.Equal(2, tree.height);
        Assert.Equal([false, false, true, true], beavlets.Select(b => b.isPooled));
        Assert.Equal(points + 2, Avatar.hopPoints);

        // Four more bumps take the last two blocks. The tree goes back to the pool, its cell is
        // unblocked, and the other two beavlets bring the total to four.
        Bump(run, 4);
        Assert.True(tree.isPooled);
        Assert.Empty(tree.beavlets);
        Assert.All(beavlets, b => Assert.True(b.isPooled));
        Assert.Equal(points + 4, Avatar.hopPoints);
        Assert.Null(World.GetBlockingObjectAtWorldPosition(0, 1));
    });

    [Fact]
    public void A_tree_put_away_unchopped_takes_its_beavlets_back_so_none_scores_when_it_comes_out_again() => Isolated.Run(() =>
    {
        As(Gnawbert);
        var tree = PlaceTree<BeavletTree>("GnawlyBeavlet-Tree", 0, 1);
        // Keeps the second Setup from adding new beavlets, so a point scored later could only come
        // from one left over.
        tree.chanceForBeavlets = -1;
        var beavlets = Cling(tree, 1, 1);

        tree.ReturnToPool();
        Assert.Empty(tree.beavlets);
        Assert.All(beavlets, b => Assert.True(b.isPooled));

        var again = PlaceTree<BeavletTree>("GnawlyBeavlet-Tree", 0, 1);
        // The pool must hand out the very same tree, or the check for leftovers would prove
        // nothing.
        Assert.Same(tree, again);
        var points = Avatar.hopPoints;
        again.SetHeight(1, false);
        Assert.True(again.Chop(2));
        Assert.Equal(points, Avatar.hopPoints);
    });

    [Fact]
    public void A_gnawing_beaver_keeps_biting_the_tree_it_bumped_at_its_energys_pace_and_a_chop_clamps_a_surplus() => Isolated.Run(() =>
    {
        var run = As(Nibbla);
        var chopper = Avatar.Require<GnawbertTapToBash>();
        for (var i = 0; i < 15; i++)
        {
            // The pickups are raised as events, with no item in the world; fifteen of them bring
            // the energy to 25.
            PickupItem.RaiseItemCollected(BeaverChopper.EnergyPickupName);
        }
        Assert.Equal(25, chopper.energy);
        var tree = PlaceTree<LumberjackTree>("Gnawbert-Tree", 0, 1);
        tree.SetHeight(2);

        // A single bump starts the gnawing. The tree is two blocks high, so the bites that fell it
        // within half a second come without further input.
        Bump(run, 1);
        run.Game.StepSeconds(0.5f);

        Assert.True(tree.isPooled);
        Assert.Null(chopper.choppingTree);
        // More is gone than the surplus alone or the bites alone would explain, so this exact
        // value ties down both the clamp and the cost. The beaver hasn't left his cell either.
        Assert.Equal(19.5f, chopper.energy);
        Assert.Equal((0, 0), Cell);
    });

    [Fact]
    public void The_lumberjack_walks_on_by_herself_only_once_a_touch_is_released_and_waits_while_one_is_held() => Isolated.Run(() =>
    {
        var run = As(Lumberjack);
        run.Game.StepSeconds(2);
        Assert.Equal((0, 0), Cell);

        // Holding the key must not move her, even after a second and a half; only the release
        // below sets her walking.
        run.Game.Press(Key.Up);
        run.Game.StepSeconds(1.5f);
        Controller.playersManager.cameraChaseSpeed = 0;
        Assert.Equal((0, 0), Cell);

        run.Game.Release(Key.Up);
        run.Game.StepSeconds(3);
        Controller.playersManager.cameraChaseSpeed = 0;
        Assert.True(Cell.Z >= 2, $"walked to {Cell}");
        Assert.Equal(0, Cell.X);
    });

    [Fact]
    public void The_waddling_beaver_moves_himself_once_sent_stops_at_the_edge_and_bites_the_tree_in_his_way() => Isolated.Run(() =>
    {
        var run = As(Dambo);
        run.Game.StepSeconds(1);
        // He waits for a first input, like a run that hasn't been started.
        Assert.Equal((0, 0), Cell);

        run.Game.Tap(Key.Right);
        // One tap keeps him going to the right until the edge at column 4, where he stays.
        run.Game.StepSeconds(4);
        Controller.playersManager.cameraChaseSpeed = 0;
        Assert.Equal((4, 0), Cell);

        var tree = PlaceTree<LumberjackTree>("Gnawbert-Tree", 4, 1);
        tree.SetHeight(3);
        var points = Avatar.hopPoints;
        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(1);
        Assert.Equal((4, 0), Cell);
        // A bite shows either as a lost block or as a hit counted on the current one, depending on
        // how many have landed.
        Assert.True(tree.height < 3 || tree.hits > 0, "the tree took no bite");

        // With the tree gone he goes on without another tap, still heading up from the earlier
        // one. The points then match the rows gained, so felling the tree pays nothing.
        tree.ChopAll();
        run.Game.StepSeconds(1.5f);
        Controller.playersManager.cameraChaseSpeed = 0;
        Assert.True(Cell.Z >= 2, $"waddled to {Cell}");
        Assert.Equal(points + Cell.Z, Avatar.hopPoints);
    });

    [Fact]
    public void The_waddling_beaver_drowns_in_open_water_and_rides_a_log_he_steps_onto() => Isolated.Run(() =>
    {
        var run = As(Dambo, "water-empty-normal");
        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(2);
        Assert.Equal((true, DeathTypes.Water), (Avatar.isDead, Avatar.deathType));
        Assert.True(Avatar.Transform.Position.Y < -1, "he sinks");

        run.Restart(["log-left"]);
        // Waits until a log is within 0.3 of the middle column, so that the step up lands on it
        // and not in the water.
        run.WaitFor(() => World.allLogs.AsSpan().ToArray().Any(log => MathF.Abs(log.Transform.Position.X) < 0.3f));
        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(0.3f);
        Avatar.Require<GnawbertConstantMovement>().energy = 0.01f; // He stays aboard a while.
        run.Game.StepSeconds(0.5f);
        Assert.True(Avatar.IsAlive);
        Assert.Equal(1, Cell.Z);
        Assert.NotNull(Avatar.currentLog);
        var x = Avatar.Transform.Position.X;
        run.Game.StepSeconds(0.5f);
        // The log drifts to the left, so X falls while he stays aboard.
        Assert.True(Avatar.Transform.Position.X < x - 0.1f, "the log carries him along");
    });

    /// <summary>
    /// The choice and the seed have to be stored before Start, which builds the run from them. The
    /// id check stops a test that would otherwise go on with another character.
    /// </summary>
    private static TestRun As(string characterId, params string[] lanes)
    {
        Preferences.SetInt("chState" + characterId, 1);
        Preferences.SetString("CurrentCharacter", characterId);
        Rng.Seed(4);
        var run = Start(lanes);
        Assert.Equal(characterId, Avatar.playerCharacter.id);
        run.Game.Step(2);
        return run;
    }

    private static T PlaceTree<T>(string key, int x, int z) where T : LumberjackTree
    {
        var tree = ObjectPooler.instance.Place(key, new Vector3(x, 0, z))!.Require<T>();
        // Setup is called by hand after placing, and tests set height and beavlets only afterwards
        // so that it can't overwrite them.
        tree.Setup();
        return tree;
    }

    /// <summary>
    /// Swaps the tree's own beavlets for one at each given height, returning the old ones to the
    /// pool first. The result is a copy, so tests can still inspect the beavlets once the tree has
    /// emptied its list.
    /// </summary>
    private static Beavelet[] Cling(BeavletTree tree, params int[] heights)
    {
        foreach (var old in tree.beavlets)
        {
            old.ReturnToPool();
        }
        tree.beavlets.Clear();
        foreach (var height in heights)
        {
            var beavlet = ObjectPooler.instance.GetPooledGameObject(BeavletTree.BeavletPoolKey)!.Require<Beavelet>();
            // There are two attachment points per block and this takes the first: heights 1, 2 and
            // 3 use 0, 2 and 4. Two beavlets at one height share a point.
            beavlet.Transform.SetParent(tree.beavletAttachments[2 * (height - 1)], false);
            beavlet.Height = height;
            tree.beavlets.Add(beavlet);
        }
        return [.. tree.beavlets];
    }

    private static void Bump(TestRun run, int times)
    {
        for (var i = 0; i < times; i++)
        {
            run.Hop(Key.Up);
            // Set after each hop, so that it holds for the next one.
            Controller.playersManager.cameraChaseSpeed = 0;
        }
    }
}
