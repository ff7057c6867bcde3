/*
 * Runs the game as members of one character family and checks their world's look, the ball that
 * picks things up, the rainbows that paint cars, and the characters each of these unlocks. For the
 * ball, PlaceItemAhead puts a chosen item in the next lane and a hop rolls it up. For the
 * rainbows, Launch fires one and TipOver lays its tip on a car and tests for a hit at once, so
 * nothing depends on timing. BundaroRainbow.carsHit is static, so the tests that count cars set it
 * to zero first.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The royal family of Bundaro, their sticky balls and the king's rainbows, in real runs of their own world.</summary>
public sealed class BundaroTests
{
    /// <summary>
    /// Character ids, as used in the preference keys and by the character manager.
    /// </summary>
    private const string Prince = "193", Princess = "194", Queen = "195", King = "196";

    [Fact]
    public void Choosing_a_royal_brings_the_toybox_kingdom_and_chunks_that_reach_all_its_lanes() => Isolated.Run(() =>
    {
        // Both preferences have to be stored before the boot, which reads the chosen character
        // from them.
        Preferences.SetInt("chState" + Prince, 1);
        Preferences.SetString("CurrentCharacter", Prince);
        Rng.Seed(4);
        GameHarness.BootReturning().Tap(Key.Space);
        Assert.Equal(Character.CharacterSet.Bundaro, Avatar.playerCharacter.characterSet);
        Assert.Equal("bundaro", Worlds.NameOf(Avatar.playerCharacter));
        Assert.StartsWith("toylawn", WorldPieceManager.DrawLook("strip-grass-1"));
        Assert.StartsWith("starlane", WorldPieceManager.DrawLook("strip-road-1"));
        Assert.Equal("marble-run", WorldPieceManager.DrawLook("strip-train"));
        Assert.StartsWith("swiss-roll", WorldPieceManager.DrawLook("log"));
        Assert.Contains(Scenes.FindAll<BundaroCube>(), cube => !cube.isPooled && cube.current is not null);
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        // Except leaves the names that 800 draws never produced, so a failure lists exactly the
        // lanes that are missing.
        Assert.Empty(new[] { "grass-sparse", "road", "train", "log-left", "log-right", "water-lilypad-rand" }.Except(lanes));
    });

    /// <summary>
    /// The same eleven pickups are made by both characters, but only the prince's bring the
    /// princess. The ball grows alike for each.
    /// </summary>
    [Theory]
    [InlineData(Prince, true)]
    [InlineData(Queen, false)]
    public void The_eleventh_thing_a_prince_rolls_up_brings_the_princess_and_the_ball_stops_growing_at_the_tenth(string id, bool unlocks) =>
        Isolated.Run(() =>
        {
            if (id != Prince)
            {
                Preferences.SetInt("chState" + Prince, 1);
            }
            var run = As(id);
            var ball = Avatar.Require<BundaroBall>();
            for (var i = 1; i <= 11; i++)
            {
                // Checked before every pickup, so the princess is known to be still locked after
                // the tenth and only the eleventh can bring her.
                Assert.False(IsUnlocked(Princess));
                PlaceItemAhead(BundaroPrince.PickupTypes.Cube3);
                run.Hop(Key.Up);
                // Each thing adds 0.05: the first gives 1.05, the tenth 1.5, and the eleventh
                // would give 1.55 but is held at 1.5.
                Assert.Equal(MathF.Min(1.5f, 1 + 0.05f * i), ball.scale, 0.001f);
            }
            Assert.Equal(unlocks, IsUnlocked(Princess));
            Assert.Equal(1.5f, ball.scaleBundaroBall.LocalScale.X, 0.001f);
            // Asks for at least one visible thing and no more than were picked up, without
            // requiring that every pickup shows.
            Assert.True(ball.attachments.Count(holder => holder.Owner.ActiveSelf) is > 0 and <= 11);
            Assert.Contains("bundaro-collect", Sandbox.SoundsPlayed);
        });

    [Fact]
    public void A_chair_a_toaster_and_a_teddy_in_one_run_bring_the_king_at_the_third_of_them() => Isolated.Run(() =>
    {
        var run = As(Prince);
        // The second teddy is a repeat and the cubes don't count, so after five pickups only teddy
        // and chair are in. The toaster is the third kind and brings the king. Six things in all
        // stay short of the princess's eleven.
        BundaroPrince.PickupTypes[] order = [BundaroPrince.PickupTypes.Teddy, BundaroPrince.PickupTypes.Cube1, BundaroPrince.PickupTypes.Chair,
            BundaroPrince.PickupTypes.Cube7, BundaroPrince.PickupTypes.Teddy, BundaroPrince.PickupTypes.Toaster];
        foreach (var type in order)
        {
            Assert.False(IsUnlocked(King));
            PlaceItemAhead(type);
            run.Hop(Key.Up);
        }
        Assert.True(IsUnlocked(King));
        Assert.False(IsUnlocked(Princess));
    });

    [Fact]
    public void In_the_daily_level_the_prince_still_rolls_things_up_but_unlocks_nothing() => Isolated.Run(() =>
    {
        var run = As(Prince);
        DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        // Twelve pickups, enough to bring the princess in an ordinary run. GetValues returns the
        // types in numeric order, so renumbering the enum changes which three come first.
        foreach (var type in Enum.GetValues<BundaroPrince.PickupTypes>().Take(3).Concat(Enumerable.Repeat(BundaroPrince.PickupTypes.Cube2, 9)))
        {
            PlaceItemAhead(type);
            run.Hop(Key.Up);
        }
        Assert.Equal(1.5f, Avatar.Require<BundaroBall>().scale, 0.001f);
        Assert.False(IsUnlocked(Princess) || IsUnlocked(King));
    });

    [Fact]
    public void A_pushed_ball_spins_and_throws_confetti_and_at_a_death_stops_dead_and_flings_its_things_off() => Isolated.Run(() =>
    {
        var run = As(Prince);
        var ball = Avatar.Require<BundaroBall>();
        // The mesh is taken before the hop, while the cube still holds the chair, to be compared
        // later with what sticks to the ball.
        var chair = PlaceItemAhead(BundaroPrince.PickupTypes.Chair).current!.mesh;
        // A tap and four frames instead of a full hop, so that the ball is looked at while it is
        // still rolling.
        run.Game.Tap(Key.Up);
        run.Game.Step(4);
        Assert.True(ball.speed > 0);
        Assert.True(ball.confetti!.rate > 0);
        run.Game.Step(10);
        // Single also checks the number: one pickup sends up exactly one star.
        var star = Scenes.FindAll<BundaroShootingStar>().Single(star => !star.isPooled);
        Assert.True(star.Transform.Position.Y > 1 && star.speed > 15, "the picked-up thing's star rises, faster and faster");
        // FindIndex gives -1 when no holder is active, so the index is checked before it is used.
        var stuck = Array.FindIndex(ball.attachments, holder => holder.Owner.ActiveSelf);
        Assert.True(stuck >= 0);
        Assert.Same(chair, ball.attachments[stuck].Mesh);

        RunOver(run);
        Assert.Equal(0, ball.speed);
        Assert.Equal(0, ball.confetti.rate);
        var holder = ball.attachments[stuck].Transform;
        Assert.True(ball.IsLost(stuck));
        // A thing flung off no longer hangs under the avatar, so it can fall by itself; a second
        // later it must be more than one unit lower.
        Assert.False(holder.IsWithin(Avatar.Transform));
        var before = holder.Position;
        run.Game.StepSeconds(1);
        Assert.True(holder.Position.Y < before.Y - 1);
    });

    [Fact]
    public void A_rainbow_counts_one_car_and_only_early_and_the_fifth_counted_car_of_a_run_brings_the_queen() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + Prince, 1);
        var run = As(King, "road", "road", "road", "road");
        // Cars 0, 1 and 2 are used by index below, so at least three have to exist.
        run.Game.StepUntil(() => World.allCars.Length >= 3, seconds: 10);
        var king = Avatar.Require<BundaroKing>();
        // Keeps the king from firing by himself, which would add to the count.
        king.timeUntilRainbowBurst = 999;
        BundaroRainbow.carsHit = 0;

        // The same rainbow touches two cars. Only the first raises the count, yet the second is
        // painted all the same.
        var twice = Launch(king);
        TipOver(twice, World.allCars[0]);
        TipOver(twice, World.allCars[1]);
        Assert.Equal(1, BundaroRainbow.carsHit);
        Assert.Same(twice.replaceMaterial, World.allCars[1].qAnimator.GetOverrideMaterial());

        var late = Launch(king);
        // A time of flight of exactly CountingTime is already too late, so the count stays at 1.
        late.timeInFlight = BundaroRainbow.CountingTime;
        TipOver(late, World.allCars[2]);
        Assert.Equal(1, BundaroRainbow.carsHit);

        // The count starts at 1 and the loop takes it to 5, with the queen still locked before
        // each launch, so also at 4. The index runs 2, 0, 1, 2: a car hit before counts again for
        // a new rainbow.
        for (var i = 2; i <= 5; i++)
        {
            Assert.False(IsUnlocked(Queen));
            TipOver(Launch(king), World.allCars[i % 3]);
        }
        Assert.Equal(5, BundaroRainbow.carsHit);
        Assert.True(IsUnlocked(Queen));
    });

    [Fact]
    public void In_the_daily_level_rainbows_paint_and_count_but_the_queen_stays_away() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + Prince, 1);
        var run = As(King, "road", "road", "road", "road");
        DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        run.Game.StepUntil(() => World.allCars.Length >= 3, seconds: 10);
        var king = Avatar.Require<BundaroKing>();
        king.timeUntilRainbowBurst = 999;
        BundaroRainbow.carsHit = 0;
        // Six hits on three cars, one more than brings the queen in an ordinary run.
        for (var i = 0; i < 6; i++)
        {
            TipOver(Launch(king), World.allCars[i % 3]);
        }
        Assert.Equal(6, BundaroRainbow.carsHit);
        Assert.False(IsUnlocked(Queen));
    });

    [Fact]
    public void Left_to_himself_on_a_busy_road_the_king_paints_cars_until_the_queen_comes() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + Prince, 1);
        // Here the king's own timer is left alone. He steps onto the lawn in front of eight roads
        // and waits there while his rainbows fly.
        var run = As(King, Lawn, "road", "road", "road", "road", "road", "road", "road", "road");
        run.Hop(Key.Up);
        run.WaitFor(() => IsUnlocked(Queen));
        Assert.Contains("bundaro-rainbow-whoosh", Sandbox.SoundsPlayed);
        Assert.Contains(World.allCars.AsSpan().ToArray(), car => car.qAnimator.GetOverrideMaterial()?.Name == "bundaro-rainbow-paint");
    });

    /// <summary>
    /// Puts an item one lane ahead of where the avatar is heading, on a whole column so that a hop
    /// lands on it. Whatever item the pool gave the cube is replaced, and the mesh is set with it
    /// so that looks and type agree. A type missing from the cube's items makes First throw.
    /// </summary>
    private static BundaroCube PlaceItemAhead(BundaroPrince.PickupTypes type)
    {
        var at = Avatar.targetPosition + Vector3.UnitZ;
        var cube = ObjectPooler.instance.Place("Bundaro-Cube", at with { X = MathF.Round(at.X) })!.Require<BundaroCube>();
        cube.current = cube.items.First(item => item.type == (int)type);
        cube.meshFilter.Mesh = cube.current.mesh;
        return cube;
    }

    /// <summary>
    /// Fires at once and returns the new rainbow. The timer is set again after the burst, so that
    /// the king still won't fire by himself. With no frame between two launches an earlier rainbow
    /// may also have a time of 0, so the last one listed is taken.
    /// </summary>
    private static BundaroRainbow Launch(BundaroKing king)
    {
        king.DoRainbowBurst();
        king.timeUntilRainbowBurst = 999;
        return Scenes.FindAll<BundaroRainbow>().Last(rainbow => !rainbow.isPooled && rainbow.timeInFlight == 0);
    }

    /// <summary>Moves the beam so that its tip lies on the car, and looks.</summary>
    private static void TipOver(BundaroRainbow rainbow, CarAI car)
    {
        // Moving the whole rainbow by the gap between tip and car puts the tip on the car: a tip
        // at 2 and a car at 5 shift everything by 3.
        rainbow.Transform.Position += car.carPosition - rainbow.hitTest.Position;
        rainbow.TestHits();
    }

    /// <summary>
    /// An unknown id throws here instead of passing for a locked character.
    /// </summary>
    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
