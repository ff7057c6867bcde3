namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Sets how fast the camera presses on, each time it is enabled.</summary>
public sealed class ChangeCameraChaseSpeed : Component
{
    public float cameraChaseSpeed = 1;

    protected override void OnEnabled() => GameController.instance.playersManager.cameraChaseSpeed = cameraChaseSpeed;
}
