/*
 * Feeds Maisie cakes and bottles in a real run and checks her size step, scale, sounds and hop
 * animations. HopOnto does the feeding and returns her Alice component, whose scaleIndex and
 * Transform the asserts read. Played counts entries in the shared Sandbox.SoundsPlayed list, so a
 * test clears that list just before the part it wants to count.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Maisie grows and shrinks a step for each cake and bottle she picks up off her lanes.</summary>
public sealed class SizeChangeTests
{
    private const string Maisie = "733";

    /// <summary>
    /// Places each pickup one cell ahead of where she stands and hops onto it, reading Cell afresh
    /// each time: from (0, 0), three pickups land on z 1, 2 and 3. The 0.4 seconds after each hop
    /// give the change of size time to play out before the next. The lanes ahead must be free to
    /// hop into.
    /// </summary>
    private static Alice HopOnto(TestRun run, params string[] pickups)
    {
        var girl = Avatar.Require<Alice>();
        for (var i = 0; i < pickups.Length; i++)
        {
            var z = Cell.Z + 1;
            ObjectPooler.instance.Place(pickups[i], new Vector3(Cell.X, World.GetHeightForZ(z), z));
            run.Hop(Key.Up);
            run.Game.StepSeconds(0.4f);
        }
        return girl;
    }

    private static int Played(string sound) => Sandbox.SoundsPlayed.Count(name => name == sound);

    [Fact]
    public void Cakes_grow_her_a_step_at_a_time_to_large_where_she_stoops_and_hops_her_own_way() => Isolated.Run(() =>
    {
        var run = As(Maisie);
        Sandbox.SoundsPlayed.Clear();
        var girl = HopOnto(run, "maisie-eat-me", "maisie-eat-me", "maisie-eat-me");
        Assert.Equal(Alice.Large, girl.scaleIndex);
        // Three cakes but one sound: the first takes her from normal to large, and the other two
        // find her at the top step and change nothing.
        Assert.Equal(1, Played("maisie-grow"));
        Assert.Equal(1.1f, girl.Transform.LocalScale.Y, 3);
        Assert.False(Avatar.playJumpAnim);

        run.Hop(Key.Up);
        // The name is read straight after the hop, while the jump still plays. Two hops in a row
        // must use different jumps, and 0.6 seconds after the last one she is idle again.
        var first = Avatar.qanimator.GetCurrentAnimation()!.name;
        run.Game.StepSeconds(0.4f);
        run.Hop(Key.Up);
        var second = Avatar.qanimator.GetCurrentAnimation()!.name;
        Assert.Equal([Alice.LargeJump2, Alice.LargeJump1], new[] { first, second });
        run.Game.StepSeconds(0.6f);
        Assert.Equal(Alice.LargeIdle, Avatar.qanimator.GetCurrentAnimation()!.name);
    });

    [Fact]
    public void Bottles_shrink_her_to_half_and_a_cake_brings_her_back_with_her_own_hop() => Isolated.Run(() =>
    {
        var run = As(Maisie);
        Sandbox.SoundsPlayed.Clear();
        var girl = HopOnto(run, "maisie-drink-me", "maisie-drink-me");
        // The second bottle neither shrinks her further nor sounds again, so one cake is enough to
        // bring her back to normal.
        Assert.Equal((Alice.Small, 1), (girl.scaleIndex, Played("maisie-shrink")));
        Assert.Equal(0.5f, girl.Transform.LocalScale.X, 3);

        HopOnto(run, "maisie-eat-me");
        Assert.Equal(Alice.Normal, girl.scaleIndex);
        Assert.Equal(1, girl.Transform.LocalScale.Z, 3);
        Assert.True(Avatar.playJumpAnim);
    });

    [Fact]
    public void The_spring_to_a_new_size_overshoots_a_little_before_it_settles() => Isolated.Run(() =>
    {
        var run = As(Maisie);
        var girl = Avatar.Require<Alice>();
        // Called directly, without a hop, so that the loop sees the spring from its first frame.
        girl.IncreaseSize();
        var most = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            run.Game.Step(1);
            most = MathF.Max(most, girl.Transform.LocalScale.Y);
        }
        // The resting scale is 1.1, so the peak must pass it by at least 0.005 and by no more than
        // 0.1.
        Assert.InRange(most, 1.105f, 1.2f);
        Assert.Equal(1.1f, girl.Transform.LocalScale.Y, 3);
    });

    [Fact]
    public void A_large_girl_who_drowns_shrinks_back_once_and_silently() => Isolated.Run(() =>
    {
        var run = As(Maisie);
        var girl = HopOnto(run, "maisie-eat-me");
        // Drops the sounds made while she grew, leaving only those of the death to be counted.
        Sandbox.SoundsPlayed.Clear();
        Avatar.Kill(DeathTypes.Water);
        run.Game.StepSeconds(1);
        Assert.Equal(Alice.Normal, girl.scaleIndex);
        Assert.Equal(0, Played("maisie-shrink"));
        Assert.Equal(1, girl.Transform.LocalScale.Y, 3);
    });
}
