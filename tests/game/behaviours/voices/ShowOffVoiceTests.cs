/*
 * Calls DoHop and DoKill on three characters' own components, or just lets frames pass, and checks
 * the motion that follows. Hops are not sent as key presses, so the avatar stays where it is while
 * its lid, flips or dance are measured. Between calls the game is stepped for a short time,
 * because the motions play out over several frames.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The carton that pops its lid, the music-box dancer and the capoeira player, in real runs.</summary>
public sealed class ShowOffVoiceTests
{
    [Theory]
    [InlineData(DeathTypes.Car, 30)]
    [InlineData(DeathTypes.Log, 0)]
    public void Chippy_pops_its_lid_and_chips_at_each_hop_and_bursts_at_a_fall(string death, int burst) => Isolated.Run(() =>
    {
        var run = As("752");
        var chippy = Avatar.Require<FishNChips>();
        var chips = chippy.chipShooter;
        var rest = chippy.lid.LocalPosition.Y;
        chippy.DoHop();
        Assert.InRange(chips.Count, 2, 6);
        // Looks at the lid twice: 0.05 seconds in, while it is up, and 0.6 seconds later, when it
        // must be back 0.01 above the box.
        run.Game.StepSeconds(0.05f);
        Assert.True(chippy.lid.LocalPosition.Y > rest + 0.3f, "the lid pops up");
        run.Game.StepSeconds(0.6f);
        Assert.Equal(chippy.box.LocalPosition.Y + 0.01f, chippy.lid.LocalPosition.Y, 0.001f);
        Assert.True(chippy.fishbody!.ActiveSelf);
        Assert.False(chippy.fishParticle!.ActiveSelf);

        // DoKill chooses its burst by the death type, so this has to be set first.
        Avatar.deathType = death;
        var beforeFall = chips.Count;
        chippy.DoKill();
        // The second call must add nothing: a car death gives 30 chips in all, not 60.
        chippy.DoKill();
        Assert.Equal(burst, chips.Count - beforeFall);
        Assert.False(chippy.fishbody.ActiveSelf);
        Assert.True(chippy.fishParticle.ActiveSelf);
        Assert.True(chippy.lidParticle!.ActiveSelf);
    });

    [Fact]
    public void Ginga_starts_no_move_while_one_runs_and_always_lands_upright_or_upside_down() => Isolated.Run(() =>
    {
        var run = As("754");
        var ginga = Avatar.Require<Capoeira>();
        var sawUpsideDown = false;
        for (var hop = 0; hop < 40; hop++)
        {
            ginga.DoHop();
            // A hop need not start a flip, so the check for restarts applies only while the flip
            // timer runs. A restarted flip would be expected to write a new flipStartX.
            if (!ginga.flipTimer.isFinished())
            {
                var from = ginga.flipStartX;
                for (var again = 0; again < 10; again++)
                {
                    ginga.DoHop();
                }
                Assert.Equal(from, ginga.flipStartX);
            }
            run.Game.StepSeconds(0.3f);
            Assert.True(ginga.rotTimer.isFinished() && ginga.flipTimer.isFinished() && ginga.rollTimer.isFinished());
            // Turning the up vector gives Y = 1 when upright and -1 when upside down. A move
            // stopped at 45 degrees gives about 0.7, which is 0.3 off and fails.
            var up = Vector3.Transform(Vector3.UnitY, ginga.flipTarget.LocalRotation);
            Assert.True(MathF.Abs(MathF.Abs(up.Y) - 1) < 0.01f, $"a move ends upright or upside down, not at {up}");
            sawUpsideDown |= up.Y < 0;
        }
        Assert.True(sawUpsideDown);
        // Spin may add up over the forty hops, but it has to end on whole turns: 720 leaves 0, 450
        // leaves 90.
        Assert.Equal(0, ginga.spin.Y % 360, 0.01f);
    });

    [Fact]
    public void Twirla_keeps_twirling_and_bouncing() => Isolated.Run(() =>
    {
        var run = As("753");
        var dance = Avatar.Require<BirthdayDance>();
        Assert.InRange(dance.danceEnergy, 15, 45);
        var heights = new List<float>();
        var turns = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = dance.meshTransform.LocalRotation;
            run.Game.Step(1);
            // For unit quaternions the dot is the cosine of half the angle between them, so a
            // frame counts as a turn from about half a degree.
            turns += Quaternion.Dot(before, dance.meshTransform.LocalRotation) < 0.99999f ? 1 : 0;
            heights.Add(dance.meshTransform.LocalPosition.Y);
        }
        Assert.True(turns > 100, "she turns on nearly every frame");
        Assert.InRange(heights.Min(), 0, 0.05f);
        Assert.InRange(heights.Max(), 0.35f, 0.4f);
    });
}
