/*
 * Answers overlap questions between points, axis-aligned boxes and line segments from x and z
 * alone. Boxes are given by centre and full size, except in the segment test, which takes minimum
 * and maximum corners. The vector and Rect overloads only unpack their arguments for the float
 * versions, so a change to an edge rule belongs in those.
 */
namespace Vembleton.Game.Run.Ground;

/// <summary>The game's collision tests. All of them work on the ground plane and ignore height.</summary>
public static class VemblePhysics
{
    private const double VerticalSegmentWidth = 1e-7;

    /// <summary>
    /// Squared, so compare it with a squared radius: from (0, 0) to (3, 4) it gives 25, not 5.
    /// </summary>
    public static float Distance2dSq(Vector3 a, Vector3 b) => (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z);

    /// <summary>Edges count as inside, in every overload.</summary>
    public static bool IsPointInRect(float px, float pz, float rx, float rz, float rwidth, float rdepth)
    {
        var halfWidth = rwidth * 0.5f;
        var halfDepth = rdepth * 0.5f;
        return px >= rx - halfWidth && px <= rx + halfWidth && pz >= rz - halfDepth && pz <= rz + halfDepth;
    }

    public static bool IsPointInRect(Vector2 point, Rect rect) =>
        IsPointInRect(point.X, point.Y, rect.Center.X, rect.Center.Y, rect.Width, rect.Height);

    public static bool IsPointInRect(Vector3 point, Rect rect) => IsPointInRect(new Vector2(point.X, point.Z), rect);

    public static bool IsPointInRect(Vector3 point, Vector3 rectCenter, Vector3 rectSize) =>
        IsPointInRect(point.X, point.Z, rectCenter.X, rectCenter.Z, rectSize.X, rectSize.Z);

    /// <summary>Boxes that only touch do not intersect.</summary>
    public static bool DoBoxesIntersect(float ax, float az, float aWidth, float aDepth, float bx, float bz, float bWidth, float bDepth) =>
        MathF.Abs(ax - bx) < (aWidth + bWidth) * 0.5f && MathF.Abs(az - bz) < (aDepth + bDepth) * 0.5f;

    public static bool DoBoxesIntersect(Vector3 a, float aWidth, float aDepth, Vector3 b, float bWidth, float bDepth) =>
        DoBoxesIntersect(a.X, a.Z, aWidth, aDepth, b.X, b.Z, bWidth, bDepth);

    /// <summary>Touching the box counts.</summary>
    public static bool DoesLineSegmentIntersectBox(
        float x0, float z0, float x1, float z1, float rectMinX, float rectMinZ, float rectMaxX, float rectMaxZ)
    {
        // The x range that segment and box share; if it is empty they cannot meet.
        var low = MathF.Max(MathF.Min(x0, x1), rectMinX);
        var high = MathF.Min(MathF.Max(x0, x1), rectMaxX);
        if (low > high)
        {
            return false;
        }
        var (zLow, zHigh) = (z0, z1);
        // A segment this narrow in x would divide by almost zero, so it keeps its full z range
        // instead.
        if (MathF.Abs(x1 - x0) > VerticalSegmentWidth)
        {
            // Clips z to the shared x range: from (0, 0) to (4, 8) with x from 1 to 2, the slope
            // is 2 and z runs from 2 to 4.
            var slope = (z1 - z0) / (x1 - x0);
            var intercept = z0 - slope * x0;
            (zLow, zHigh) = (slope * low + intercept, slope * high + intercept);
        }
        return MathF.Max(MathF.Min(zLow, zHigh), rectMinZ) <= MathF.Min(MathF.Max(zLow, zHigh), rectMaxZ);
    }
}
