/*
 * Runs a policewoman, an echidna and a cat in short, chosen lanes and checks what they do about
 * cars, ant hills and their own laser dot. Each test starts a run with As, takes the character's
 * component from Avatar, then steps game time and compares the component's state with the sounds
 * in Sandbox.SoundsPlayed. The timed waits depend on one another, so changing one step length
 * shifts the moments that later assertions look at.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that look at the world around them and act on what they find, in a real run.</summary>
public sealed class SensingTests
{
    private const string PoliceId = "638", EchidnaId = "639", CatId = "640";

    /// <summary>
    /// Matches by prefix, so any clip whose name starts with "whistle-" counts. The total covers
    /// all sounds still in the list, which is why the tests compare it with an earlier value.
    /// </summary>
    private static int Whistles() => Sandbox.SoundsPlayed.Count(clip => clip.StartsWith("whistle-", StringComparison.Ordinal));

    [Fact]
    public void The_policewoman_never_whistles_at_an_empty_road() => Isolated.Run(() =>
    {
        var run = As(PoliceId, "grass-empty", "road-empty", "grass-empty", "grass-empty");
        // Keeps the camera from chasing, as the avatar then stands in one place for twelve
        // seconds.
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        run.Game.StepSeconds(12);
        Assert.Equal(0, Whistles());
        Assert.False(Avatar.Require<Policewoman>().NoiseFlash.Owner.ActiveSelf);
    });

    [Fact]
    public void The_policewoman_whistles_once_a_search_at_cars_coming_her_way_and_stops_when_she_falls() => Isolated.Run(() =>
    {
        var run = As(PoliceId, "grass-empty", "road", "road", "road", "road");
        var police = Avatar.Require<Policewoman>();
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up); // she watches the way she last hopped
        run.Game.StepUntil(() => Whistles() > 0, seconds: 30);
        Assert.Equal(1, Whistles());
        // The whistling state is already over when the sound has been heard, while the flash is
        // still showing and goes out within the next 0.45 seconds.
        Assert.False(police.whistling);
        Assert.True(police.NoiseFlash.Owner.ActiveSelf);
        Assert.Equal(Policewoman.HandAnimation, Avatar.qanimator.GetCurrentAnimation()?.name);
        run.Game.StepSeconds(0.45f);
        Assert.False(police.NoiseFlash.Owner.ActiveSelf);
        // A rest of two seconds and a search of at least one and a half come before the next.
        run.Game.StepSeconds(3);
        // Only 0.45 + 3 = 3.45 seconds have passed since the whistle, just under the shortest gap
        // of 2 + 1.5 = 3.5. A longer step above could let a second whistle in.
        Assert.Equal(1, Whistles());

        RunOver(run);
        // Counted after the fall and not assumed to be one, because another whistle may have
        // sounded before it.
        var heard = Whistles();
        run.Game.StepSeconds(10);
        Assert.Equal(heard, Whistles());
    });

    [Fact]
    public void The_echidna_licks_up_the_ants_right_ahead_once_a_lick_and_misses_a_hill_further_off() => Isolated.Run(() =>
    {
        var run = As(EchidnaId, "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        var (x, z) = Cell;
        var far = ObjectPooler.instance.Place("ant-hill", new Vector3(x, 0.375f, z + 3))!;
        var farAnts = far.GetInChildren<ParticleSystem>()!;
        // The far hill gets four seconds alone, longer than the three allowed below for the near
        // hill to set off a lick.
        run.Game.StepSeconds(4);
        Assert.True(farAnts.IsEmitting, "a hill three cells off is out of reach");
        Assert.DoesNotContain("echidna-slurp", Sandbox.SoundsPlayed);

        var near = ObjectPooler.instance.Place("ant-hill", new Vector3(x, 0.375f, z + 1))!;
        var echidna = Avatar.Require<Echidna>();
        run.Game.StepUntil(() => echidna.isLicking, seconds: 3);
        Assert.True(echidna.tongueMeshRenderer!.Enabled);
        run.Game.StepSeconds(0.15f);
        var reach = echidna.tongueTransform.LocalPosition.Z;
        echidna.Lick(); // one already under way goes on as it was
        run.Game.Step(1);
        // Had the extra Lick call started the tongue over, it would now be further back than the
        // reach noted before.
        Assert.True(echidna.tongueTransform.LocalPosition.Z >= reach);
        run.Game.StepSeconds(0.3f);
        Assert.False(near.GetInChildren<ParticleSystem>()!.IsEmitting);
        Assert.Single(Sandbox.SoundsPlayed, clip => clip == "echidna-slurp");
        run.Game.StepSeconds(0.5f);
        Assert.False(echidna.isLicking);
        Assert.False(echidna.tongueMeshRenderer.Enabled);
    });

    [Fact]
    public void The_laser_stays_off_while_the_cat_keeps_hopping_and_comes_on_once_it_waits() => Isolated.Run(() =>
    {
        var run = As(CatId, "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var cat = Avatar.Require<LaserPointerCat>();
        var dot = cat.laserPointer.Owner;
        for (var hop = 0; hop < 4; hop++)
        {
            run.Game.Tap(Key.Up);
            // Each pause is much shorter than the 1.2 seconds waited below, so the next hop comes
            // before the laser can turn on.
            run.Game.StepSeconds(0.18f);
            Assert.False(cat.laserOn);
            Assert.False(dot.ActiveSelf);
        }

        run.Game.StepSeconds(1.2f);
        Assert.True(cat.laserOn);
        Assert.True(dot.ActiveSelf);
        Assert.Contains("laser-buzz", Sandbox.SoundsPlayed);
        var offset = cat.laserPointer.Position - Avatar.targetPosition;
        Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 0.8f, 2.2f);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, -90)]
    [InlineData(3, 90)]
    public void The_cat_turns_only_to_a_dot_at_its_side(int side, float yaw) => Isolated.Run(() =>
    {
        var run = As(CatId, "grass-empty", "grass-empty", "grass-empty");
        var cat = Avatar.Require<LaserPointerCat>();
        run.Hop(Key.Up);
        // Set once the hop is done and before the wait in which the laser comes on, so the dot is
        // placed by this value.
        cat.lastDirection = side;
        run.Game.StepSeconds(1.5f);
        var facing = Avatar.characterMeshTransform.Rotation.ToEuler().Y;
        // Compares the angles around the circle, so 270 and -90 count as the same facing.
        Assert.Equal(0, Maths.DeltaAngle(facing, yaw), 3f);
        var offset = cat.laserPointer.Position - Avatar.targetPosition;
        // Sides 0 and 1 put the dot mainly along Z, where the cat keeps its yaw of 0. Sides 2 and
        // 3 put it mainly along X, where it turns by 90 degrees.
        Assert.True(side < 2 ? MathF.Abs(offset.Z) > MathF.Abs(offset.X) : MathF.Abs(offset.X) > MathF.Abs(offset.Z));
    });
}
