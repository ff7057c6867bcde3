/*
 * Builds the overlay once, on the first frame: a quad parented to the camera, two units along its
 * local z axis, which Setup then gives its material and size.
 */
namespace Vembleton.Game.Core.Cameras;

/// <summary>Hangs a <see cref="CameraOverlayQuad"/> in front of the player camera.</summary>
public sealed class AddCameraOverlayQuad : Component
{
    [Required] public Material fullscreenMaterial = null!;

    protected override void OnFirstFrame()
    {
        var quad = new SceneObject(nameof(CameraOverlayQuad), PlayerView.Camera.Transform);
        quad.Transform.LocalPosition = new Vector3(0, 0, 2);
        quad.Add<MeshRenderer>().Mesh = Mesh.Quad;
        quad.Add<CameraOverlayQuad>().Setup(fullscreenMaterial);
    }
}
