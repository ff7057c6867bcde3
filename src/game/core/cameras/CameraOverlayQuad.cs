/*
 * Setup dresses the quad and stores the player camera, so it must run before the first OnFrame.
 * Each frame then rescales the quad if the camera's orthographic size has changed.
 */
namespace Vembleton.Game.Core.Cameras;

/// <summary>A quad that keeps covering the player camera's view.</summary>
public sealed class CameraOverlayQuad : Component
{
    private Camera playerCamera = null!;
    private float previousOrthographicSize;

    public void Setup(Material fullscreenMaterial)
    {
        var thisRenderer = Require<MeshRenderer>();
        (thisRenderer.CastShadows, thisRenderer.ReceiveShadows) = (false, false);
        thisRenderer.SharedMaterial = fullscreenMaterial;
        playerCamera = PlayerView.Camera;
        UpdateSize();
    }

    public void UpdateSize()
    {
        previousOrthographicSize = playerCamera.OrthographicSize;
        // Orthographic size is half the view's height: size 5 at aspect 1.6 gives a quad 16 wide
        // and 10 high.
        Transform.LocalScale = new Vector3(2 * previousOrthographicSize * Screen.Aspect, 2 * previousOrthographicSize, 1);
    }

    protected override void OnFrame()
    {
        if (!Maths.Approximately(playerCamera.OrthographicSize, previousOrthographicSize))
        {
            UpdateSize();
        }
    }
}
