/*
 * Checks that the partner repeats the driver's moves after a delay and that the two shakers swap
 * looks from one run to the next. Looks captures both at once, and the test compares that pair at
 * the start, after the hops and after a restart.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class PinchAndDashTests
{
    private const string PinchAndDash = "500";

    [Fact]
    public void The_partner_copies_each_move_four_frame_ends_late_and_the_two_shakers_take_turns_by_run() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(PinchAndDash);
        var driver = Avatar.Require<Pamploo>();
        var partner = driver.follower;
        var looks = Looks(driver);
        // A leader on frame 0 wears the look of mesh0, so the partner must not show that mesh, and
        // likewise for mesh1.
        Assert.NotEqual(looks.Leader == 0 ? driver.mesh0 : driver.mesh1, looks.Partner);
        Assert.Null(partner.Transform.Parent);
        var start = partner.TargetPosition;

        run.Game.Tap(Key.Up);
        for (var frames = 0; frames < 3 && !partner.IsMoving; frames++)
        {
            run.Game.Step(1);
        }
        Assert.False(partner.IsMoving);
        run.Game.Step(14);
        run.Hop(Key.Left);
        run.Game.StepSeconds(0.6f);
        Assert.Equal(start + new Vector3(-1, 0, 1), partner.TargetPosition with { Y = start.Y });

        // The look holds through the hops, and the next run swaps the two.
        Assert.Equal(looks, Looks(driver));
        run.Restart([], PinchAndDash);
        var next = Avatar.Require<Pamploo>();
        // The leader's frame is 0 or 1, so taking it from 1 gives the other one.
        Assert.Equal(1 - looks.Leader, Looks(next).Leader);
        Assert.Equal(looks.Partner == next.mesh0 ? next.mesh1 : next.mesh0, Looks(next).Partner);
    });

    /// <summary>
    /// The leader's look is known by its animator frame and the partner's by its mesh, so the two
    /// cannot be compared directly.
    /// </summary>
    private static (int Leader, Mesh? Partner) Looks(Pamploo driver) => (driver.qanimatorLeader.Frame, driver.meshFilterFollower.Mesh);
}
