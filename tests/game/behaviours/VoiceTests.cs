/*
 * Checks the sounds and particles that certain characters give off on hops and deaths. Each test
 * starts a run as the character, finds its sound source or its named particle children under
 * Avatar, then hops and kills it while counting clips, queued answers or live particles. Counts
 * are read at chosen moments, so the steps between an action and its assert matter.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters whose voice or whose fall is their own: what they say and show, in a real run.</summary>
public sealed class VoiceTests
{
    [Fact]
    public void Polly_answers_yes_and_no_by_turns_keeps_at_most_two_answers_waiting_and_falls_silent() => Isolated.Run(() =>
    {
        var run = As("727");
        var polly = Avatar.Require<UKSchoolGirl>();
        var source = Avatar.Require<SoundSource>();
        polly.DoHop();
        run.Game.Step(1);
        Assert.True(source.IsPlaying);
        Assert.StartsWith("polly-yes", source.Clip!.Name);
        // The first answer is still playing, so these three hops can only queue. Two are kept and
        // the third is dropped. As the queue drains from 2 to 1 to 0, the clips go on alternating:
        // no, then yes.
        for (var hop = 0; hop < 3; hop++)
        {
            polly.DoHop();
        }
        Assert.Equal(2, polly.queued);
        run.WaitFor(() => polly.queued == 1);
        Assert.StartsWith("polly-no", source.Clip!.Name);
        run.WaitFor(() => polly.queued == 0);
        Assert.StartsWith("polly-yes", source.Clip!.Name);

        // Puts a fresh answer in hand, so that the death has something to silence.
        polly.DoHop();
        RunOver(run);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, polly.queued);
    });

    [Fact]
    public void The_crowd_groans_when_sam_goes_down_and_bubbles_float_up_from_every_hop_then_burst_at_a_fall() => Isolated.Run(() =>
    {
        var run = As("728");
        // Shows that the groan found below comes from the fall and not from the start of the run.
        Assert.DoesNotContain("crowd-groan", Sandbox.SoundsPlayed);
        RunOver(run);
        Assert.Contains("crowd-groan", Sandbox.SoundsPlayed);

        Preferences.SetInt("chState729", 1);
        run.Restart([], "729");
        var floaters = Avatar.Transform.Find("Floaters")!.Owner.Require<ParticleSystem>();
        var cloud = Avatar.Transform.Find("Cloud")!.Owner.Require<ParticleSystem>();
        run.Hop(Key.Up);
        run.Hop(Key.Up);
        Assert.Equal(2, floaters.Count);
        Assert.Equal(0, cloud.Count);
        RunOver(run);
        run.Game.Step(1);
        Assert.Equal(40, cloud.Count);
        run.Game.StepSeconds(0.5f);
        // Still 40 half a second later: the cloud bursts once, and its bubbles have not yet begun
        // to vanish.
        Assert.Equal(40, cloud.Count);
    });

    /// <summary>
    /// The bang argument is the number of particles expected in the burst, and seen tells whether
    /// the body stays visible. A car gives the burst and hides the body, the eagle gives the burst
    /// but leaves the body to be carried, and a log gives no burst at all.
    /// </summary>
    [Theory]
    [InlineData(DeathTypes.Car, 50, false)]
    [InlineData(DeathTypes.TooSlow, 50, true)]
    [InlineData(DeathTypes.Log, 0, true)]
    public void Sparky_sparks_on_hops_and_goes_off_with_a_bang_that_leaves_nothing_unless_carried_off(string death, int bang, bool seen) =>
        Isolated.Run(() =>
        {
            var run = As("731");
            var sparks = Avatar.Transform.Find("Sparks")!.Owner.Require<ParticleSystem>();
            var burst = Avatar.Transform.Find("Bang")!.Owner.Require<ParticleSystem>();
            run.Hop(Key.Up);
            Assert.InRange(sparks.Count, 5, 14);
            // Lets the sparks of the hop die out. Any still alive would be added to the exact 15
            // expected after the death.
            run.Game.StepSeconds(0.6f);
            if (death == DeathTypes.Car)
            {
                RunOver(run);
            }
            else
            {
                // The eagle and the river tell of the fall later and in their own way; the burst only reads its type.
                Avatar.deathType = death;
                Avatar.Require<ZemraLamei>().DoKill();
            }
            Assert.Equal(15, sparks.Count);
            Assert.Equal(bang, burst.Count);
            Assert.Equal(seen, Avatar.characterMeshTransform.Owner.Require<Renderer>().Enabled);
        });
}
