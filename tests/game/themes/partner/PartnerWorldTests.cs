/*
 * Plays Lantern Town's props against a live run with a character whose charm changes form. The
 * tests place tokens, wisps or paper figures at known cells, hop the avatar next to or onto them,
 * and wait fractions of a second for the effects to show. The cell sums start from column 0, row
 * 0, with one hop moving one cell. The last test reaches the catch's burst through another
 * character's own components instead of through a placed prop.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Lantern Town's props, with the charm that changes form at its tokens.</summary>
public sealed class PartnerWorldTests
{
    private const string Trio = "750";

    [Fact]
    public void The_charm_takes_the_form_of_each_token_it_touches_and_keeps_the_last() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Trio);
        var charm = Avatar.Require<ZemraHulushouChange>();
        // The animation lock counts from zero and the form from one, so the lock of 2 asserted
        // after the second token goes with the animation named idle-3.
        Assert.Equal(charm.hulushouID - 1, Avatar.AnimationIndexLock);

        var first = Place<ZemraHulushou>("charm-token", 0, 1);
        var second = Place<ZemraHulushou>("charm-token", 0, 2);
        (first.HulushouID, second.HulushouID) = (ZemraHulushouChange.Deer, ZemraHulushouChange.Peach);
        // The forms are set by hand after placing, so the test does not hang on what a token holds
        // when it leaves the pool. Rows 1 and 2 make the two hops touch Deer first and Peach
        // second.
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.3f);
        Assert.Equal(ZemraHulushouChange.Deer, charm.hulushouID);
        Assert.Equal(15, Avatar.Transform.Find("DeerCloud")!.Owner.Require<ParticleSystem>().Count);
        Assert.False(first.Owner.ActiveInHierarchy, "a touched token goes back to the pool");
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.3f);

        Assert.Equal(ZemraHulushouChange.Peach, charm.hulushouID);
        Assert.Equal(2, Avatar.AnimationIndexLock);
        Assert.Equal("charm-change", Avatar.Require<SoundSource>().Clip!.Name);
        run.Game.StepSeconds(0.5f);
        Assert.Equal("char-trinket-idle-3", Avatar.qanimator.GetCurrentAnimation()!.name);
    });

    [Fact]
    public void A_fall_leaves_only_a_cloud_and_the_tune_picks_up_next_run_where_it_stopped() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Trio);
        var music = Avatar.Transform.Find("Music")!.Owner.Require<SoundSource>();
        // Three seconds of play carry the tune well past its first second, so that resuming it can
        // be told apart from starting over at zero.
        run.Game.StepSeconds(3);
        CarrierRun.RunOver(run);
        Assert.Equal(15, Avatar.Transform.Find("FarewellCloud")!.Owner.Require<ParticleSystem>().Count);
        Assert.False(Avatar.characterMeshTransform.Owner.Require<Renderer>().Enabled);
        var stoppedAt = music.Position;
        Assert.True(stoppedAt > 1);

        run.Restart([], Trio);
        // The source is looked up again on the avatar of the new run. The range below allows a
        // tenth of a second of rewind and up to a second of playing on while the run restarts.
        music = Avatar.Transform.Find("Music")!.Owner.Require<SoundSource>();
        Assert.InRange(music.Position, stoppedAt - 0.1f, stoppedAt + 1);
    });

    [Fact]
    public void A_wisp_fades_in_and_out_until_the_player_comes_near_then_stays_trembling_until_squashed() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Trio);
        var wisp = Place<ZemraGhost>("lantern-wisp", 1, 3);
        run.Game.Step(2);
        var alphas = new List<float>();
        // Seventy samples a tenth of a second apart cover seven seconds of fading.
        for (var i = 0; i < 70; i++)
        {
            run.Game.StepSeconds(0.1f);
            alphas.Add(wisp.meshRenderer.Material.Color.A);
        }
        Assert.True(alphas.Max() > 0.8f, "it shows itself within five seconds");
        // Sampling may end at any point of the fade, so either a nearly clear last sample or a
        // wide swing in alpha proves that the wisp does not simply stay visible.
        Assert.True(alphas[^1] < 0.2f || alphas.Max() - alphas.Min() > 0.6f);

        // Two hops bring the avatar to column 0, row 2, diagonally beside the wisp at column 1,
        // row 3: near enough to hold it, but not on top of it.
        run.Hop(Key.Up);
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.3f);
        Assert.True(wisp.shake);
        // The fade is given six seconds to show itself again, so an exact match with visibleColor
        // means that it has stopped.
        run.Game.StepSeconds(6);
        Assert.Equal(wisp.visibleColor, wisp.meshRenderer.Material.Color);
        Assert.False(wisp.squashed);

        // Right leads to column 1, row 2, and the hop up from there lands on the wisp itself.
        run.Hop(Key.Right);
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.5f);
        Assert.True(wisp.squashed);
        Assert.Equal(0.1f, wisp.meshTransform.LocalScale.Y, 0.01f);
        // Two positions half a second apart are the same only if the trembling ended with the
        // squash.
        var still = wisp.meshTransform.LocalPosition;
        run.Game.StepSeconds(0.5f);
        Assert.Equal(still, wisp.meshTransform.LocalPosition);
        Assert.Contains("wisp-squash", Sandbox.SoundsPlayed);
    });

    [Fact]
    public void A_paper_figure_trembles_once_near_and_folds_flat_under_a_hop() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Trio);
        var figure = Place<ZemraXI>("paper-joy", 0, 2);
        run.Game.Step(2);
        Assert.False(figure.shake);
        // The figure stands in row 2, so the first hop stops next to it and the second lands on
        // it.
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.3f);
        Assert.True(figure.shake);
        Assert.False(figure.squashed);
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.5f);
        Assert.True(figure.squashed);
        Assert.Equal(0.1f, figure.meshTransform.LocalScale.Y, 0.01f);
    });

    [Fact]
    public void The_catch_goes_off_with_swelling_twisting_flashes_then_sparks() => Isolated.Run(() =>
    {
        var run = CarrierRun.As("095");
        run.Hop(Key.Up, 5);
        // monsterPlayer is dereferenced on the next line, so the wait for isInitMoster has to come
        // first.
        run.Game.StepUntil(() => Avatar.Require<ZemraGril>().isInitMoster, seconds: 1);
        var burst = Avatar.Require<ZemraGril>().monsterPlayer!.Require<AIMachingHard>().zibao.Require<ZiBao>();
        // Switching the object on starts the sequence directly, and no chase has to be played out
        // to its end. After three frames only the flash shows, and a quarter of a second later the
        // particles have taken over.
        burst.Owner.SetActive(true);
        run.Game.Step(3);
        var flash = burst.whilePlane[0];
        Assert.True(flash.ActiveSelf);
        Assert.False(burst.ps.Owner.ActiveSelf);
        Assert.True(flash.Transform.LocalScale.X > 1);
        Assert.NotEqual(Quaternion.Identity, flash.Transform.LocalRotation);

        run.Game.StepSeconds(0.25f);
        Assert.False(flash.ActiveSelf);
        Assert.True(burst.ps.Owner.ActiveSelf);
        Assert.Equal(90, burst.ps.Count);
    });

    private static T Place<T>(string key, int x, int z) where T : class =>
        ObjectPooler.instance.Place(key, new Vector3(x, 0.375f, z))!.Owner.Get<T>()!;
}
