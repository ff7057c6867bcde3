namespace Vembleton.Game.Core.Cameras;

/// <summary>Moves under a camera, keeping its local placement.</summary>
public sealed class AttachToCamera : Component
{
    public string cameraTag = "PlayerCamera";

    protected override void OnEnabled()
    {
        if (Scenes.FindByTag(cameraTag) is { } camera)
        {
            Transform.SetParent(camera.Transform, keepWorldPose: false);
        }
    }
}
