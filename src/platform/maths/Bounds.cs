/*
 * Stores a box as centre and size and derives its corners from them. Union goes through the
 * corners, while Transformed moves the centre and adds up the absolute sizes of the transformed
 * axes, so a rotated box gets a larger one around it.
 */
namespace Vembleton.Platform;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects min to be no greater than max on each axis; otherwise the size comes out negative.
    /// </summary>
    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly Bounds Union(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves a point unchanged only when it is inside or on a face, so faces count here,
    /// unlike in Overlaps.
    /// </summary>
    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>Strictly: boxes that only touch, as neighbouring cells do, are apart.</summary>
    public readonly bool Overlaps(Bounds other) =>
        Vector3.Abs(Center - other.Center) is var apart && apart.X < (Size.X + other.Size.X) / 2 && apart.Y < (Size.Y + other.Size.Y) / 2
        && apart.Z < (Size.Z + other.Size.Z) / 2;

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * Size.X)
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * Size.Y)
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * Size.Z));

    /// <summary>Where a ray enters the box, in lengths of its direction; 0 from inside.</summary>
    public readonly bool Intersects(Vector3 origin, Vector3 direction, out float distance)
    {
        // The ray is inside the box from the last entry over the three axes to the first exit. For
        // x from 4 to 6 and a ray from the origin along (2, 0, 0), it enters at 2 and leaves at 3.
        // Starting at 0 makes a box behind the ray fail, as its exit is negative.
        distance = 0;
        var leaves = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (Min[axis] - origin[axis], Max[axis] - origin[axis]);
            if (direction[axis] != 0)
            {
                distance = MathF.Max(distance, MathF.Min(low / direction[axis], high / direction[axis]));
                leaves = MathF.Min(leaves, MathF.Max(low / direction[axis], high / direction[axis]));
            }
            else if (low > 0 || high < 0)
            {
                // A ray parallel to this pair of faces can't get between them if it starts
                // outside.
                return false;
            }
        }
        return distance <= leaves;
    }
}
