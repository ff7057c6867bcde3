namespace Vembleton.Game.Core.Cameras;

/// <summary>Gives an anchor the camera of an object found by name.</summary>
public sealed class LinkCameraToAnchor : Component
{
    public string findCamera = "";
    [Required] public CameraAnchor anchor = null!;

    protected override void OnEnabled()
    {
        if (findCamera.Length > 0 && Scenes.Find(findCamera)?.Get<Camera>() is { } camera)
        {
            anchor.Camera = camera;
        }
    }
}
