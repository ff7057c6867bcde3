/*
 * Drives the disco's props inside real runs: the mirror ball that dims the sun, the animals that
 * follow the avatar's DiscoElephant, and the floor partners that jump off and drown. The disco
 * tests play the lizard, wait for elephant.disco to turn on, and then watch the props react frame
 * by frame. Two smaller tests call DroppedLight and DanceMotion directly. DiscoAnimal keeps its
 * current kind and its elephant in static fields, so the order of placing and restarting matters.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The crowd and the decorations of the disco: the mirror ball, the animals, the partners' dance and their fall.</summary>
public sealed class DiscoPropsTests
{
    private static readonly string[] Lawns = ["grass-empty", "grass-empty", "grass-empty", "grass-empty"];

    [Fact]
    public void The_mirror_ball_drops_once_a_disco_dims_the_sun_to_nothing_and_rises_again_before_the_next() => Isolated.Run(() =>
    {
        var run = As(DanceFloorRunTests.LoungeLizard, Lawns);
        var ball = Scenes.Find<DiscoBall>()!;
        var elephant = Avatar.Require<DiscoElephant>();
        Assert.Same(Controller.cameraUI.Transform, ball.Transform.Parent);
        // The player stands still through waits of up to 20 and 14 seconds, so the camera must not
        // chase, or the run could end as too slow.
        Controller.playersManager.cameraChaseSpeed = 0;

        var lowest = float.MaxValue;
        run.Game.StepUntil(() => elephant.disco, seconds: 20);
        var dropped = Time.Now;
        // The condition also does the sampling: each time it is checked it records the faintest
        // sun so far, and the wait ends when the ball stops counting as dropped.
        run.Game.StepUntil(() =>
        {
            lowest = MathF.Min(lowest, Controller.lightWithShadow.Intensity);
            return !ball.ballDropped;
        }, seconds: 14);
        Assert.InRange(Time.Now - dropped, 10.9f, 11.2f);
        Assert.Equal(DiscoBall.FaintestSun, lowest);
        Assert.Equal(1, Controller.lightWithShadow.Intensity);
        // The flag clears while the ball is still 12.3 under parkedPosition, so a cleared
        // ballDropped does not mean the ball is back at that point.
        Assert.Equal(ball.parkedPosition.Y - 12.3f, ball.Transform.LocalPosition.Y, 0.01f);
    });

    /// <summary>
    /// The light starts from 0.1 at no drop, reaches FaintestSun by a quarter of the way, and stays
    /// there for the rest instead of going lower.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(0.25f, DiscoBall.FaintestSun)]
    [InlineData(1, DiscoBall.FaintestSun)]
    public void The_ball_never_turns_the_sun_below_nothing(float drop, float light) => Assert.Equal(light, DiscoBall.DroppedLight(drop), 0.0001f);

    [Fact]
    public void A_paused_frame_leaves_the_crowd_where_it_was() => Isolated.Run(() =>
    {
        var motion = new DanceMotion { meshTransform = new SceneObject("dancer").Transform };
        motion.Refresh();
        var before = motion.dancePasr.GetValue();
        // A step of zero time stands for a paused frame and must leave the pose exactly equal, not
        // merely close.
        motion.Step(0);
        Assert.Equal(before, motion.dancePasr.GetValue());
        motion.Step(0.02f);
        Assert.True(motion.extraDanceTimer <= 0);
    });

    [Fact]
    public void Disco_animals_dance_only_while_the_disco_is_on_and_come_in_runs_of_one_kind() => Isolated.Run(() =>
    {
        var run = As(DanceFloorRunTests.LoungeLizard, Lawns);
        var elephant = Avatar.Require<DiscoElephant>();
        var kinds = new List<string>();
        for (var i = 0; i < 24; i++)
        {
            // Placing an animal settles the static currentAnimal, so the kind is read straight
            // after. The animal then goes back to the pool so that 24 of them do not pile up.
            var animal = ObjectPooler.instance.Place("disco-animal", new Vector3(-4, 0.375f, 2))!;
            kinds.Add(DiscoAnimal.currentAnimal);
            animal.ReturnToPool();
        }
        // Turns the list of kinds into lengths of equal neighbours: a, a, a, b, b, b, b, c becomes
        // 3, 4, 1.
        var runs = new List<int> { 1 };
        for (var i = 1; i < kinds.Count; i++)
        {
            if (kinds[i] == kinds[i - 1])
            {
                runs[^1]++;
            }
            else
            {
                runs.Add(1);
            }
        }
        // More than two runs are needed, or the next check would have no inner run left to test
        // and would pass on nothing.
        Assert.True(runs.Count > 2);
        // The first and last runs are left out: the first may have begun before the counting, and
        // the last may be cut short by the 24th animal.
        Assert.All(runs.Skip(1).SkipLast(1), length => Assert.True(length >= 3));

        var dancer = ObjectPooler.instance.Place("disco-animal", new Vector3(-4, 0.375f, 2))!.Require<DiscoAnimal>();
        run.Game.Step(2);
        Assert.False(dancer.dance);
        run.Game.StepUntil(() => elephant.disco, seconds: 20);
        // The animal gets one more frame to notice that the disco has changed; the same holds when
        // it ends.
        run.Game.Step(1);
        Assert.True(dancer.dance);
        run.Game.StepUntil(() => !elephant.disco, seconds: 10);
        run.Game.Step(1);
        Assert.False(dancer.dance);

        // The next run's animals follow the next avatar's disco, never the one that has gone.
        run.Restart(Lawns, DanceFloorRunTests.LoungeLizard);
        ObjectPooler.instance.Place("disco-animal", new Vector3(4, 0.375f, 2));
        Assert.Same(Avatar.Require<DiscoElephant>(), DiscoAnimal.discoElephant);
    });

    [Fact]
    public void A_partner_sent_off_the_floor_drowns_at_the_first_cell_with_no_tile_under_it() => Isolated.Run(() =>
    {
        var run = As(DanceFloorRunTests.FloorFillers, "grass-empty", "water-empty-normal", "water-empty-normal", "dazo-dancerfloor-5", "water-empty-normal", "water-empty-normal");
        var partner = Scenes.FindAll<DazoDancingPartner>().First(p => MathF.Abs(p.Transform.Position.X) <= 1.5f);
        var start = partner.Transform.Position;
        Controller.playersManager.cameraChaseSpeed = 0;
        partner.StartJump();
        run.Game.StepUntil(() => partner.dead, seconds: 5);
        var landed = partner.Transform.Position;
        Assert.True(DanceFloorDrowning.IsOverWater(landed));
        // Walks whole cells from the start towards the landing and checks that each had a tile
        // under it. From 1 to a landing at 3 it checks 2, then stops, since the landing cell
        // itself is the water.
        for (var x = start.X + MathF.Sign(landed.X - start.X); MathF.Abs(x - landed.X) > 0.5f; x += MathF.Sign(landed.X - start.X))
        {
            Assert.False(DanceFloorDrowning.IsOverWater(start with { X = x }));
        }
        Assert.Contains(Sandbox.SoundsPlayed, name => name == SoundEmitter.instance.sound_genericDrown.Name);
        run.Game.StepSeconds(0.3f);
        Assert.True(partner.isPooled);
    });
}
