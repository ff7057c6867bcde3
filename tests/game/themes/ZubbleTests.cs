/*
 * Covers the Zubble world from its pure rules up to whole runs. Volley size, squash and block
 * faces are checked by calling static functions, while crafting, balls and bouncing need a run
 * started with As and work on components taken from the avatar or the object pool. Crafting tests
 * feed ZubblePlayer by Collect or by hopping onto a placed pickup, then read the unlocked flag of
 * the friend. The ball test builds a closed ring of blocks with PlaceBlock and lets the game step
 * until the ball has met both ends.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The bouncy Zubble world: its throwers' balls, the sulking blocks, the bouncing body and the friends its odds and ends make.</summary>
public sealed class ZubbleTests
{
    private const string Bobbin = "940", Waffle = "284", Tangle = "286", Sockling = "288";
    private const string Die = "Zubble-Crafting-Item-Die", Str = "Zubble-Crafting-Item-String", Donut = "Zubble-Crafting-Item-Donut",
        Floppy = "Zubble-Crafting-Item-Floppy", Sock = "Zubble-Crafting-Item-Sock";

    [Fact]
    public void Choosing_bobbin_brings_the_bouncy_land_with_chunks_that_reach_all_its_lanes() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + Bobbin, 1);
        Preferences.SetString("CurrentCharacter", Bobbin);
        Rng.Seed(4);
        GameHarness.BootReturning().Tap(Key.Space);
        Assert.Equal(Character.CharacterSet.Zubble, Avatar.playerCharacter.characterSet);
        Assert.Equal("zubble", Worlds.NameOf(Avatar.playerCharacter));
        Assert.StartsWith("bouncelawn", WorldPieceManager.DrawLook("strip-grass-1"));
        Assert.StartsWith("gumroad", WorldPieceManager.DrawLook("strip-road-1"));
        Assert.Equal("bounce-rails", WorldPieceManager.DrawLook("strip-train"));
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        // Empty only if each listed lane came up at least once in the 800 draws.
        Assert.Empty(new[] { "grass-sparse", "road", "train", "log-left", "log-right", "water-lilypad-rand" }.Except(lanes));
    });

    /// <summary>
    /// A recipe is judged at each pickup, by exact counts. In the last case Die, Str and Floppy
    /// make Tangle at the third item; the next Die raises the dice to two, so Sock and Donut no
    /// longer make Sockling. In the third case one die serves both recipes.
    /// </summary>
    [Theory]
    [InlineData(new[] { Die, Str, Floppy }, true, false)]
    [InlineData(new[] { Floppy, Sock, Donut, Die }, false, true)]
    [InlineData(new[] { Die, Str, Sock, Donut, Floppy }, true, true)]
    [InlineData(new[] { Die, Die, Str, Floppy }, false, false)]
    [InlineData(new[] { Die, Str, Str, Floppy }, false, false)]
    [InlineData(new[] { Str, Floppy, Sock, Donut }, false, false)]
    [InlineData(new[] { Die, Str, Floppy, Die, Sock, Donut }, true, false)]
    public void Odds_and_ends_make_friends_only_while_exactly_one_die_and_one_of_each_other_thing_is_held(
        string[] items, bool tangle, bool sockling) => Isolated.Run(() =>
    {
        As(Bobbin);
        var pocket = Avatar.Require<ZubblePlayer>();
        foreach (var item in items)
        {
            pocket.Collect(ZubblePlayer.CraftingPickup, item);
        }
        Assert.Equal(tangle, IsUnlocked(Tangle));
        Assert.Equal(sockling, IsUnlocked(Sockling));
        // Waffle isn't made from crafting items, so no mix of them may unlock it.
        Assert.False(IsUnlocked(Waffle));
    });

    [Fact]
    public void Picking_up_waffles_in_a_run_brings_waffle_and_a_crafting_pickup_counts_by_the_thing_it_shows() => Isolated.Run(() =>
    {
        var run = As(Bobbin);
        var pocket = Avatar.Require<ZubblePlayer>();
        PlaceAhead("Zubble-Crafting");
        run.Hop(Key.Up);
        // Which of the five things the pickup shows isn't fixed here, so the counters are summed:
        // exactly one of them must have gone up by one.
        Assert.Equal(1, pocket.diceCollected + pocket.stringCollected + pocket.donutCollected + pocket.floppyDiskCollected + pocket.sockCollected);
        PlaceAhead("Zubble-World-Waffles");
        run.Hop(Key.Up);
        Assert.True(IsUnlocked(Waffle));
    });

    [Fact]
    public void In_the_daily_level_nothing_the_hero_picks_up_unlocks_a_friend() => Isolated.Run(() =>
    {
        // The daily level is started after the run, and the items then collected would complete
        // both recipes in a normal run.
        As(Bobbin);
        DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        var pocket = Avatar.Require<ZubblePlayer>();
        foreach (var item in new[] { Die, Str, Floppy, Sock, Donut })
        {
            pocket.Collect(ZubblePlayer.CraftingPickup, item);
        }
        pocket.Collect(ZubblePlayer.WafflesPickup, null);
        Assert.False(IsUnlocked(Waffle) || IsUnlocked(Tangle) || IsUnlocked(Sockling));
    });

    [Fact]
    public void A_ball_comes_back_from_each_block_it_meets_which_sulks_and_a_ring_of_blocks_keeps_it_in() => Isolated.Run(() =>
    {
        var run = As(Bobbin, Lawn, Lawn, Lawn, Lawn, Lawn);
        // The ring is centred three rows ahead. Rows z - 1 and z + 1 are filled from -3 to 3 and
        // the ends of row z are closed at 3 and -3, which leaves columns -2 to 2 for the ball.
        var z = Cell.Z + 3;
        var right = PlaceBlock(3, z);
        for (var x = -3; x <= 3; x++)
        {
            PlaceBlock(x, z - 1);
            PlaceBlock(x, z + 1);
        }
        var left = PlaceBlock(-3, z);
        var ball = ObjectPooler.instance.Place(ThrowZubbleBall.BallPool, new Vector3(0, 0, z))!.Require<ZubbleBall>();
        ball.Shoot(new Vector3(0, 0, z), new Vector3(2, 1, 0));
        // The aim of (2, 1, 0) loses its height and is scaled to length one, giving a flight
        // straight to the right.
        Assert.Equal(Vector3.UnitX, ball.direction);
        // The direction turning negative marks the return from the right-hand block, which must
        // look sad by then.
        run.Game.StepUntil(() => ball.direction.X < 0, seconds: 1);
        Assert.Equal(ZubbleBlock.SadLook(right.blockNum), right.qAnimatable.CurrentAnimation?.name);
        run.Game.StepSeconds(6);
        // Six seconds on, the ball has had time to reach the left block as well. It must lie
        // inside the ring and still fly level at unit length.
        var at = ball.Transform.Position;
        Assert.True(MathF.Abs(at.X) < 3 && MathF.Abs(at.Z - z) < 1, $"the ball stays in the ring, at {at}");
        Assert.Equal(ZubbleBlock.SadLook(left.blockNum), left.qAnimatable.CurrentAnimation?.name);
        Assert.Equal(0, ball.direction.Y);
        Assert.Equal(1, ball.direction.Length(), 0.001f);
    });

    /// <summary>
    /// The bounds belong to the smaller volley: 0.6 still gives one ball and 0.61 gives two. Two
    /// holds at 0.85, and 0.9 gives three.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.6f, 1)]
    [InlineData(0.61f, 2)]
    [InlineData(0.85f, 2)]
    [InlineData(0.9f, 3)]
    public void A_volley_holds_one_two_or_three_balls(float draw, int balls) => Assert.Equal(balls, ThrowZubbleBall.BallsInVolley(draw));

    /// <summary>
    /// The results mirror about 0.5: 0.1 and 0.9 both give half a squash, and both ends, 0 and 1,
    /// give a full one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.5f, 0)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(1, 1)]
    public void The_body_is_squashed_on_the_ground_and_not_in_the_air(float height, float squash) =>
        Assert.Equal(squash, ZubbleBallBouncer.SquashAt(height), 0.001f);

    [Fact]
    public void A_block_number_out_of_range_wears_the_fourth_face() =>
        Assert.Equal(("Zubble-Block-4-Sad", "Zubble-Block-2-Happy"), (ZubbleBlock.SadLook(9), ZubbleBlock.HappyLook(2)));

    [Fact]
    public void The_body_bounces_higher_on_the_move_and_sits_down_at_a_death() => Isolated.Run(() =>
    {
        var run = As(Bobbin, Lawn, Lawn, Lawn, Lawn);
        var bouncer = Avatar.Require<ZubbleBallBouncer>();
        // The still body is measured first, in the same run, and moving must beat it by more than
        // a fifth so that small differences between frames can't pass.
        var still = HighestBounce(run, bouncer, moving: false);
        var moving = HighestBounce(run, bouncer, moving: true);
        Assert.True(moving > still * 1.2f, $"{moving} against {still}");
        RunOver(run);
        Assert.Equal(Vector3.Zero, bouncer.bounceTarget.LocalPosition);
    });

    /// <summary>
    /// Steps 60 frames and keeps the highest point, divided by nextHop so that hops of different
    /// size can be compared. When moving, a key is tapped every eighth frame, left at 0, 16, 32 and
    /// right at 8, 24, 40, which keeps the avatar near its column.
    /// </summary>
    private static float HighestBounce(TestRun run, ZubbleBallBouncer bouncer, bool moving)
    {
        var highest = 0f;
        for (var i = 0; i < 60; i++)
        {
            if (moving && i % 8 == 0)
            {
                run.Game.Tap(i % 16 == 0 ? Key.Left : Key.Right);
            }
            run.Game.Step(1);
            highest = MathF.Max(highest, bouncer.bounceTarget.LocalPosition.Y / bouncer.nextHop);
        }
        return highest;
    }

    private static ZubbleBlock PlaceBlock(int x, int z)
    {
        var block = ObjectPooler.instance.Place("Zubble-Block", new Vector3(x, 0, z))!.Require<ZubbleBlock>();
        // Placing the object from the pool isn't relied on to block the cell, so the block is also
        // registered with the world, under its own owner.
        World.SetBlockingAtWorldPosition(x, z, block.Owner);
        return block;
    }

    private static void PlaceAhead(string key)
    {
        var at = Avatar.targetPosition + Vector3.UnitZ;
        // X is rounded to the column centre, so the pickup lies in the cell the next hop up lands
        // on.
        ObjectPooler.instance.Place(key, at with { X = MathF.Round(at.X) });
    }

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
