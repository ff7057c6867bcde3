/*
 * Checks a bee and a tooth fairy that float above their cells, by stepping the run and sampling
 * the mesh, the wings and the trail. As starts each run, and the tests then provoke buzzes, flaps
 * and colour changes by calling the components directly. The order within a test matters: a quiet
 * baseline is measured first, and collected sounds or wing angles are cleared before the next
 * stage is judged.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that hover over their cells rather than stand on them.</summary>
public sealed class HoverTests
{
    private const string Barnaby = "735";

    [Fact]
    public void Barnaby_hovers_and_his_buzz_shakes_him_side_to_side_for_most_of_a_second() => Isolated.Run(() =>
    {
        var run = As(Barnaby);
        var bee = Avatar.Require<Bee>();
        var mesh = Avatar.characterMeshTransform;
        // A second of plain hovering shows no sideways movement, so the offsets collected later
        // can only come from the buzz.
        for (var frame = 0; frame < 60; frame++)
        {
            run.Game.Step(1);
            Assert.InRange(mesh.LocalPosition.Y, 0.1f, 0.2f);
            Assert.Equal(0, mesh.LocalPosition.X, 4);
        }

        Sandbox.SoundsPlayed.Clear();
        bee.StartBuzz();
        Assert.Contains(Sandbox.SoundsPlayed, name => name.StartsWith("bumble-buzz-", StringComparison.Ordinal));
        var sides = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            run.Game.Step(1);
            sides.Add(mesh.LocalPosition.X);
        }
        // Takes the frames up to the first one near the centre. At 60 frames a second, 40 to 50 of
        // them are about 0.67 to 0.83 seconds of shaking.
        var shaking = sides.TakeWhile(x => MathF.Abs(x) > 0.04f).ToList();
        Assert.InRange(shaking.Count, 40, 50);
        // Pairs each frame with the next: an offset must be followed by its exact mirror, so the
        // side changes on every frame.
        Assert.All(shaking.Zip(shaking.Skip(1)), pair => Assert.Equal(-pair.First, pair.Second, 4));
        Assert.All(sides.Skip(50), x => Assert.Equal(0, x, 4));
        Assert.False(bee.buzzActive);
    });

    [Fact]
    public void About_every_second_landing_starts_a_buzz_but_never_over_one_already_going() => Isolated.Run(() =>
    {
        var run = As(Barnaby);
        var bee = Avatar.Require<Bee>();
        var buzzes = 0;
        for (var hop = 0; hop < 40; hop++)
        {
            bee.FinishedHop();
            buzzes += bee.buzzActive ? 1 : 0;
            bee.FinishedHop();
            // Longer than a buzz lasts, so the next landing finds the bee quiet and buzzActive
            // tells what that landing did.
            run.Game.StepSeconds(0.9f);
        }
        Assert.InRange(buzzes, 10, 30);

        bee.DoKill();
        // The last buzz has run out during the wait above, so this one was started by the kill.
        Assert.True(bee.buzzActive);
    });

    [Fact]
    public void A_new_trail_colour_comes_in_once_the_old_trail_has_run_out() => Isolated.Run(() =>
    {
        var run = As(Barnaby);
        var bee = Avatar.Require<Bee>();
        var trail = bee.trailRenderer!;
        var before = trail.StartColor;
        bee.SetTrailColor(new Color(0.2f, 0.9f, 0.3f, 1));
        // The two waits bracket the change: 0.05 seconds before the trail's time is up the old
        // colour must still show, and 0.05 seconds after it the new one must.
        run.Game.StepSeconds(trail.Time - 0.05f);
        Assert.Equal(before, trail.StartColor);
        run.Game.StepSeconds(0.1f);
        Assert.Equal(new Color(0.2f, 0.9f, 0.3f, 1), trail.StartColor);
        Assert.Equal(0, trail.EndColor.A);
    });

    [Fact]
    public void Flossie_floats_on_wings_that_beat_fast_after_a_hop_and_open_wide_at_her_end() => Isolated.Run(() =>
    {
        var run = As("736");
        var fairy = Avatar.Require<ToothFairy>();
        var openings = new HashSet<float>();
        // Steps the run for the given time and returns how far flapTime advanced, which serves as
        // the wing speed. On the way it checks the hover height and adds each wing angle to
        // openings, rounded to whole degrees so that float noise doesn't make extra entries.
        float FlapsOver(float seconds)
        {
            var start = fairy.flapTime;
            for (var t = 0f; t < seconds; t += 1 / 60f)
            {
                run.Game.Step(1);
                Assert.InRange(Avatar.characterMeshTransform.LocalPosition.Y, 0.1f, 0.3f);
                openings.Add(MathF.Round(Rotations.Angle(Quaternion.Identity, fairy.leftWing.LocalRotation)));
            }
            return fairy.flapTime - start;
        }

        var idle = FlapsOver(0.2f);
        fairy.DoHop();
        var afterHop = FlapsOver(0.2f);
        // Both spans take the same number of steps, so the ratio compares speeds: the wings beat
        // about twice as fast after a hop.
        Assert.InRange(afterHop / idle, 1.8f, 2.4f);
        Assert.Equal(new HashSet<float> { 90, 110, 130, 150, 170 }, openings);

        // Zero switches off the 20 degree steps seen above. The old angles are cleared so that the
        // count reflects smooth movement alone.
        fairy.quantize = 0;
        openings.Clear();
        FlapsOver(1);
        Assert.True(openings.Count > 20, "unquantised wings move smoothly");

        RunOver(run);
        run.Game.Step(2);
        Assert.Equal(170, Rotations.Angle(Quaternion.Identity, fairy.leftWing.LocalRotation), 1);
        // The wings mirror each other, so the same wide pose reads as 170 on the left and 180 -
        // 170 = 10 on the right.
        Assert.Equal(10, Rotations.Angle(Quaternion.Identity, fairy.rightWing.LocalRotation), 1);
    });
}
