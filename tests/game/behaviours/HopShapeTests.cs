/*
 * Plays characters with unusual hops and checks their hop height, hop duration and mesh rotation
 * as time is stepped. Each test begins with As; some then mark a second character as owned and
 * restart the run as that one, looking its components up only after the restart. Hops come from
 * key presses where movement matters, or from calling a component's DoHop directly where only its
 * own answer does. Random behaviour is held to ranges, not exact values.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters with a hop or a pose of their own keep it through a real run.</summary>
public sealed class HopShapeTests
{
    [Theory]
    [InlineData("409", 0.19f, 0.7f)]
    [InlineData("904", 0.2f, 0.3f)]
    [InlineData("048", 0.19f, 0)]
    [InlineData("314", 0.19f, 0.2f)]
    [InlineData("724", 0.19f, 0)]
    [InlineData("726", 0.19f, 0.8f)]
    [InlineData("737", 0.2f, 0.3f)]
    [InlineData("734", 0.19f, 0)]
    public void A_character_with_a_gait_of_its_own_hops_with_it(string id, float duration, float height) => Isolated.Run(() =>
    {
        var run = As(id);
        run.Hop(Key.Up, 2);
        // The gait is read after the second hop, so it has to outlast the first one.
        Assert.Equal(duration, Avatar.GetHopPasrDuration(), 3);
        Assert.Equal(height, Avatar.hopHeight, 3);
        Assert.Equal(2, Cell.Z);
    });

    [Fact]
    public void Kicky_kim_never_repeats_a_move_nor_strikes_twice_within_a_fifth_of_a_second() => Isolated.Run(() =>
    {
        var run = As("720");
        var kim = Avatar.Require<Taekwondo>();
        string? previous = null;
        var attacks = 0;
        for (var hop = 0; hop < 60; hop++)
        {
            kim.DoHop();
            // A strike shows as a countdown still close to its full fifth of a second. The 0.25
            // second wait that ends each round lets an earlier strike run out, so a value above
            // 0.19 can only come from the DoHop just made.
            var attacked = kim.countdown > 0.19f;
            Assert.Equal(attacked ? 0.7f : 0.5f, Avatar.hopHeight);
            if (attacked)
            {
                attacks++;
                Assert.NotEqual(previous, kim.lastAnimation);
                // Only strikes are remembered, so two strikes are compared even when plain hops
                // lie between them.
                previous = kim.lastAnimation;
                // No time has passed since the strike, so this second call must give a plain hop
                // of 0.5.
                kim.DoHop();
                Assert.Equal(0.5f, Avatar.hopHeight);
            }
            run.Game.StepSeconds(0.25f);
        }
        Assert.InRange(attacks, 20, 50);
        Assert.Contains("kiai-", string.Join(' ', Sandbox.SoundsPlayed));
    });

    [Fact]
    public void The_guard_faces_ahead_whichever_way_he_hops_and_the_top_spins_on_some_hops() => Isolated.Run(() =>
    {
        var run = As("721");
        run.Hop(Key.Left);
        run.Game.StepSeconds(0.3f);
        // A hop to the left would leave a turned mesh if he followed his direction, so nearly no
        // rotation shows that he ignores it.
        Assert.True(Rotations.Angle(Quaternion.Identity, Avatar.characterMeshTransform.LocalRotation) < 0.5f, "he faces ahead");

        Preferences.SetInt("chState722", 1);
        run.Restart([], "722");
        var top = Avatar.Require<Torvik>();
        var spun = 0;
        for (var hop = 0; hop < 20; hop++)
        {
            top.DoHop();
            // The first look, at 0.12 seconds, falls in the middle of a spin, and more than 90
            // degrees counts as one. The second, at 0.32 seconds, comes after the spin, when the
            // mesh must be back within a degree of its start.
            run.Game.StepSeconds(0.12f);
            var angle = Rotations.Angle(Quaternion.Identity, Avatar.characterMeshTransform.LocalRotation);
            spun += angle > 90 ? 1 : 0;
            run.Game.StepSeconds(0.2f);
            Assert.True(Rotations.Angle(Quaternion.Identity, Avatar.characterMeshTransform.LocalRotation) < 1, "each spin ends where it began");
        }
        Assert.InRange(spun, 4, 16);
    });

    [Fact]
    public void The_egg_rolls_a_quarter_turn_a_hop_and_the_fish_flops_any_way_round() => Isolated.Run(() =>
    {
        var run = As("314");
        var mesh = Avatar.characterMeshTransform;
        for (var hop = 1; hop <= 4; hop++)
        {
            run.Hop(Key.Up);
            run.Game.StepSeconds(0.6f);
            // The rolls add up: -90, -180, -270, then -360, which is the same orientation as no
            // rotation at all. That is why the fourth hop can be compared with the identity below.
            var expected = Rotations.Euler(-90 * hop, 0, 0);
            Assert.True(Rotations.Angle(expected, mesh.LocalRotation) < 1, $"hop {hop} rolls a quarter turn");
        }
        Assert.True(Rotations.Angle(Quaternion.Identity, mesh.LocalRotation) < 1, "four hops bring it upright");

        Preferences.SetInt("chState723", 1);
        run.Restart([], "723");
        var fish = Avatar.Require<FloppyFish>();
        var splash = Avatar.Transform.Find("Splash")!.Owner.Require<ParticleSystem>();
        for (var hop = 0; hop < 40; hop++)
        {
            // The count is taken anew before each hop, so the difference holds only the drops that
            // this hop threw.
            var before = splash.Count;
            fish.DoHop();
            Assert.InRange(Avatar.hopHeight, 0.41f, 0.53f);
            // The bounds work out at 0.162 and 0.216 seconds.
            Assert.InRange(Avatar.GetHopPasrDuration(), 2.7f * 0.06f, 2.7f * 0.08f);
            Assert.InRange(splash.Count - before, 1, 3);
            run.Game.StepSeconds(0.6f);
        }
    });

    [Fact]
    public void Roly_tips_the_way_it_goes_and_rocks_back_and_lochie_splashes_along_on_springy_hops() => Isolated.Run(() =>
    {
        var run = As("724");
        var mesh = Avatar.characterMeshTransform;
        // This model stands with a yaw of 160 degrees, so its tilt has to be measured from there
        // and not from the identity.
        var upright = Rotations.Euler(0, 160, 0);
        run.Game.Tap(Key.Right);
        run.Game.StepSeconds(0.15f);
        var tipped = Rotations.Angle(upright, mesh.LocalRotation);
        Assert.InRange(tipped, 12, 21);
        // Up.X is 0 when upright and is the sine of a sideways lean: a tilt of 12 degrees to the
        // right gives about 0.21. The sign tells the side, which the angle above can't. Below,
        // -0.05 is a lean of about 3 degrees the other way.
        Assert.True(mesh.Up.X > 0.1f, "it tips towards the right");
        run.Game.StepSeconds(0.3f);
        Assert.True(mesh.Up.X < -0.05f, "and rocks back past upright");
        run.Game.StepSeconds(0.5f);
        Assert.True(Rotations.Angle(upright, mesh.LocalRotation) < 0.5f, "then stands still");

        Preferences.SetInt("chState725", 1);
        run.Restart([], "725");
        var splash = Avatar.Transform.Find("Splash")!.Owner.Require<ParticleSystem>();
        for (var hop = 0; hop < 10; hop++)
        {
            var before = splash.Count;
            run.Hop(Key.Up);
            Assert.InRange(Avatar.hopHeight, 0.41f, 0.53f);
            Assert.InRange(splash.Count - before, 1, 3);
            run.Game.StepSeconds(0.5f);
        }
    });

    [Fact]
    public void Peppermint_pete_looks_to_a_side_and_back_ahead_by_turns_after_a_hop() => Isolated.Run(() =>
    {
        var run = As("732");
        run.Hop(Key.Up);
        var mesh = Avatar.characterMeshTransform;
        var ahead = Rotations.Euler(0, 0, 0);
        Assert.True(Rotations.Angle(ahead, mesh.LocalRotation) < 1, "he hops facing ahead");
        // Starts with the pose just checked, so only changes from facing ahead are added.
        var looks = new List<int> { 0 };
        for (var step = 0; step < 100; step++)
        {
            run.Game.StepSeconds(0.05f);
            var angle = Rotations.Angle(ahead, mesh.LocalRotation);
            // Rounds to the nearest quarter: 89 gives 90 and counts as settled, while 60 also
            // gives 90 but is 30 away, so he is still turning. The angle has no sign, so either
            // side reads 90, and facing backwards would read 180.
            var settled = (int)MathF.Round(angle / 90) * 90;
            if (MathF.Abs(angle - settled) < 2 && settled != looks[^1])
            {
                looks.Add(settled);
            }
        }
        // Ahead, a side, ahead, a side...: never round the back, never two sides running.
        Assert.InRange(looks.Count, 5, 12);
        // Even places must hold 0 and odd ones 90, so a 180 anywhere fails.
        Assert.All(looks.Select((angle, i) => (angle, i)), look => Assert.Equal(look.i % 2 == 0 ? 0 : 90, look.angle));
    });
}
