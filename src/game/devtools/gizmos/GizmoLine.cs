/*
 * Joins each object to the one before it in array order and leaves the ends open; fewer than two
 * objects draw nothing.
 */
namespace Varnholt;

/// <summary>Draws a line through some objects.</summary>
public sealed class GizmoLine : Component
{
    public Transform[] transforms = [];

    protected override void OnGizmos()
    {
        for (var i = 1; i < transforms.Length; i++)
        {
            Gizmos.DrawLine(transforms[i - 1].Position, transforms[i].Position);
        }
    }
}
