/*
 * Checks the two Japanese worlds at two levels: what choosing a character sets up, and what single
 * lanes build. The first kind boots the game through ChooseAndPlay and samples the spawn strategy
 * with LaneRig.Draw; the second gives CarrierRun.As a fixed list of lanes, the first of which lies
 * at row 1, and looks at the built rows. LaneAt and BlockedColumns turn a row number into its live
 * strip and its blocked columns. Several lanes choose between mirrored layouts, so those
 * assertions accept either one. Tests run inside Isolated.Run, as preferences, the random seed and
 * the world are shared.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The Japanese city and garden: who brings them, what their chunks reach, and what their own lanes put in the way.</summary>
public sealed class JapanWorldTests
{
    private const string Maneki = "981";
    private const string Tanuki = "972";

    /// <summary>
    /// Single makes this throw when no live lane, or more than one, lies at the row, so a gap or an
    /// overlap fails the test at once. Pooled strips keep a position and have to be left out.
    /// </summary>
    private static Strip LaneAt(int row) => Scenes.FindAll<Strip>().Single(lane => !lane.isPooled && Maths.RoundToInt(lane.Transform.Position.Z) == row);

    /// <summary>
    /// Lists the blocked columns from left to right, starting at -EdgeColumn, so results can be
    /// compared with ordered arrays.
    /// </summary>
    private static int[] BlockedColumns(int row) =>
        [.. Enumerable.Range(-WorldManager.EdgeColumn, WorldManager.Columns).Where(x => World.IsBlockingAtWorldPosition(x, row))];

    /// <summary>
    /// The unlock, the choice and the seed must be in place before the boot, which picks the
    /// character and builds the first lanes from them. The tap on Space then starts the run.
    /// </summary>
    private static void ChooseAndPlay(string id)
    {
        Preferences.SetInt("chState" + id, 1);
        Preferences.SetString("CurrentCharacter", id);
        Rng.Seed(4);
        GameHarness.BootReturning().Tap(Key.Space);
    }

    [Fact]
    public void Choosing_the_beckoning_cat_brings_the_city_whose_chunks_reach_all_its_lanes() => Isolated.Run(() =>
    {
        ChooseAndPlay(Maneki);
        Assert.Equal((Character.CharacterSet.Japan, "JapanCity"), (Avatar.playerCharacter.characterSet, World.worldType));
        Assert.Equal("jc-crossing", WorldPieceManager.DrawLook("strip-crossing-japancity"));
        Assert.StartsWith("jc-square", WorldPieceManager.DrawLook("strip-grass-1"));
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        // Except leaves the expected lanes that 800 draws never produced, so an empty result means
        // all were reached. Extra lanes in the draw are ignored.
        Assert.Empty(new[] { "japancity-crossing", "japancity-crossing-spawn", "japancity-laneblocker", "japancity-railbridge", "road", "train" }.Except(lanes));
    });

    [Fact]
    public void Choosing_the_tanuki_brings_the_garden_through_its_torii_and_its_own_start_lanes() => Isolated.Run(() =>
    {
        ChooseAndPlay(Tanuki);
        Assert.Equal("JapanGarden", World.worldType);
        Assert.NotNull(Scenes.Find("JapanGarden-StartStructure"));
        // The start structure blocks three columns on either side and leaves -1, 0 and 1 open to
        // walk through.
        Assert.Equal(new[] { -4, -3, -2, 2, 3, 4 }, BlockedColumns(0));
        var built = Scenes.FindAll<Strip>().Where(lane => !lane.isPooled).Select(lane => lane.stripName).ToArray();
        Assert.Contains("japangarden-startA", built);
        Assert.Contains("japangarden-startB", built);
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        Assert.Empty(new[] { "japangarden-laneblocker", "japangarden-railbridge", "japangarden-startA", "japangarden-startB", "water-lilypad-rand" }.Except(lanes));
    });

    [Fact]
    public void City_lanes_wall_off_one_side_bridge_on_two_piers_and_send_crowds_over_the_crossing() => Isolated.Run(() =>
    {
        // The last lane name is unknown on purpose, and its error has to be announced before the
        // run builds the lane.
        Sandbox.ExpectError("Strip spawned without a category: japancity-nowhere");
        var run = CarrierRun.As(Maneki, "japancity-laneblocker", "japancity-railbridge", "japancity-crossing-spawn", "japancity-crossing", "japancity-nowhere");
        run.Game.Step(2);

        Assert.Equal(Strip.LaneCategory.Grass, LaneAt(1).Category);
        // One side is walled, left or right by chance, and the other side and the middle stay
        // open.
        Assert.Contains(BlockedColumns(1), (int[][])[[-3, -2, -1], [1, 2, 3]]);
        // The two piers stand six columns apart in both layouts: -2 and 4, or mirrored, -4 and 2.
        Assert.Contains(BlockedColumns(2), (int[][])[[-2, 4], [-4, 2]]);

        var crossing = LaneAt(3);
        Assert.Equal((Strip.LaneCategory.Road, 0.25f, "strip-crossing-japancity"), (crossing.Category, crossing.heightOffset, crossing.worldPieceName));
        var spawner = Assert.Single(Scenes.FindAll<CrowdSpawner>(), s => !s.isPooled);
        // The crowd may start from either side, hence the absolute X. Z is 3.5 because the
        // crossing covers rows 3 and 4 and the spawner sits between them.
        Assert.Equal((12.5f, 3.5f), (MathF.Abs(spawner.Transform.Position.X), spawner.Transform.Position.Z));
        Assert.True(spawner.moveSpeed > 0);
        Assert.Equal(Strip.LaneCategory.Road, LaneAt(4).Category);

        // An unknown city lane is left without a category, whereas the garden falls back to grass.
        Assert.Equal(Strip.LaneCategory.None, LaneAt(5).Category);
        Assert.Contains(Sandbox.LogLines, line => line.Contains("unknown japan-city lane: japancity-nowhere", StringComparison.Ordinal));
    });

    [Fact]
    public void Garden_lanes_follow_the_lane_before_them_and_fall_back_to_a_lawn() => Isolated.Run(() =>
    {
        // The same start lane is placed twice to show that it copies its predecessor: after
        // log-left it becomes water at row 3, and after road it becomes a road at row 5.
        var run = CarrierRun.As(Tanuki, "japangarden-laneblocker", "log-left", "japangarden-startA", "road", "japangarden-startA", "japangarden-railbridge", "japangarden-maze");
        run.Game.Step(2);

        Assert.Contains(BlockedColumns(1), (int[][])[[-2, -1], [1, 2]]);
        Assert.Equal((Strip.LaneCategory.Water, 0.395f), (LaneAt(3).Category, LaneAt(3).heightOffset));
        Assert.Equal((Strip.LaneCategory.Road, "strip-road-1-japangarden"), (LaneAt(5).Category, LaneAt(5).worldPieceName));
        Assert.Contains(BlockedColumns(6), (int[][])[[-4, 2], [-2, 4]]);
        Assert.Equal(Strip.LaneCategory.Grass, LaneAt(7).Category);
        Assert.Contains(Sandbox.LogLines, line => line.Contains("unknown japan-garden lane: japangarden-maze", StringComparison.Ordinal));
    });

    [Fact]
    public void A_held_crossing_walls_the_rows_either_side_and_leaves_only_its_striped_middle_open() => Isolated.Run(() =>
    {
        // The crossing lane is third in the list, yet its walls stand at rows 1 and 4 and its open
        // middle covers rows 2 and 3, so it also acts on the lanes around it.
        var run = CarrierRun.As(Maneki, "road-empty", "road-empty", "crossing", "road-empty");
        run.Game.Step(2);

        var wall = new[] { -4, -3, -2, -1, 1, 2, 3, 4 };
        Assert.Equal(wall, BlockedColumns(1));
        Assert.Equal(wall, BlockedColumns(4));
        foreach (var row in (int[])[2, 3])
        {
            // Only the columns next to the middle are looked at: -1 and 1 are blocked, and 0 is
            // the way through.
            Assert.Equal((true, false, true), (World.IsBlockingAtWorldPosition(-1, row), World.IsBlockingAtWorldPosition(0, row), World.IsBlockingAtWorldPosition(1, row)));
        }

        Assert.Equal((Strip.LaneCategory.Road, "strip-road-1-japancity"), (LaneAt(3).Category, LaneAt(3).worldPieceName));
        Assert.Equal(10, Scenes.FindAll<PoolableObject>().Count(prop => !prop.isPooled && prop.Owner.Name.StartsWith("crossingcar", StringComparison.Ordinal)));
    });

    [Fact]
    public void Garden_pagodas_pair_up_either_side_of_the_middle_and_a_rainbow_stands_on_two_feet() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Tanuki, "pagoda", "rainbow");
        run.Game.Step(2);

        Assert.Equal(new[] { -2, 2 }, BlockedColumns(1));
        var pagodas = Scenes.FindAll<PoolableObject>().Where(prop => !prop.isPooled && prop.Owner.Name.StartsWith("cny-pagoda-", StringComparison.Ordinal));
        // Both pagodas must share one name, so the look is drawn once for the pair and not once
        // for each side.
        Assert.Single(pagodas.Select(pagoda => pagoda.Owner.Name).Distinct());
        Assert.Equal(new[] { -2, 1 }, BlockedColumns(2));
        Assert.Equal((Strip.LaneCategory.Grass, Strip.LaneCategory.Grass), (LaneAt(1).Category, LaneAt(2).Category));
    });
}
