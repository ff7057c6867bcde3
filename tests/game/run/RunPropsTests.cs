/*
 * Checks props that react to the avatar, and rare deaths and empty meshes that could upset
 * positions or scales. Props are taken from the pool straight onto known rows, then the avatar
 * hops to them or dies. The second test asks for finite numbers, since a NaN or infinity would
 * spread through later sums.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class RunPropsTests
{
    [Fact]
    public void PropsOnTheLanesAnswerTheAvatar() => Isolated.Run(() =>
    {
        var run = AtTitle();
        run.Restart([], "997");
        var pool = ObjectPooler.instance;
        // The mat lies in row 1, so the first hop must start the confetti and the hop on to row 2
        // must stop it.
        var confetti = pool.Take<PlayerTriggerSendMessage>("confetti-mat", new Vector3(0, 0, 1)).target!.Require<ParticleSystem>();
        var trolley = pool.Take<CharacterVehicle>("parked-trolley", new Vector3(3, 0, 3));
        Assert.Equal(4.1f, Controller.cameraView.thisCamera.OrthographicSize, 0.001f);

        run.Hop(Key.Up);
        run.Game.Step(10);
        Assert.True(confetti.IsEmitting);
        run.Hop(Key.Up);
        run.Game.Step(10);
        Assert.False(confetti.IsEmitting);

        Avatar.Kill(DeathTypes.Squash);
        run.Game.Step();
        Assert.True(trolley.poolableObject.isPooled);
    });

    [Fact]
    public void OddDeathsAndAMeshWithoutHeightStayFinite() => Isolated.Run(() =>
    {
        var run = Start();
        foreach (var type in new[] { DeathTypes.Time, DeathTypes.DropBear, DeathTypes.Stampede, DeathTypes.Log, DeathTypes.Croc })
        {
            run.Hop(Key.Up);
            Avatar.Kill(type);
            run.Game.StepSeconds(2);
            Assert.True(Controller.isGameOver && float.IsFinite(Avatar.Transform.Position.Length()), type);
            run.Restart([]);
        }

        var flat = GlobalController.instance.currentCharacter.prefab.Instantiate(new Vector3(2, 0, 0), Quaternion.Identity);
        // The animator sits on an empty object and so has no mesh. Its height is 0, and a scale
        // divided by that would not be finite.
        flat.qanimator = new SceneObject("Nothing", flat.Transform).Add<QAnimator>();
        QAnimationManager.instance.SetOverride(Avatar.playerCharacter.GetStartAnimation().name, "no-such-animation");
        run.Game.Step(5);
        Assert.Equal(0, flat.qanimator.GetMeshSize().Y);
        Assert.True(float.IsFinite(flat.characterMeshTransform.LocalScale.Length()));
    });
}
