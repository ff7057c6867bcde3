namespace Vembleton.Game.Frontend;

/// <summary>Pins an object to a point of a camera's view, the player's unless another is set.</summary>
public sealed class ScreenAnchor : Component
{
    /// <summary>X and Y across the view; Z is the distance from the camera.</summary>
    public Vector3 viewportCoords;
    public Camera? anchorCamera;

    protected override void OnLateFrame()
    {
        anchorCamera = anchorCamera.OrNull() ?? Camera.Main;
        if (anchorCamera is not null)
        {
            Transform.Position = anchorCamera.ViewportToWorld(viewportCoords);
        }
    }
}
