/*
 * Checks lids that follow a box, steam that answers hops and death, a dance that fills idle
 * moments, and a skull shown at death. The lid tests compare the lid with the mesh it sits on,
 * since both move during a hop. The dance test starts from the title instead of through As,
 * because it has to see the character before the run begins.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Lids that jump off their boxes, a dance for standing still, and a skeleton that loses its head.</summary>
public sealed class LidAndPoseTests
{
    [Theory]
    [InlineData("134", 0.4f)]
    [InlineData("739", 0.3f)]
    public void A_lid_jumps_off_its_box_at_each_hop_and_settles_back(string id, float lift) => Isolated.Run(() =>
    {
        var run = As(id);
        var lid = Avatar.Transform.Find("Lid")!;
        var box = Avatar.characterMeshTransform;
        run.Game.StepSeconds(0.3f);
        // At rest the lid sits 0.01 above the height of the box.
        Assert.Equal(box.LocalPosition.Y + 0.01f, lid.LocalPosition.Y, 3);

        run.Game.Tap(Key.Up);
        var highest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            run.Game.Step(1);
            // Subtracting the box's height and the resting gap leaves the lid's own jump, without
            // the hop that carries both.
            highest = MathF.Max(highest, lid.LocalPosition.Y - box.LocalPosition.Y - 0.01f);
        }
        // Frames may fall on either side of the peak, so 90 percent is enough: a lift of 0.4
        // passes from 0.36 to 0.401.
        Assert.InRange(highest, lift * 0.9f, lift + 0.001f);
        run.Game.StepSeconds(0.5f);
        Assert.Equal(box.LocalPosition.Y + 0.01f, lid.LocalPosition.Y, 3);
    });

    [Fact]
    public void The_pudding_top_turns_and_squashes_with_the_pudding() => Isolated.Run(() =>
    {
        var run = As("134");
        var lid = Avatar.Transform.Find("Lid")!;
        run.Hop(Key.Left);
        for (var frame = 0; frame < 20; frame++)
        {
            run.Game.Step(1);
            Assert.True(Rotations.Angle(Avatar.characterMeshTransform.LocalRotation, lid.LocalRotation) < 0.01f);
            Assert.Equal(Avatar.characterMeshTransform.LocalScale, lid.LocalScale);
        }
        // Makes sure the loop above compared turned meshes; two that never moved would have
        // matched as well.
        Assert.True(Rotations.Angle(Quaternion.Identity, lid.LocalRotation) > 45, "it turned to the left with the pudding");
    });

    [Fact]
    public void Stewart_puffs_steam_on_each_hop_off_the_river_and_a_cloud_at_his_end_with_the_lid_shut() => Isolated.Run(() =>
    {
        var run = As("739");
        var steam = Avatar.Transform.Find("Lid/Steam")!.Owner.Require<ParticleSystem>();
        for (var hop = 0; hop < 8; hop++)
        {
            // Particles from earlier puffs may still be counted, so only the increase belongs to
            // this hop.
            var before = steam.Count;
            Avatar.Require<LidBounce>().DoHop();
            Assert.InRange(steam.Count - before, 5, 14);
            run.Game.StepSeconds(1.2f);
        }
        var beforeEnd = steam.Count;
        RunOver(run);
        Assert.Equal(15, steam.Count - beforeEnd);
        var lid = Avatar.Transform.Find("Lid")!;
        run.Game.StepSeconds(0.3f);
        // Shut means no offset at all, not even the 0.01 gap of the resting lid.
        Assert.Equal(Vector3.Zero, lid.LocalPosition);
    });

    [Fact]
    public void Big_kahu_dances_whenever_he_stands_in_a_run_and_never_on_the_title() => Isolated.Run(() =>
    {
        // AtTitle doesn't go through As, so ownership and choice are stored here, before the title
        // loads.
        Preferences.SetInt("chState738", 1);
        Preferences.SetString("CurrentCharacter", "738");
        var run = AtTitle();
        run.Game.StepSeconds(0.5f);
        // There may be no current animation yet, and that passes too.
        Assert.NotEqual(Haka.Dance, Avatar.qanimator.GetCurrentAnimation()?.name);

        run.PressPlay();
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.5f);
        Assert.Equal(Haka.Dance, Avatar.qanimator.GetCurrentAnimation()!.name);
        Assert.Equal(Haka.DanceSpeed, Avatar.qanimator.GetAnimationSpeed());
        run.Game.Tap(Key.Up);
        // Three frames into the hop the dance must have given way; half a second later he stands
        // again and it must have resumed by itself.
        run.Game.Step(3);
        Assert.NotEqual(Haka.Dance, Avatar.qanimator.GetCurrentAnimation()!.name);
        run.Game.StepSeconds(0.5f);
        Assert.Equal(Haka.Dance, Avatar.qanimator.GetCurrentAnimation()!.name);
    });

    [Fact]
    public void Rickety_rick_falls_in_a_heap_and_his_skull_rolls_off_once() => Isolated.Run(() =>
    {
        var run = As("737");
        var skull = Avatar.Transform.Find("Skull")!.Owner;
        // The skull exists from the start but stays inactive until the death shows it.
        Assert.False(skull.ActiveSelf);
        RunOver(run);
        run.Game.Step(2);
        Assert.True(skull.ActiveSelf);
        Assert.Equal(Rattles.DeadAnimation, Avatar.qanimator.GetCurrentAnimation()!.name);
        Assert.True(Avatar.Require<Rattles>().explodedHead);
    });
}
