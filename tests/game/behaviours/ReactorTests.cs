/*
 * Puts characters with reactive parts through real hops and deaths and checks what answers:
 * particles, sounds, camera, props, sunlight. Most tests note a resting value or a count first,
 * act, step a short time and compare, because effects come with a delay and the scene may already
 * hold others of their kind. Deaths go through RunOver and come last, since they end the state
 * that the earlier checks rely on. Chance and timing are pinned by setting component fields where
 * a test needs certainty.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters whose parts and effects answer a hop or a death answer them, in a real run.</summary>
public sealed class ReactorTests
{
    [Fact]
    public void The_rhinos_landing_shakes_the_camera_once_after_a_run_of_hops_and_kicks_up_dust() => Isolated.Run(() =>
    {
        var run = As(Rhino);
        var shake = Controller.cameraShake.Transform;
        var rest = shake.LocalPosition;
        var dust = Avatar.Transform.Find("Dust")!.Owner.Require<ParticleSystem>();

        run.Game.Tap(Key.Up);
        Assert.InRange(dust.Count, 4, 6);
        Assert.Contains("rhino-thud", Sandbox.SoundsPlayed);
        // The shake is delayed: nothing at 0.1 seconds, movement by 0.2.
        run.Game.StepSeconds(0.1f);
        Assert.True(Vector3.Distance(rest, shake.LocalPosition) < 0.001f, "the camera is still");
        run.Game.StepSeconds(0.1f);
        Assert.True(Vector3.Distance(rest, shake.LocalPosition) > 0.005f, "the camera shakes");

        // Hops in quick succession: one shake, a moment after the last.
        var shaker = Avatar.Require<ShakeScreenOnHop>();
        // Lets the first shake die away, so that the camera is at rest before the series begins.
        run.Game.StepSeconds(1);
        Assert.True(Vector3.Distance(rest, shake.LocalPosition) < 0.001f, "the camera is still");
        for (var hop = 0; hop < 3; hop++)
        {
            // Each hop has to restart the wait. If the first hop's delay ran on, its shake would
            // show at 0.2 seconds, in the second round of this loop.
            shaker.DoHop();
            run.Game.StepSeconds(0.1f);
            Assert.True(Vector3.Distance(rest, shake.LocalPosition) < 0.001f, "the camera is still");
        }
        run.Game.StepSeconds(0.1f);
        Assert.True(Vector3.Distance(rest, shake.LocalPosition) > 0.005f, "the camera shakes");

        // Dust from the hops is left out by counting from here; the death throws roughly three
        // times what one landing does.
        var before = dust.Count;
        RunOver(run);
        Assert.InRange(dust.Count - before, 14, 19);
    });

    [Fact]
    public void The_magicians_cape_swaps_sides_his_hat_tips_and_at_death_a_dove_appears_in_a_flash() => Isolated.Run(() =>
    {
        var run = As(Magician);
        var cape = Avatar.Transform.Find("Mesh/Cape")!;
        var hat = Avatar.Transform.Find("Mesh/Hat")!;
        var dove = Avatar.Transform.Find("Dove")!.Owner.Require<Renderer>();
        var hatAtRest = hat.LocalRotation;
        Assert.False(dove.Enabled);

        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(0.12f);
        // A scale of -1 on X mirrors the cape to the other side, and the next hop mirrors it back
        // to 1.
        Assert.Equal(new Vector3(-1, 1, 1), cape.LocalScale);
        Assert.True(Rotations.Angle(hatAtRest, hat.LocalRotation) > 10, "the hat tips");
        run.Game.StepSeconds(0.5f);
        Assert.True(Rotations.Angle(hatAtRest, hat.LocalRotation) < 0.5f, "the hat settles");
        run.Hop(Key.Up);
        Assert.Equal(Vector3.One, cape.LocalScale);

        var flashes = Scenes.FindAll<FlashDisappear>().Length;
        RunOver(run);
        Assert.True(dove.Enabled);
        Assert.Equal(flashes + 1, Scenes.FindAll<FlashDisappear>().Length);
    });

    [Fact]
    public void Granny_suds_socks_jump_at_a_hop_and_her_washing_flies_off_the_way_she_was_hit() => Isolated.Run(() =>
    {
        var run = As(Washerwoman);
        var socks = Avatar.GetAllInChildren<BounceItemOnHop>();
        Assert.Equal(3, socks.Length);
        // The resting height is kept for each sock, and the checks below pair every sock with its
        // own.
        var rests = socks.Select(sock => sock.Transform.LocalPosition.Y).ToArray();

        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(0.15f);
        Assert.All(socks.Zip(rests), pair => Assert.True(pair.First.Transform.LocalPosition.Y > pair.Second + 0.08f));
        run.Game.StepSeconds(0.5f);
        Assert.All(socks.Zip(rests), pair => Assert.Equal(pair.Second, pair.First.Transform.LocalPosition.Y, 0.001f));

        RunOver(run);
        var laundry = Avatar.Transform.Find("Laundry")!;
        // RunOver pushes towards negative X, so the laundry must point that way, and each of its
        // systems throws a single piece.
        Assert.Equal(-1, laundry.Forward.X, 0.01f);
        Assert.All(laundry.GetAllInChildren<ParticleSystem>(), washing => Assert.Equal(1, washing.Count));
    });

    [Fact]
    public void The_skaters_blades_spray_ice_a_moment_after_each_push() => Isolated.Run(() =>
    {
        var run = As(Skater);
        var spray = Avatar.Transform.Find("Spray")!.Owner.Require<ParticleSystem>();
        run.Game.Tap(Key.Up);
        // Nothing may spray on the push itself; the ice must come within the next 0.1 seconds.
        Assert.Equal(0, spray.Count);
        run.Game.StepSeconds(0.1f);
        Assert.InRange(spray.Count, 5, 8);
    });

    [Fact]
    public void The_dragonling_burns_each_tree_once_and_never_a_rock_and_leaves_smoke_where_it_falls() => Isolated.Run(() =>
    {
        var run = As(Dragonling, "grass-sparse", "grass-sparse", "grass-sparse", "grass-sparse");
        // With a chance of 1 nothing is left to luck, so trees within reach are sure to burn.
        Avatar.Require<ExplodeSomething>().chanceToExplodeSomething = 1;
        run.Game.StepSeconds(1);

        var blockers = Scenes.FindAll<BlockingObject>();
        var burnt = blockers.Where(blocker => blocker.IsWizardHit).ToArray();
        Assert.NotEmpty(burnt);
        Assert.All(burnt, tree => Assert.Equal(ExplodeSomething.BurntTree, tree.ObjectType));
        Assert.DoesNotContain(blockers, blocker => blocker.ObjectType == "rock" && blocker.IsWizardHit);
        // More explosions than burnt trees would mean that some tree was set off twice.
        Assert.True(Scenes.FindAll<Explode>().Length <= burnt.Length);
        Assert.NotEmpty(Scenes.FindAll<Explode>());
        Assert.Contains("dragon-whoomph", Sandbox.SoundsPlayed);

        // Switched off before the death, so that no further tree can burn and leave an explosion
        // in the scene when the last check expects none.
        Avatar.Require<ExplodeSomething>().Enabled = false;
        RunOver(run);
        Assert.Contains(Scenes.FindAll<Explode>(), smoke => smoke.Owner.Name.StartsWith("dragon-smoke", StringComparison.Ordinal));
        run.Game.StepSeconds(4.2f);
        Assert.Empty(Scenes.FindAll<Explode>());
    });

    [Fact]
    public void The_stuntman_trails_smoke_and_fireworks_and_his_sparkler_goes_out_when_he_crashes() => Isolated.Run(() =>
    {
        var run = As(Stuntman);
        var sparkler = Avatar.Transform.Find("Mesh/Sparkler")!.Owner.Require<ParticleSystem>();
        Assert.True(sparkler.IsEmitting);
        Assert.NotNull(Scenes.Find("stunt-ramp"));

        // Counts the puffs in the scene afresh at each call. Ten more in three seconds means one
        // about every 0.3 seconds.
        var puffs = () => Scenes.FindAll<Explode>().Count(made => made.Owner.Name.StartsWith("stunt-puff", StringComparison.Ordinal));
        var before = puffs();
        run.Game.StepSeconds(3);
        Assert.InRange(puffs() - before, 9, 11);
        Assert.Contains("stunt-pop", Sandbox.SoundsPlayed);

        RunOver(run);
        Assert.False(sparkler.IsEmitting);
    });

    [Fact]
    public void The_jellyfish_drifts_and_bobs_pulses_its_glow_and_snaps_back_when_it_dies() => Isolated.Run(() =>
    {
        var run = As(Jellyfish);
        var drift = Avatar.Transform.Find("Float/Offset/Drift")!;
        var glow = Avatar.Transform.Find("Float/Offset/Drift/Glow")!.Owner.Require<Renderer>();
        var heights = new List<float>();
        var glows = new List<Color>();
        // Four seconds of frames, enough for the bob and the glow to show their range.
        for (var frame = 0; frame < 240; frame++)
        {
            run.Game.Step(1);
            heights.Add(drift.LocalPosition.Y);
            glows.Add(glow.Overrides.GetColor(ShaderProperty.Color));
        }
        Assert.True(heights.Max() - heights.Min() > 0.04f, $"it bobs {heights.Max() - heights.Min()}");
        Assert.True(glows.Distinct().Count() > 10, "the glow pulses");
        // The bobbing belongs to Drift alone: its parent Offset holds a steady 0.12 until the
        // death sets both to zero.
        Assert.Equal(new Vector3(0, 0.12f, 0), Avatar.Transform.Find("Float/Offset")!.LocalPosition);

        RunOver(run);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (drift.LocalPosition, Avatar.Transform.Find("Float/Offset")!.LocalPosition));
    });

    [Fact]
    public void A_new_hue_on_every_beat_that_the_tune_passes_and_none_between_them() => Isolated.Run(() =>
    {
        var run = As(Jellyfish);
        var lights = Avatar.Require<HueShiftLightsWithBeat>();
        var sun = Controller.lightWithShadow;
        Assert.Same(sun, lights.mainLight);
        var tune = lights.beatSource;
        // With the tune stopped, its position moves only when the test sets it, which makes each
        // step's span exact.
        tune.Stop();
        // The beats lie at 0.6 and 1. Position and last both start at 0.4, so the first step spans
        // no beat. Then 0.4 to 0.5 passes none, 0.5 to 0.8 passes the one at 0.6, and 0.8 to 0.9
        // passes none again.
        lights.beatTimes = [0.6f, 1];
        (tune.Position, lights.last) = (0.4f, 0.4f);
        run.Game.Step(1);
        var before = sun.Color;

        tune.Position = 0.5f;
        run.Game.Step(1);
        Assert.Equal(before, sun.Color);
        tune.Position = 0.8f;
        run.Game.Step(1);
        var after = sun.Color;
        Assert.NotEqual(before, after);
        // The strongest channel stays the same, so the hue turns without making the sun brighter
        // or darker.
        Assert.Equal(MathF.Max(before.R, MathF.Max(before.G, before.B)), MathF.Max(after.R, MathF.Max(after.G, after.B)), 0.01f);
        tune.Position = 0.9f;
        run.Game.Step(5);
        Assert.Equal(after, sun.Color);

        // The tune starts again: its beats come round again.
        tune.Position = 0.1f;
        // This step lets the component see the position fall from 0.9 to 0.1. Only then does the
        // move to 0.7 span the beat at 0.6 a second time.
        run.Game.Step(1);
        tune.Position = 0.7f;
        run.Game.Step(1);
        Assert.NotEqual(after, sun.Color);
    });

    [Fact]
    public void The_sun_shines_through_ripples_that_widen_and_narrow_between_their_bounds() => Isolated.Run(() =>
    {
        var run = As(Jellyfish);
        var lights = Avatar.Require<HueShiftLightsWithBeat>();
        var sun = Controller.lightWithShadow;
        Assert.Same(lights.cookieTexture, sun.Cookie);
        Assert.NotNull(sun.Cookie);
        var sizes = new List<float>();
        for (var second = 0; second < 40; second++)
        {
            run.Game.StepSeconds(1);
            // The sun must carry the component's current size at every sample, not just at the
            // ends of the range.
            Assert.Equal(lights.cookieSize, sun.CookieSize);
            sizes.Add(sun.CookieSize);
        }
        // The margins work both ways: the size may overshoot a bound by 0.2 at most, but must also
        // come within 0.3 of it, so a ripple that hardly changes fails.
        Assert.InRange(sizes.Min(), lights.minCookieSize - 0.2f, lights.minCookieSize + 0.3f);
        Assert.InRange(sizes.Max(), lights.maxCookieSize - 0.3f, lights.maxCookieSize + 0.2f);
    });
}
