/*
 * Places animals and props from the pool at a cell counted from the avatar, then hops past or into
 * them, or calls them directly, and checks their reaction. Some tests step the game on until the
 * reaction is over, to see that it ends or isn't repeated. Those about random looks place and
 * return the same kind of prop many times and gather what was shown. The truck test also writes a
 * static time that its trucks share.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The animals and small props by the lanes of Corky, Flock Holmes and Wobbla.</summary>
public sealed class WorldAnimalsTests
{
    private const string Corky = "941", FlockHolmes = "942", Wobbla = "943";

    [Fact]
    public void A_mailbox_snaps_shut_as_the_player_passes_and_stays_shut_until_it_is_placed_again() => Isolated.Run(() =>
    {
        var run = As(Corky);
        // One column to the side and one row ahead, so the hop ends beside the mailbox and not in
        // it.
        var mailbox = Place<Mailbox>("world-mailbox", 1, 1);
        Assert.Equal(Mailbox.OpenAnimation, mailbox.frame.CurrentAnimation?.name);
        run.Hop(Key.Up);
        Assert.False(mailbox.open);
        Assert.Equal(Mailbox.ClosedAnimation, mailbox.frame.CurrentAnimation?.name);
        // Going on and coming back passes the mailbox again, which must not reopen it.
        run.Hop(Key.Up);
        run.Hop(Key.Down);
        Assert.False(mailbox.open);

        mailbox.ReturnToPool();
        var again = Place<Mailbox>("world-mailbox", 1, 1);
        Assert.True(again.open);
        Assert.Equal(Mailbox.OpenAnimation, again.frame.CurrentAnimation?.name);
    });

    [Fact]
    public void A_sheep_bleats_and_shakes_for_a_moment_when_passed_and_keeps_its_eyes_on_the_player() => Isolated.Run(() =>
    {
        var run = As(FlockHolmes);
        var sheep = Place<WorldSheep>("world-sheep", 1, 1);
        run.Hop(Key.Up);
        Assert.True(sheep.shake);
        Assert.True(sheep.Get<SoundSource>()!.IsPlaying);
        run.Game.Step(100);
        Assert.False(sheep.shake);
        Assert.Equal(Vector3.Zero, sheep.meshTransform.LocalPosition);
        var facing = sheep.meshTransform.Rotation.Rotate(Vector3.UnitZ);
        // The sheep stands one column to the right and the hop brought the player level with it,
        // so facing the player means looking along negative X.
        Assert.True(facing.X < -0.9f);
    });

    [Fact]
    public void A_hurdle_run_into_twice_goes_over_once() => Isolated.Run(() =>
    {
        var run = As(FlockHolmes);
        var hurdle = Place<Hurdle>("world-hurdle", 0, 1);
        run.Hop(Key.Up);
        Assert.True(hurdle.Hit);
        Assert.True(hurdle.fallClip!.IsPlaying);
        var flat = hurdle.Transform.Rotation;
        // The up vector has lost its Y part, so the hurdle lies flat.
        Assert.True(MathF.Abs(flat.Rotate(Vector3.UnitY).Y) < 0.01f);
        // The first clip has to finish; only then would a sound after the second run-in show that
        // the hurdle was hit again.
        run.Game.Step(90);
        Assert.False(hurdle.fallClip.IsPlaying);
        run.Hop(Key.Down);
        run.Hop(Key.Up);
        Assert.False(hurdle.fallClip.IsPlaying);
        Assert.Equal(flat, hurdle.Transform.Rotation);
    });

    [Fact]
    public void Bird_droppings_come_in_their_three_shapes() => Isolated.Run(() =>
    {
        As(FlockHolmes);
        var looks = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            var poop = Place<BirdPoop>("world-bird-poop", 2, 2);
            looks.Add(poop.animatorFrame.CurrentAnimation!.name);
            // Returned each time so that the next placement can draw a look anew.
            poop.Get<PoolableObject>()!.ReturnToPool();
        }
        Assert.Equal(["bird-poop-1", "bird-poop-2", "bird-poop-3"], looks.Order());
    });

    [Fact]
    public void A_heap_of_jelly_beans_never_shows_a_bean_above_a_hidden_one_and_comes_in_several_heights() => Isolated.Run(() =>
    {
        As(Wobbla);
        var heights = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            var heap = Place<BirdPoopJellyBeans>("world-jelly-bean-poop", 2, 2);
            var shown = heap.jellyBeanStack.Select(bean => bean.ActiveSelf).ToArray();
            // The height is the index of the first hidden bean: shown, shown, hidden, hidden gives
            // 2. With none hidden IndexOf returns -1 and the full length is used, and a hidden
            // first bean gives 0 and fails below.
            var height = Array.IndexOf(shown, false) is var gap and >= 0 ? gap : shown.Length;
            Assert.True(height >= 1);
            Assert.All(shown.Skip(height), bean => Assert.False(bean));
            heights.Add(height);
            heap.Get<PoolableObject>()!.ReturnToPool();
        }
        Assert.True(heights.Count >= 3);
    });

    [Fact]
    public void Tour_truck_cameras_click_only_near_the_player_and_once_in_a_moment() => Isolated.Run(() =>
    {
        var run = As("950");
        var near = Place<TouristTruck>("tour-truck-cameras", 2, 2);
        var far = Place<TouristTruck>("tour-truck-cameras", -2, 9);
        // The last flash time is static, so it is set before each call to leave one cause to test.
        // Here no recent flash can hold the truck back, so its silence comes from being nine rows
        // off.
        TouristTruck.lastFlashTime = float.NegativeInfinity;
        far.Flash();
        Assert.False(far.flashSound!.IsPlaying);
        // Now the truck is near but a flash has only just happened, so it must stay silent.
        TouristTruck.lastFlashTime = Time.RealNow;
        near.Flash();
        Assert.False(near.flashSound!.IsPlaying);
        run.Game.Step(20);
        // Near, with a second since the last flash: neither cause applies and the camera clicks.
        TouristTruck.lastFlashTime = Time.RealNow - 1;
        near.Flash();
        Assert.True(near.flashSound.IsPlaying);
        Assert.InRange(near.nextFlashTime, 0, near.flashTime);
    });

    [Fact]
    public void No_whale_swims_among_the_logs_of_the_sweet_lanes() => Isolated.Run(() =>
    {
        As(Wobbla);
        Assert.False(Controller.canSpawnWhales);
        Assert.Equal(0.5f, Shader.Globals.GetFloat(FlatOrvelDancing.DanceStrengthValue));
    });

    private static T Place<T>(string key, int x, int rows) where T : Component
    {
        // Columns and rows are counted from the rounded cell the avatar is heading for, while the
        // height is taken over as it is.
        var at = Avatar.targetPosition;
        var cell = new Vector3(MathF.Round(at.X) + x, at.Y, MathF.Round(at.Z) + rows);
        return ObjectPooler.instance.Place(key, cell)!.Get<T>()!;
    }
}
