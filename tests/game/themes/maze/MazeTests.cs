/*
 * Plays the maze world in real runs: dots and pills that Quib eats, cars that turn vulnerable, and
 * the ghost characters unlocked by reaching certain totals. Saved totals are written to Datastore
 * before a run starts, then PlaceAhead and a hop feed the player the one item that matters. Later
 * tests cover the glitch wall that stands in for the visible eagle, and the roadside banner that
 * renders its own small show into a texture. Pooled objects stay in the scene after use, so
 * searches filter on isPooled.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The maze: Quib's dots and pills, the panicking ghost cars and the ghosts they bring, in real runs of the world.</summary>
public sealed class MazeTests
{
    private const string Quib = "100", DotsGhost = "102", PanicGhost = "103";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dot_that_makes_two_thousand_five_hundred_brings_the_blue_ghost_but_never_in_the_daily_level(bool daily) => Isolated.Run(() =>
    {
        // One dot short of 2500, so a single hop crosses the mark. In the daily level the dot is
        // still eaten, but the total stays at 2499.
        Datastore.SetInt(QuibMan.TotalDotsKey, 2499);
        var run = As(Quib);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        var dot = PlaceAhead(QuibDot.PoolKey);
        run.Hop(Key.Up);
        Assert.True(dot.isPooled, "the dot is eaten either way");
        Assert.Equal(daily ? 2499 : 2500, Datastore.GetInt(QuibMan.TotalDotsKey));
        Assert.Equal(!daily, IsUnlocked(DotsGhost));
    });

    [Fact]
    public void A_pill_sets_the_ghost_cars_panicking_and_seven_eaten_in_one_panic_bring_the_orange_ghost() => Isolated.Run(() =>
    {
        var run = As(Quib, "road", "road", "road");
        run.Game.StepUntil(() => World.allCars.Length >= 2, seconds: 10);
        Assert.All(World.allCars.AsSpan().ToArray(), car => Assert.False(car.IsVulnerable));
        PlaceAhead(QuibPower.PoolKey);
        run.Hop(Key.Up);
        // The panic lasts at most 5 seconds, and the hop may already have used up some of it,
        // hence a range instead of an exact value.
        Assert.True(QuibMan.panicTimer is > 4 and <= 5);
        Assert.All(World.allCars.AsSpan().ToArray(), car => Assert.True(car.IsVulnerable));
        Assert.Equal(QuibManCarAI.PanicLook, World.allCars[0].qAnimator.GetCurrentAnimation()?.name);

        var car = World.allCars[0];
        // Taken before the car is killed, because the eyes' movement is measured from this spot.
        var eatenAt = car.carPosition;
        Assert.NotNull(car.Get<QuibManCarAI>());
        car.KillVulnerableCar();
        Assert.Equal(1, Scenes.FindAll<QuibGhostEyes>().Count(e => !e.isPooled));
        var eyes = Scenes.FindAll<QuibGhostEyes>().Single(eyes => !eyes.isPooled);
        run.Game.StepSeconds(2);
        Assert.True(eyes.Transform.Position.Z <= eatenAt.Z + 0.001f, "the eyes never hop ahead");
        Assert.NotEqual(eatenAt, eyes.Transform.Position);

        // Set directly to save catching seven cars. The unlock is expected on the next frame,
        // while the panic is still running, as only about two seconds have passed.
        Avatar.AteGhostsCount = 7;
        run.Game.Step(1);
        Assert.True(IsUnlocked(PanicGhost));
        // With the 2 seconds above this makes over 6, longer than the 5 a panic can last, so the
        // timer and the eaten count must both be back at zero.
        run.Game.StepSeconds(4);
        Assert.Equal(0, QuibMan.panicTimer);
        Assert.Equal(0, Avatar.AteGhostsCount);
        // Inactive cars are left out, as one taken off the road may still carry its vulnerable
        // mark.
        Assert.DoesNotContain(World.allCars.AsSpan().ToArray(), car => car.IsVulnerable && car.Owner.ActiveSelf);
    });

    [Fact]
    public void The_chickens_fruit_brings_the_pink_ghost_and_does_not_count_as_a_dot() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + Quib, 1);
        // The dot takes this from 101 to 102 without unlocking 104; the fruit then unlocks it and
        // leaves the total at 102. That separates the two effects.
        Datastore.SetInt(QuibChicken.DotsKey, 101);
        var run = As("820");
        PlaceAhead(QuibDot.PoolKey);
        run.Hop(Key.Up);
        Assert.Equal(102, Datastore.GetInt(QuibChicken.DotsKey));
        Assert.False(IsUnlocked("104"));
        var fruit = PlaceAhead(QuibDot.PoolKey).Require<QuibDot>();
        fruit.ChangeToFruit();
        run.Hop(Key.Up);
        Assert.True(IsUnlocked("104"));
        Assert.Equal(102, Datastore.GetInt(QuibChicken.DotsKey));
    });

    private static PoolableObject PlaceAhead(string key)
    {
        // Measured from the target position, so it is one lane beyond where the player is heading
        // even in mid-hop. X is rounded to put the item in a whole column, where a hop up will
        // meet it.
        var at = Avatar.targetPosition + Vector3.UnitZ;
        return ObjectPooler.instance.Place(key, at with { X = MathF.Round(at.X) })!;
    }

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;

    [Fact]
    public void A_dawdler_in_the_maze_is_swept_off_by_the_glitch_wall_and_the_eagle_flies_unseen() => Isolated.Run(() =>
    {
        var run = As(Quib);
        var wall = Scenes.FindAll<QuibmanGlitchEffect>().Single(wall => !wall.isPooled);
        run.Game.Tap(Key.Up);
        // After one tap the player stands idle until killed for being too slow, which must happen
        // within 8 seconds.
        run.Game.StepUntil(() => Avatar.isDead, seconds: 8);
        Assert.Equal(DeathTypes.TooSlow, Avatar.deathType);
        Assert.True(wall.glitchOutWorld, "the eagle sets the wall going");
        var eagle = Scenes.FindAll<Eagle>().Single(eagle => !eagle.isPooled);
        Assert.False(eagle.qanimator.Renderer.Enabled, "the eagle works unseen");
        // Read once the player is dead and the sweep has been set off; the wall must then gain
        // more than 5 units in one second.
        var startZ = wall.backBlocker!.Position.Z;
        run.Game.StepSeconds(1);
        Assert.True(wall.backBlocker.Position.Z > startZ + 5, "the wall sweeps up the lanes");
        Assert.True(wall.glitchBlocker[0].IsPlaying, "and glitches as it goes");
    });

    [Fact]
    public void The_classic_world_has_no_glitch_wall_and_its_eagle_is_seen() => Isolated.Run(() =>
    {
        // The same idle death in the default world serves as the control: no wall in use, and an
        // eagle whose renderer stays on.
        var classic = Start();
        Assert.DoesNotContain(Scenes.FindAll<QuibmanGlitchEffect>(), wall => !wall.isPooled);
        classic.Game.Tap(Key.Up);
        classic.Game.StepUntil(() => Avatar.isDead, seconds: 8);
        Assert.True(Scenes.FindAll<Eagle>().Single(eagle => !eagle.isPooled).qanimator.Renderer.Enabled, "the eagle is seen");
    });

    /// <summary>
    /// The width is 640 and the height follows the screen: 640 * 1.1 / 2.2 = 320. For 3 by 1 the
    /// exact height is 213.33 and the result is 214, so the fraction is not just cut off.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 1.1f, 320)]
    [InlineData(2, 1, 320)]
    [InlineData(3, 1, 214)]
    [InlineData(1, 1, 640)]
    public void The_banner_picture_keeps_the_shape_of_its_screen(float x, float y, int height) =>
        Assert.Equal(height, QuibmanAnimation.TextureHeightFor(new Vector3(x, y, 1)));

    [Fact]
    public void A_banner_by_the_lanes_plays_its_show_into_its_screen_and_its_dots_never_pile_up() => Isolated.Run(() =>
    {
        var run = As(Quib);
        var banner = ObjectPooler.instance.Place("quib-banner", new Vector3(-4, 0, 6))!;
        var show = banner.GetInChildren<QuibmanAnimation>()!;
        var cars = banner.GetInChildren<QuibManAnimationCarSpawner>()!;
        var ghosts = banner.GetInChildren<QuibManAnimationGhostSpawner>()!;
        run.Game.Step(1);
        Assert.Equal((640, 320), (show.animTexture!.Width, show.animTexture.Height));
        Assert.Same(show.animTexture, show.animCamera.Target);
        Assert.Same(show.animTexture, show.renderTarget.Material.Texture);
        Assert.Equal(QuibmanAnimation.EatingAnimation, show.quibmanQAnimator!.GetCurrentAnimation()?.name);

        var travel = (show.dotStart!.LocalPosition.X - show.quibman.LocalPosition.X) / show.dotSpeed;
        // A dot's travel time divided by the delay between dots gives how many can be under way,
        // plus one for the dots at either end. A trip of 2 seconds with a dot every 0.5 allows 4 +
        // 1 = 5.
        var mostInFlight = (int)MathF.Ceiling(travel / show.dotDelay) + 1;
        var sawCar = false;
        var sawGhost = false;
        // Runs 720 single frames, because the dot count and car positions must hold on every
        // frame, while a car and a ghost need only show up once.
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            run.Game.Step(1);
            Assert.InRange(show.DotsInFlight, 1, mostInFlight);
            sawCar |= cars.Crossing > 0;
            sawGhost |= ghosts.Crossing > 0;
            foreach (var car in cars.Transform.Children)
            {
                // Inactive children are cars already put away, so they are skipped. The 0.2 allows
                // for the distance a car may overshoot before it is removed.
                Assert.True(!car.Owner.ActiveSelf || car.Position.X > QuibManAnimationCarSpawner.LeaveAtX - 0.2f, "a car goes once it is past the show");
            }
        }
        Assert.True(sawCar && sawGhost, "cars and ghosts cross the show");

        // Put away, the banner lets go of its picture; brought out again, it plays afresh.
        banner.ReturnToPool();
        // One frame is given for the texture and the camera's target to be released after the
        // return.
        run.Game.Step(1);
        Assert.Null(show.animTexture);
        Assert.Null(show.animCamera.Target);
        ObjectPooler.instance.Place("quib-banner", new Vector3(-4, 0, 8));
        // The check reads the same show object as before, so it depends on the pool handing out
        // the banner that was just returned.
        run.Game.Step(1);
        Assert.NotNull(show.animTexture);
    });
}
