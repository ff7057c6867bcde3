/*
 * Checks that a special act by a certain character unlocks a further character, and that the daily
 * level withholds the unlock. A test seeds stored counts where it needs them, starts a run with
 * As, puts an object one cell ahead with PlaceAhead, and makes the avatar hop onto or beside it.
 * It then reads the outcome from IsUnlocked, Preferences or DataKeys, and the sounds gathered in
 * Sandbox.SoundsPlayed. The order matters: counts are written before the run starts, and the sound
 * list is cleared just before the step whose sounds are counted.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The secret friends that come of a particular act, each in a real run of its carrier, and never in the daily level.</summary>
public sealed class SecretActTests
{
    private const string Glove = "308", Clown = "303", Cook = "094", BunBaron = "914", Elf = "133", Starla = "901",
        Postbox = "154", RingRing = "910", Squirrel = "580", TryTimeTam = "913", SpaceMouse = "232", CheddarMoon = "581";

    /// <summary>
    /// The cases differ from the unlocking one in a single respect: stored 19 goes to 20 without an
    /// unlock, while stored 20 unlocks and leaves no stored count. In the daily level, or with
    /// another character, 20 stays 20.
    /// </summary>
    [Theory]
    [InlineData("the twentieth coin", Glove, 19, false, 20)]
    [InlineData("the twenty-first coin", Glove, 20, true, null)]
    [InlineData("a coin in the daily level", Glove, 20, false, 20)]
    [InlineData("a coin with another character", Cook, 20, false, 20)]
    public void Coins_with_the_glove_bring_the_clown_at_the_twenty_first(string what, string id, int stored, bool unlocks, int? after) =>
        Isolated.Run(() =>
        {
            Preferences.SetInt(TheHand.CoinsKey, stored);
            var run = As(id);
            // The case's label also picks the daily level, so rewording a label to add or drop
            // "daily" changes what is tested.
            if (what.Contains("daily"))
            {
                DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            }
            Sandbox.SoundsPlayed.Clear();
            PlaceAhead(CoinPickup.PoolKey);
            run.Hop(Key.Up);
            // Proves the coin was really collected, so that an unchanged count below cannot come
            // from a hop that missed it.
            Assert.True(Controller.coinObjectsCollectedThisRun == 1, what);
            Assert.Equal(unlocks, IsUnlocked(Clown));
            // A deleted key reads as null, which keeps "count removed" apart from "count is zero".
            // The unlocking case expects the removal.
            Assert.Equal(after, Preferences.Has(TheHand.CoinsKey) ? Preferences.GetInt(TheHand.CoinsKey) : null);
            // The laugh goes with the character and not with the unlock: it is expected for the
            // glove at 19 and in the daily level too, and not for the cook.
            Assert.Equal(id == Glove, Sandbox.SoundsPlayed.Any(name => name.StartsWith("hand-laugh", StringComparison.Ordinal)));
        });

    [Fact]
    public void With_the_clown_already_there_the_glove_keeps_its_count_at_twenty() => Isolated.Run(() =>
    {
        Preferences.SetInt(TheHand.CoinsKey, 20);
        // Marks the clown as owned before the run starts. The same coin that would unlock him from
        // a stored 20 must then neither raise the count nor delete it.
        Preferences.SetInt("chState" + Clown, 1);
        var run = As(Glove);
        PlaceAhead(CoinPickup.PoolKey);
        run.Hop(Key.Up);
        Assert.Equal(20, Preferences.GetInt(TheHand.CoinsKey));
    });

    /// <summary>
    /// The unlock is tied to reaching fifty and not to hitting it exactly: 49 becomes 50 and
    /// unlocks, and so does 60 becoming 61. Unlike the coin count, this one is kept and goes on
    /// rising after the unlock.
    /// </summary>
    [Theory]
    [InlineData(48, false, 49)]
    [InlineData(49, true, 50)]
    [InlineData(60, true, 61)]
    public void The_fiftieth_burger_over_all_runs_brings_the_bun_baron(int stored, bool unlocks, int after) => Isolated.Run(() =>
    {
        DataKeys.QuenbyBurgersPickedupCount = stored;
        var run = As(Cook);
        PlaceAhead(Quenby.BurgerName);
        run.Hop(Key.Up);
        Assert.Equal((unlocks, after), (IsUnlocked(BunBaron), DataKeys.QuenbyBurgersPickedupCount));
    });

    [Fact]
    public void A_burger_in_the_daily_level_is_not_counted() => Isolated.Run(() =>
    {
        // One short of the fifty, so a burger wrongly counted here would show up twice, as 50 and
        // as an unlock.
        DataKeys.QuenbyBurgersPickedupCount = 49;
        var run = As(Cook);
        DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        PlaceAhead(Quenby.BurgerName);
        run.Hop(Key.Up);
        Assert.Equal((false, 49), (IsUnlocked(BunBaron), DataKeys.QuenbyBurgersPickedupCount));
    });

    [Fact]
    public void The_cooks_lanes_bring_burgers() => Isolated.Run(() =>
    {
        As(Cook, [.. Enumerable.Repeat("grass", 40)]);
        // Items waiting in the pool are left out, since only one laid out on a lane proves that
        // the rows bring burgers.
        Assert.Contains(Scenes.FindAll<PickupItem>(), item => item.pickupName == Quenby.BurgerName && !item.isPooled);
    });

    /// <summary>
    /// The daily flag changes only the unlock. The sound and the effect are expected in all four
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(Elf, "holiday-tree", Starla, false)]
    [InlineData(Postbox, "phone-box", RingRing, false)]
    [InlineData(Elf, "holiday-tree", Starla, true)]
    [InlineData(Postbox, "phone-box", RingRing, true)]
    public void Walking_into_a_holiday_tree_or_a_phone_box_plays_it_once_and_brings_its_friend(string id, string prop, string friend, bool daily) =>
        Isolated.Run(() =>
        {
            var run = As(id);
            if (daily)
            {
                DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            }
            var placed = PlaceAhead(prop);
            Sandbox.SoundsPlayed.Clear();
            run.Hop(Key.Up);
            Assert.Equal(!daily, IsUnlocked(friend));
            // Steps off the prop and onto it again, so the single sound asserted below also proves
            // that a second visit plays nothing.
            run.Hop(Key.Down);
            run.Hop(Key.Up);
            var sounds = Sandbox.SoundsPlayed.Where(name => name is "gift-burst" or "phone-dead-tone").ToArray();
            Assert.Single(sounds);
            // The phone box case is told by its component. A holiday tree has none, gives null
            // here and is checked in the other branch.
            if (placed.Get<PhoneBoxField>() is { } box)
            {
                Assert.Equal((false, 0.5f), (box.myAudio!.Loop, box.myAudio.Volume));
                Assert.False(box.musicNotes!.IsEmitting);
            }
            else
            {
                Assert.True(placed.Require<HolidayTree>().giftBoom!.IsPlaying);
            }
        });

    [Theory]
    [InlineData(Elf, "holiday-tree")]
    [InlineData(Postbox, "phone-box")]
    public void The_props_stand_on_their_carriers_lanes(string id, string prop) => Isolated.Run(() =>
    {
        As(id, [.. Enumerable.Repeat("grass", 60)]);
        Assert.Contains(Scenes.FindAll<PoolablePlayerTriggerable>(), placed => !placed.isPooled && placed.Owner.Name.StartsWith(prop, StringComparison.Ordinal));
    });

    [Fact]
    public void The_fifth_acorn_grows_rugby_trees_once_and_walking_up_to_one_brings_the_rugby_ball() => Isolated.Run(() =>
    {
        // Beyond the first six rows, Lawn and grass alternate (i = 0 Lawn, i = 1 grass), so a
        // grass row that grows a tree has a Lawn row before it to walk along.
        string[] lanes = [.. Enumerable.Repeat(Lawn, 6), .. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? Lawn : "grass")];
        var run = As(Squirrel, lanes);
        var squirrel = Avatar.Require<Game.Behaviours.Secrets.Squirrel>();
        var spawner = Avatar.Require<MiscObjectSpawner>();
        for (var i = 1; i <= 7; i++)
        {
            PlaceAhead("acorn-pickup");
            run.Hop(Key.Up);
            Assert.Equal(i, squirrel.acornsPickedUp);
            // The tree has to take the first entry of the spawn list, from the fifth acorn on and
            // not sooner.
            Assert.Equal(i >= 5, spawner.pooledObjectsToSpawn[0].poolObjectToSpawn == RugbyTree.PoolKey);
            // Display 0 is never lit. After three acorns, for example, displays 1, 2 and 3 are
            // active and the others are not.
            Assert.Equal(Enumerable.Range(0, squirrel.acorns.Length).Select(n => n >= 1 && n <= i), squirrel.acorns.Select(acorn => acorn.ActiveSelf));
        }
        // The sixth and seventh acorns came after the change, so one entry here shows that the
        // tree was not added again.
        Assert.Single(spawner.pooledObjectsToSpawn, entry => entry.poolObjectToSpawn == RugbyTree.PoolKey);
        Assert.Contains("acorn-crunch", Sandbox.SoundsPlayed);

        // Trees grow only on rows laid after the fifth acorn; walk along the lawn before the first to stand beside it.
        RugbyTree? tree = null;
        // Hops on until a tree lies more than one row ahead. With the avatar in row 10 a tree in
        // row 12 will do and one in row 11 will not, because the loop below must be able to stop
        // in the row just before it.
        while (tree is null)
        {
            run.Hop(Key.Up);
            tree = Scenes.FindAll<RugbyTree>().FirstOrDefault(t => t.Owner.ActiveInHierarchy && t.Transform.Position.Z > Cell.Z + 1);
        }
        var row = Maths.RoundToInt(tree.Transform.Position.Z);
        Assert.Contains(Maths.RoundToInt(tree.Transform.Position.X), new[] { -4, 4 });
        Assert.True(World.IsBlockingAtWorldPosition(tree.Transform.Position), "blocks");
        while (Cell.Z < row - 1)
        {
            run.Hop(Key.Up);
        }
        var side = tree.Transform.Position.X > 0 ? Key.Right : Key.Left;
        // The tree blocks its cell, so the unlock has to come from standing near it. From column
        // 0, three hops end in column 3 or -3, one short of the tree's column and one row before
        // it.
        run.Hop(side, 3);
        Assert.True(IsUnlocked(TryTimeTam), $"tree at {tree.Transform.Position}, avatar at {Cell}");
        var ball = tree.rugbyBallTransform;
        run.Game.StepSeconds(0.6f);
        // Height is dropped from both points, so only the distance over the ground counts. From a
        // diagonal cell the centre of the tree's cell is about 1.41 away, which is more than the
        // 1.2 allowed.
        Assert.True(Vector3.Distance(ball.Position with { Y = 0 }, Avatar.Transform.Position with { Y = 0 }) < 1.2f, "ball");
        Assert.Contains("rugby-thwock", Sandbox.SoundsPlayed);
    });

    [Fact]
    public void A_rugby_tree_taken_from_its_pool_again_holds_its_ball_in_the_branches_and_throws_it() => Isolated.Run(() =>
    {
        var run = As(Squirrel);
        var tree = PlaceAhead(RugbyTree.PoolKey).Require<RugbyTree>();
        var ball = tree.rugbyBallTransform;
        // Taken before the first throw, as the place the ball must be back in each time the tree
        // leaves the pool.
        var inBranches = ball.LocalPosition;
        for (var throws = 1; throws <= 2; throws++)
        {
            Sandbox.SoundsPlayed.Clear();
            run.Hop(Key.Up);
            run.Game.StepSeconds(0.6f);
            Assert.True(tree.played);
            Assert.Contains("rugby-thwock", Sandbox.SoundsPlayed);
            Assert.True(Vector3.Distance(ball.Position with { Y = 0 }, Avatar.Transform.Position with { Y = 0 }) < 1.2f, "ball");

            run.Hop(Key.Down);
            tree.Owner.Require<PoolableObject>().ReturnToPool();
            // The pool must hand back this very tree. With a different one, the two checks that
            // follow would say nothing about resetting a used tree.
            Assert.Same(tree, PlaceAhead(RugbyTree.PoolKey).Get<RugbyTree>());
            Assert.False(tree.played);
            Assert.Equal(inBranches, ball.LocalPosition);
        }
    });

    [Fact]
    public void A_squirrel_that_dies_scatters_its_acorns_and_with_none_makes_no_sound() => Isolated.Run(() =>
    {
        var run = As(Squirrel);
        var squirrel = Avatar.Require<Game.Behaviours.Secrets.Squirrel>();
        RunOver(run);
        Assert.DoesNotContain("acorn-scatter", Sandbox.SoundsPlayed);

        run.Restart([]);
        // The component is looked up again because the earlier reference belongs to the avatar of
        // the run that has ended.
        squirrel = Avatar.Require<Game.Behaviours.Secrets.Squirrel>();
        PlaceAhead("acorn-pickup");
        run.Hop(Key.Up);
        RunOver(run);
        // The sound list is not cleared between the two deaths, but the check above found no
        // scatter after the first, so this one comes from the second.
        Assert.Contains("acorn-scatter", Sandbox.SoundsPlayed);
        Assert.All(squirrel.acorns, acorn => Assert.False(acorn.ActiveSelf));
        Assert.Equal(1, squirrel.acornExplosion!.Count);
    });

    [Fact]
    public void The_squirrel_bounces_on_top_of_its_hop_and_lands_where_the_hop_does() => Isolated.Run(() =>
    {
        var run = As(Squirrel);
        var squirrel = Avatar.Require<Game.Behaviours.Secrets.Squirrel>();
        run.Game.Tap(Key.Up);
        run.Game.Step(3);
        Assert.True(squirrel.hopping);
        // The mesh height includes the hop's own rise as well as hopY, so it can be equal to hopY
        // or above it but not below.
        Assert.True(squirrel.meshTransform.LocalPosition.Y >= squirrel.hopY);
        var highest = 0f;
        // The condition does two jobs: it samples hopY whenever it is evaluated, to find the peak,
        // and it ends the wait once the hop is over.
        run.Game.StepUntil(() =>
        {
            highest = MathF.Max(highest, squirrel.hopY);
            return !squirrel.hopping;
        }, seconds: 1);
        Assert.InRange(highest, 0.08f, 0.3f);
        run.Game.StepSeconds(0.3f);
        Assert.Equal(0, squirrel.meshTransform.LocalPosition.Y, 0.001f);
    });

    [Fact]
    public void With_five_acorn_displays_the_count_stops_at_four_and_no_tree_grows() => Isolated.Run(() =>
    {
        var run = As(Squirrel);
        var squirrel = Avatar.Require<Game.Behaviours.Secrets.Squirrel>();
        // Five displays leave only 1 to 4 to light, as display 0 is not used. Seven calls
        // therefore stop at four, below the five acorns a tree needs.
        squirrel.acorns = squirrel.acorns[..5];
        for (var i = 0; i < 7; i++)
        {
            squirrel.AddAcorn();
        }
        Assert.Equal((4, false), (squirrel.acornsPickedUp, squirrel.hasEnabledTree));
    });

    /// <summary>
    /// A best of 15 writes no roll at all. At 16, a stored 0 becomes 1 without a spawn, while a
    /// stored 50 turns the spawning on and leaves -15.
    /// </summary>
    [Theory]
    [InlineData(15, 40, false, null)]
    [InlineData(16, 0, false, 1)]
    [InlineData(16, 50, true, -15)]
    public void The_space_item_rolls_only_past_a_best_of_fifteen_and_a_sure_roll_brings_the_cheddar_moon(int best, int roll, bool spawns, int? after) =>
        Isolated.Run(() =>
        {
            Datastore.SetMangledInt(SpaceSecretItemSpawner.SpacePlayCurrentRollMax, roll, SpaceSecretItemSpawner.SpacePlayCurrentRollMaxMangle);
            if (best == 15 && roll == 40)
            {
                // Removes the stored value for the first case, so that null afterwards means the
                // run wrote none.
                Preferences.Delete(SpaceSecretItemSpawner.SpacePlayCurrentRollMax);
            }
            var run = As(SpaceMouse);
            // The best score belongs to the current character, so it can be set only after As has
            // chosen one. The restart below then begins a run with that score in place.
            GlobalController.instance.currentCharacter.bestScore = best;
            string[] lanes = [.. Enumerable.Range(0, 80).Select(i => i % 2 == 0 ? Lawn : "grass-sparse")];
            run.Restart(lanes);
            var spawner = Avatar.Require<SpaceSecretItemSpawner>();
            Assert.Equal((spawns, true), (spawner.isSpawningEnabled, spawner.sparseSpawningMode));
            Assert.Equal(after, Preferences.Has(SpaceSecretItemSpawner.SpacePlayCurrentRollMax)
                ? Datastore.GetMangledInt(SpaceSecretItemSpawner.SpacePlayCurrentRollMax, SpaceSecretItemSpawner.SpacePlayCurrentRollMaxMangle) : null);
            if (!spawns)
            {
                return;
            }

            // The cheese lies on a grass row; walk the lawn before it to its column and step on.
            PickupItemUnlockCharacter? cheese = null;
            while (cheese is null)
            {
                run.Hop(Key.Up);
                cheese = Scenes.FindAll<PickupItemUnlockCharacter>().FirstOrDefault(c => !c.isPooled && c.Transform.Position.Z > Cell.Z + 1);
            }
            var (x, z) = (Maths.RoundToInt(cheese.Transform.Position.X), Maths.RoundToInt(cheese.Transform.Position.Z));
            while (Cell.Z < z - 1)
            {
                run.Hop(Key.Up);
            }
            // If the cheese is already in the avatar's column the count is zero, and the key
            // picked here has no effect.
            run.Hop(x > Cell.X ? Key.Right : Key.Left, Math.Abs(x - Cell.X));
            run.Hop(Key.Up);
            Assert.True(IsUnlocked(CheddarMoon));
        });

    private static PoolableObject PlaceAhead(string key)
    {
        // Measured from the cell the avatar is heading for and not from where its body is drawn. X
        // is rounded to a whole column, so the object lies squarely in the path of the next hop
        // up.
        var at = Avatar.targetPosition + Vector3.UnitZ;
        return ObjectPooler.instance.Place(key, at with { X = MathF.Round(at.X), Y = Strip.GrassHeight })!;
    }

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
