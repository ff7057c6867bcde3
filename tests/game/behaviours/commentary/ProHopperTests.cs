/*
 * Checks the two extras of character 912: the hop rate kept by APMCounter and the excitement kept
 * by ProGamer. The rate is followed from the first hop to the live label, the death picture and
 * the share text, where it must stay as it was when she died. Excitement rises with key actions,
 * drives the crowd's volume and dies away with time.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class ProHopperTests
{
    private const string ProHopper = "912";

    [Fact]
    public void The_rate_waits_for_the_first_hop_then_shows_under_the_score_on_the_death_picture_and_in_the_share_text() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(ProHopper);
        var counter = Avatar.Require<APMCounter>();
        var label = counter.label!;
        run.Game.StepSeconds(1);
        Assert.Equal(0, counter.APM);
        Assert.Same(Controller.textScore.Transform.Parent, label.Transform.Parent);

        // 24 hops in 5.6 s, all inside a window that has widened from 1 s to 6.6 s: 218 a minute, talked up by up to 40%.
        for (var i = 0; i < 12; i++)
        {
            run.Hop(Key.Left);
            run.Hop(Key.Right);
        }
        // 24 hops in 6.6 s make 24 / 6.6 × 60 = 218 a minute, and 40% more makes about 305, so the
        // range spans both with a little room.
        Assert.InRange(counter.APM, 210, 310);
        Assert.True(label.Owner.ActiveSelf);
        Assert.EndsWith(" APM", label.textMesh.Text);

        CarrierRun.RunOver(run);
        var measured = counter.APM;
        // A tap and two seconds after death must not move the rate, since the picture and the
        // share text both quote it.
        run.Game.Tap(Key.Up);
        run.Game.StepSeconds(2);
        Assert.Equal(measured, counter.APM);
        var picture = Scenes.Find("CameraKill")!.Transform.Find("ScoreAnchor/APM Text")!.Owner.Require<TextMesh>();
        Assert.True(picture.Enabled);
        Assert.Equal($"APM {measured}", picture.Text);
        Assert.EndsWith($" APM: {measured}", SocialSharing.ScoreText(10, 20, ProHopper));
    });

    [Fact]
    public void A_rate_falls_to_nothing_when_the_hops_stop() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(ProHopper);
        var counter = Avatar.Require<APMCounter>();
        run.Hop(Key.Left);
        run.Hop(Key.Right);
        Assert.True(counter.APM > 0);
        // The camera is stopped so that she survives eleven idle seconds, long enough for both
        // hops to drop out of the rate.
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Game.StepSeconds(11);
        Assert.Equal(0, counter.APM);
    });

    [Fact]
    public void Taps_excite_the_commentator_and_the_crowd_and_the_excitement_dies_away() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(ProHopper);
        var gamer = Avatar.Require<ProGamer>();
        var crowd = gamer.crowdRoar;
        Assert.Equal(0.3f, crowd.Volume, 0.01f);
        for (var i = 0; i < 8; i++)
        {
            run.Game.Tap(i % 2 == 0 ? Key.Left : Key.Right);
        }
        // A key's press and its release are each an action, and each excites by a quarter.
        Assert.Equal(16, gamer.Actions);
        // 16 actions at a quarter each make 4; the lower bound leaves room for what fades during
        // the taps.
        Assert.InRange(gamer.ExcitementLevel, 3.6f, 4);
        Assert.True(crowd.Volume > 0.9f);
        run.Game.StepSeconds(5);
        Assert.Equal(0, gamer.ExcitementLevel);
        // The commentator may still be speaking or may have finished, so either one counts.
        Assert.True(gamer.commentator.IsPlaying || Sandbox.SoundsPlayed.Any(name => name.StartsWith("caster-", StringComparison.Ordinal)));

        CarrierRun.RunOver(run);
        run.Game.StepSeconds(1);
        // Exactly one closing clip is expected, so a second "caster-gg" would fail here too.
        Assert.Single(Sandbox.SoundsPlayed, name => name.StartsWith("caster-gg", StringComparison.Ordinal));
    });
}
