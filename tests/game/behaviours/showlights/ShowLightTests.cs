/*
 * Checks characters whose looks reach beyond their own model: ambient light, lamps, timed shows,
 * thunder and a song that makes the scene sway. The tests start a run, wait for a show with
 * StepUntil, and then often kill the avatar to see that its timers stop. Lighting and
 * Shader.Globals hold values shared by the whole game, so some tests also restart to see what the
 * next run finds there.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that restyle a run's lights or put on timed shows.</summary>
public sealed class ShowLightTests
{
    [Fact]
    public void Moonfangs_night_lights_one_lamp_a_pixel_and_the_next_run_gets_them_all_back() => Isolated.Run(() =>
    {
        var run = As(Moonfang, "grass-empty", "grass-empty");
        Assert.Equal(1, Lighting.PixelLightCount);
        Assert.Equal(Wolf.MoonAmbient, Lighting.Ambient);
        Assert.False(Controller.lightWithShadow.Owner.ActiveSelf);

        // The lamp count is a global setting that outlives the avatar, so a run with a different
        // character must find the default again.
        run.Restart(["grass-empty"], "019");
        Assert.Equal(Lighting.DefaultPixelLightCount, Lighting.PixelLightCount);
    });

    [Fact]
    public void Count_Nocturne_turns_into_a_bat_and_back_and_stops_changing_once_he_is_down() => Isolated.Run(() =>
    {
        var run = As(Nocturne, "grass-empty", "grass-empty", "grass-empty");
        var vampire = Avatar.Require<Vampire>();
        Assert.Equal(Vampire.NightAmbient, Lighting.Ambient);
        run.Game.StepUntil(() => vampire.isBat, seconds: 6);
        Assert.Equal(Vampire.BatFly, Avatar.qanimator.GetCurrentAnimation()!.name);
        Assert.Contains("nocturne-poof", Sandbox.SoundsPlayed);
        run.Game.StepUntil(() => !vampire.isBat, seconds: 16);
        Assert.Equal(Vampire.VampireIdle, Avatar.qanimator.GetCurrentAnimation()!.name);

        RunOver(run);
        // Form and both timers are noted after the death. The 45 seconds that follow are longer
        // than the 6 and 16 allowed above for the two changes together, so a timer still running
        // would show.
        var (form, change, flyover) = (vampire.isBat, vampire.changeTime, vampire.batFlyoverTime);
        run.Game.StepSeconds(45);
        Assert.Equal((form, change, flyover), (vampire.isBat, vampire.changeTime, vampire.batFlyoverTime));
    });

    [Fact]
    public void Boogie_Trunks_disco_lasts_eight_and_a_half_seconds_and_one_due_while_he_is_down_waits_for_him() => Isolated.Run(() =>
    {
        var run = As(BoogieTrunk, "grass-empty", "grass-empty", "grass-empty");
        var elephant = Avatar.Require<DiscoElephant>();
        run.Game.StepUntil(() => elephant.disco, seconds: 16);
        // Time is taken as soon as the disco is seen to start, and the tolerance of 0.05 covers
        // the frames between the real change and the check.
        var started = Time.Now;
        Assert.Contains("boogie-break", Sandbox.SoundsPlayed);
        run.Game.StepUntil(() => !elephant.disco, seconds: 10);
        Assert.Equal(DiscoElephant.DiscoSeconds, Time.Now - started, 0.05f);

        Avatar.Kill(DeathTypes.Squash);
        var due = elephant.nextDisco;
        // Steps to one second past the moment the disco was due. The due time must stay as it was,
        // which shows that the show is held back and not moved on.
        run.Game.StepSeconds(due - Time.Now + 1);
        Assert.False(elephant.disco);
        Assert.Equal(due, elephant.nextDisco);
    });

    [Fact]
    public void Shambles_loses_his_head_once_however_often_he_dies() => Isolated.Run(() =>
    {
        var run = As(Shambles, "grass-empty", "grass-empty");
        var zombie = Avatar.Require<Zombie>();
        Assert.Equal(zombie.lightFromFrontColor, Controller.lightFromFront.Color);
        Assert.False(zombie.head.ActiveSelf);
        RunOver(run);
        Assert.True(zombie.head.ActiveSelf);
        Assert.Equal(Zombie.Headless, Avatar.qanimator.GetCurrentAnimation()!.name);
        // Hidden by hand, so that a second death which brought the head out again would be
        // noticed.
        zombie.head.SetActive(false);
        Avatar.Kill(DeathTypes.Squash);
        run.Game.Step(3);
        Assert.False(zombie.head.ActiveSelf);
    });

    [Fact]
    public void Boltworths_storm_flashes_and_rumbles_every_so_often_while_he_stands() => Isolated.Run(() =>
    {
        var run = As(Boltworth, "grass-empty", "grass-empty");
        int Thunders() => Sandbox.SoundsPlayed.Count(clip => clip == "thunder-roll");
        run.Game.StepUntil(() => Thunders() == 1, seconds: 16);
        run.Game.StepUntil(() => Thunders() == 2, seconds: 31);

        RunOver(run);
        // As long as the limit for the gap between the first two thunders, so a storm that went on
        // would be heard again.
        run.Game.StepSeconds(31);
        Assert.Equal(2, Thunders());
    });

    /// <summary>
    /// The cases sit on either side of the song's changes: 30.9 still gives the first part and 31
    /// the next, and 215.9 still has light where 216 has none.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1)]
    [InlineData(30.9f, 0.5f, 1)]
    [InlineData(31, 0.25f, 0.25f)]
    [InlineData(180, 1, 1)]
    [InlineData(215.9f, 0.1f, 0.1f)]
    [InlineData(216, 0, 0)]
    public void Flat_Orvels_light_and_dance_follow_the_parts_of_his_song(float songTime, float light, float dance) =>
        Assert.Equal((light, dance), FlatOrvelDancing.TargetsAt(songTime));

    [Fact]
    public void Flat_Orvel_sets_everything_swaying_and_his_song_goes_on_in_the_next_run_where_it_stopped() => Isolated.Run(() =>
    {
        var run = As(FlatOrvel, "grass-empty", "grass-empty");
        var dancer = Avatar.Require<FlatOrvelDancing>();
        // The clip must run past 216 seconds, or the last part, with light and dance at zero,
        // would not be reached.
        Assert.True(dancer.musicPlayer.Clip!.Length > 216);
        var front = Controller.lightFromFront.Color;
        run.Game.StepSeconds(3);
        Assert.NotEqual(front, Controller.lightFromFront.Color);
        // The strength is passed on through a global shader value, so it has to match the dancer's
        // own field.
        Assert.Equal(dancer.danceStrength, Shader.Globals.GetFloat(FlatOrvelDancing.DanceStrengthValue), 0.001f);
        Assert.True(dancer.danceStrength > 0.5f);

        var reached = dancer.musicPlayer.Position;
        run.Restart(["grass-empty"], FlatOrvel);
        // A song started afresh would be at a lower position than the one noted before the
        // restart.
        Assert.True(Avatar.Require<FlatOrvelDancing>().musicPlayer.Position >= reached);
    });
}
