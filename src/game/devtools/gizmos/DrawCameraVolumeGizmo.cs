/*
 * Turns eight viewport corners into world points at each gizmo pass and lets DrawEdges join them.
 */
namespace Varnholt;

/// <summary>Draws what the camera beside it can see.</summary>
public sealed class DrawCameraVolumeGizmo : Component
{
    protected override void OnGizmos()
    {
        var camera = Require<Camera>();
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // Bit 0 of i picks X, bit 1 picks Y and the upper four take the far plane: i = 6 gives
            // (0, 1, Far).
            corners[i] = camera.ViewportToWorld(new Vector3(i & 1, (i >> 1) & 1, i < 4 ? camera.Near : camera.Far));
        }
        Gizmos.DrawEdges(corners);
    }
}
