/*
 * Hands its transform and arm length to the shared axis drawer at each gizmo pass.
 */
namespace Varnholt;

/// <summary>Draws its object's axes.</summary>
public sealed class DrawAxis : Component
{
    public float gizmoSize = 0.5f;

    protected override void OnGizmos() => GizmoExtensions.DrawAxis(Transform, gizmoSize);
}
