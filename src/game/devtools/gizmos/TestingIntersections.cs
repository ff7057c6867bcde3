/*
 * Compares each box with all the others at every gizmo pass, so an overlapping pair is found, and
 * its line drawn, from both sides.
 */
namespace Vembleton.Game.Devtools;

/// <summary>Outlines some boxes, and joins those that overlap on the ground.</summary>
public sealed class TestingIntersections : Component
{
    public BoxCollider[] boxes = [];

    public static bool DoBoxesIntersect(BoxCollider a, BoxCollider b)
    {
        // Distance between centres less both half sizes, per axis: centres 3 apart with extents 1
        // and 1.5 leave a gap of 0.5. Height is ignored, and boxes that merely touch, at a gap of
        // 0, do not count.
        var gap = Vector3.Abs(a.Bounds.Center - b.Bounds.Center) - a.Bounds.Extents - b.Bounds.Extents;
        return gap.X < 0 && gap.Z < 0;
    }

    protected override void OnGizmos()
    {
        foreach (var box in boxes)
        {
            Varnholt.GizmoExtensions.DrawBounds(box.Bounds);
            foreach (var other in boxes)
            {
                if (other != box && DoBoxesIntersect(box, other))
                {
                    Gizmos.DrawLine(box.Bounds.Center, other.Bounds.Center);
                }
            }
        }
    }
}
