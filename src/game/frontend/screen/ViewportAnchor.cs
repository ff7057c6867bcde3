namespace Vembleton.Game.Frontend;

/// <summary>Pins an object to a point of a camera's view, leaving its depth alone.</summary>
public sealed class ViewportAnchor : Component
{
    [Required] public Camera cam = null!;
    public Vector2 viewportPosition;

    protected override void OnFrame() => Transform.Position = cam.ViewportToWorld(new Vector3(viewportPosition, 0)) with { Z = Transform.Position.Z };
}
