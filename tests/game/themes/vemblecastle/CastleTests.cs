/*
 * Covers the castle character's world: cannons that throw the player over a stretch of hazards,
 * and guards that patrol, chase and can be flattened. As boots a run with a fixed seed, and
 * PlaceGuard sets down a guard that stands still until a test gives it speed. The cannon tests
 * feed lanes or rows to the avatar's CannonSpawner directly and clear those rows first, because
 * the world has already filled some of them with blockers.
 */
using System.Globalization;
using Vembleton.Game;
using static Vembleton.Tests.TestRun;
using Lane = Vembleton.Game.World.Lanes.Strip.LaneCategory;

namespace Vembleton.Tests;

public sealed class CastleTests
{
    private const string Knight = "883";

    /// <summary>
    /// Each entry lists lanes as a letter and a row, then whether cannons are due. G5 starts too
    /// early, F11 breaks the stretch with forest, and G8 G9 has nothing to cross. G10 to G17 is
    /// seven rows and passes, while G10 to G18 is eight and does not.
    /// </summary>
    public static TheoryData<string, bool> Stretches => new()
    {
        { "G5 R6 G7", false },
        { "G10 F11 R12 G13", false },
        { "G10 R11 R12 R13 R14 R15 R16 R17 G18", false },
        { "G10 R11 R12 R13 R14 R15 R16 G17", true },
        { "G8 W9 T10 G11", true },
        { "G8 G9", false },
    };

    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_lawn_gets_cannons_only_past_row_six_facing_road_rail_or_water_with_a_lawn_at_most_seven_rows_on(string lanes, bool armed) =>
        Isolated.Run(() =>
        {
            As(Knight);
            // The lanes built while booting have already passed through this spawner, so its
            // memory of them is overwritten before the listed ones go in. A chance of 1 takes luck
            // out of the columns.
            var spawner = Avatar.Require<CannonSpawner>();
            (spawner.lastGrassZ, spawner.hasGrassBehindWater, spawner.lastWasSkippable, spawner.chancePerColumn) = (0, true, false, 1);
            // Only the difference is asserted, which leaves out cannons that the run may have
            // placed by itself.
            var before = Scenes.FindAll<Cannon>().Length;
            foreach (var lane in lanes.Split(' '))
            {
                var z = int.Parse(lane[1..], CultureInfo.InvariantCulture);
                World.ClearBlockingAtWorldZ(z);
                // The letter picks the category, and F, like any letter not listed, becomes
                // forest.
                spawner.OnLane(lane[0] switch { 'G' => Lane.Grass, 'R' => Lane.Road, 'W' => Lane.Water, 'T' => Lane.Train, _ => Lane.Forest }, z);
            }
            // An armed stretch is cleared in every column, so the limit of two cannons decides the
            // number.
            Assert.Equal(armed ? 2 : 0, Scenes.FindAll<Cannon>().Length - before);
        });

    [Fact]
    public void A_stretch_gets_at_most_two_cannons_from_the_left_where_both_ends_are_clear() => Isolated.Run(() =>
    {
        As(Knight);
        var spawner = Avatar.Require<CannonSpawner>();
        spawner.chancePerColumn = 1;
        World.ClearBlockingAtWorldZ(20);
        World.ClearBlockingAtWorldZ(23);
        // One rock is entered in two cells. Going from the left, column -4 is shut at the far end,
        // -3 is open, -2 is shut at the near end and -1 is open. That makes two cannons, so column
        // 0 gets none although it is clear.
        var rock = ObjectPooler.instance.Place("block", new Vector3(-4, 0, 23))!.Owner;
        World.SetBlockingAtWorldPosition(-4, 23, rock);
        World.SetBlockingAtWorldPosition(-2, 20, rock);

        spawner.CreateCannon(20, 23);

        var placed = Scenes.FindAll<Cannon>().Where(cannon => cannon.fromPos.Z == 20).Select(cannon => cannon.fromPos.X).Order();
        Assert.Equal([-3f, -1f], placed);
    });

    [Fact]
    public void A_cannon_loads_the_player_who_steps_in_and_after_two_ticks_lands_them_on_the_far_lawn_with_the_rows_counted() => Isolated.Run(() =>
    {
        var run = As(Knight);
        World.ClearBlockingAtWorldZ(1);
        CannonSpawner.SpawnCannon(new Vector3(0, 0, 1), new Vector3(0, 0, 4));
        var cannon = Scenes.FindAll<Cannon>().Single(c => c.fromPos.Z == 1);

        run.Hop(Key.Up);
        // The camera is stopped so that it does not move on while the avatar waits in the cannon.
        Controller.playersManager.cameraChaseSpeed = 0;
        Assert.True(cannon.hasPlayer);
        Assert.True(Avatar.InputDisabled);
        // After 1.2 seconds the player is still loaded in row 1, and the shot and the landing both
        // fall within the following second.
        run.Game.StepSeconds(1.2f);
        Assert.Equal((0, 1), Cell);

        run.Game.StepSeconds(1);
        Assert.Equal((0, 4), Cell);
        Assert.False(Avatar.InputDisabled);
        Assert.True(Avatar.IsAlive);
        // One hop and three rows of flight make four points, so the rows flown over count as if
        // they had been hopped.
        Assert.Equal(4, Avatar.hopPoints);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guard_landed_on_is_flattened_and_one_that_walks_into_a_standing_player_flattens_them(bool landOnHim) => Isolated.Run(() =>
    {
        var run = As(Knight);
        // PlaceGuard leaves the guard without speed, so in the second case it is set down 0.2 from
        // the avatar and contact comes from nearness alone, with no hop involved.
        var guard = PlaceGuard(landOnHim ? new Vector3(0, 0, 1) : new Vector3(0.2f, 0, 0));

        if (landOnHim)
        {
            run.Hop(Key.Up);
        }
        else
        {
            run.Game.Step(2);
        }

        Assert.Equal(landOnHim, guard.squished);
        Assert.Equal(landOnHim, Avatar.IsAlive);
    });

    [Fact]
    public void A_guard_on_the_players_row_starts_then_gives_chase_towards_them() => Isolated.Run(() =>
    {
        var run = As(Knight);
        World.ClearBlockingAtWorldZ(0);
        var guard = PlaceGuard(new Vector3(3, 0, 0));
        guard.patrolSpeed = 1;
        // The guard starts out facing away from the avatar, which is to its left, so headingLeft
        // turning true shows that it noticed the player before the chase began.
        guard.headingLeft = false;

        run.Game.Step(2);
        Assert.Equal(Walker.State.Alert, guard.currState);
        Assert.True(guard.headingLeft);
        run.Game.StepSeconds(0.6f);
        Assert.Equal(Walker.State.Pursue, guard.currState);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_the_daily_level_no_cannon_is_placed_and_no_guard_drops_a_gem(bool daily) => Isolated.Run(() =>
    {
        var run = As(Knight);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        var spawner = Avatar.Require<CannonSpawner>();
        // As had enabled the spawner before the daily level began. Switching it off and on again
        // lets it start afresh under the mode now in force.
        spawner.Enabled = false;
        spawner.Enabled = true;
        spawner.chancePerColumn = 1;
        Rng.Seed(1);

        // Gems are dropped by chance, so sixty guards and a fixed seed make sure that the ordinary
        // run shows at least one.
        for (var i = 0; i < 60; i++)
        {
            PlaceGuard(new Vector3(0, 0, 3));
        }
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Game.Step(2);
        // The jump to row 40 makes the world build many new lanes, which gives the spawner
        // stretches it could arm if the daily level did not hold it back.
        Avatar.Transform.Position = new Vector3(0, 0, 40);
        World.EnsureSufficientLanes();
        run.Game.Step(2);

        var gems = Scenes.FindAll<PickupItem>().Count(item => item.pickupName == Walker.GemPoolKey);
        // The comparison works both ways: a daily run must have no gem and an ordinary run at
        // least one. Cannons are checked only in the daily run, since an ordinary one may happen
        // to place none.
        Assert.Equal(daily, gems == 0);
        if (daily)
        {
            Assert.Empty(Scenes.FindAll<Cannon>());
        }
    });

    private static TestRun As(string characterId)
    {
        Preferences.SetInt("chState" + characterId, 1);
        Preferences.SetString("CurrentCharacter", characterId);
        // Seeding comes before Start, so that the lanes built during booting are the same every
        // time.
        Rng.Seed(4);
        var run = Start([]);
        Assert.Equal(characterId, Avatar.playerCharacter.id);
        run.Game.Step(2);
        return run;
    }

    private static Walker PlaceGuard(Vector3 at)
    {
        var guard = ObjectPooler.instance.Place("castle-guard", at)!.Require<Walker>();
        guard.Setup();
        // The speed is cleared after Setup, so a speed chosen there cannot set the guard walking.
        guard.patrolSpeed = 0;
        return guard;
    }
}
