namespace Vembleton.Game.Devtools;

/// <summary>Marks the origin, and the point of the ground in the middle of a camera's view.</summary>
public sealed class CamCenterGizmo : Component
{
    private const float Radius = 0.1f;

    [Required] public Camera cam = null!;

    protected override void OnGizmos()
    {
        var ray = cam.ViewportPointToRay(new Vector2(0.5f));
        var distance = -ray.Origin.Y / ray.Direction.Y;
        if (distance > 0 && float.IsFinite(distance))
        {
            Gizmos.Color = Color.Red;
            Gizmos.DrawWireSphere(ray.PointAt(distance), Radius);
        }
        else
        {
            Log.Info("Did not hit");
        }
        Gizmos.Color = new Color(1, 0, 1);
        Gizmos.DrawWireSphere(Vector3.Zero, Radius);
    }
}
