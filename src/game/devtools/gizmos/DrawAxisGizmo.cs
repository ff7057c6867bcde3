namespace Varnholt;

/// <summary>Draws a sphere and axes about its object, always or only while that is the selected one.</summary>
public sealed class DrawAxisGizmo : Component
{
    public bool sphere = true;
    public bool axis = true;
    public float sphereRadius = 0.4f;
    public float axisRadius = 0.4f;
    public bool highlightSelected = true;

    protected override void OnGizmos()
    {
        if (highlightSelected && UiEvents.Selected != Owner)
        {
            return;
        }
        if (sphere)
        {
            Gizmos.DrawWireSphere(Transform.Position, sphereRadius);
        }
        if (axis)
        {
            GizmoExtensions.DrawAxis(Transform, axisRadius);
        }
    }
}
