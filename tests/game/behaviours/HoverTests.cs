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
        var shaking = sides.TakeWhile(x => MathF.Abs(x) > 0.04f).ToList();
        Assert.InRange(shaking.Count, 40, 50);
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
            run.Game.StepSeconds(0.9f);
        }
        Assert.InRange(buzzes, 10, 30);

        bee.DoKill();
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
        run.Game.StepSeconds(trail.Time - 0.05f);
        Assert.Equal(before, trail.StartColor);
        run.Game.StepSeconds(0.1f);
        Assert.Equal(new Color(0.2f, 0.9f, 0.3f, 1), trail.StartColor);
        Assert.Equal(0, trail.EndColor.A);
    });
}
