namespace Vembleton.Platform.Ui;

/// <summary>Pins its object to a corner or edge of a camera's view, keeping its depth.</summary>
[RunOrder(FitView.Order + 1)]
[Shorthand("pin", nameof(anchor))]
public sealed class CameraAnchor : Component
{
    public Anchor anchor = Anchor.Centre;
    public Vector2 offset;

    /// <summary>Keeps clear of notches and bezels.</summary>
    public bool inSafeArea = true;

    /// <summary>When unset, the camera above this object, or else the interface camera.</summary>
    [Authored] public Camera? Camera { get; set; }

    public void Apply()
    {
        Camera = Camera.OrNull() ?? GetInParents<Camera>() ?? Scenes.FindByTag(FitView.CameraTag)?.Get<Camera>();
        if (Camera is null)
        {
            return;
        }
        var point = inSafeArea && Camera.Target is null ? Screen.SafeFraction.PointAt(anchor) : anchor.Fraction();
        var eye = Camera.Transform;
        var depth = Vector3.Dot(Transform.Position - eye.Position, eye.Forward);
        Transform.Position = Camera.ViewportToWorld(new Vector3(point, depth)) + eye.Right * offset.X + eye.Up * offset.Y;
    }

    protected override void OnEnabled() => Apply();

    protected override void OnLateFrame() => Apply();
}
