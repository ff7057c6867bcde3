namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>The party comes along for the whole run: a stage of streamers and lights hung in front of the screen, under a dimmed sun.</summary>
public sealed class CarnivaleParty : Component
{
    public static readonly Vector3 StagePosition = new(0, 20, 33);

    protected override void OnFirstFrame()
    {
        var run = GameController.instance;
        Transform.SetParent(run.cameraUI.Transform, keepWorldPose: false);
        Transform.LocalPosition = StagePosition;
        run.lightWithShadow.Intensity = 0;
    }
}
