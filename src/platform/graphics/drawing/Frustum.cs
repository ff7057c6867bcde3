namespace Vembleton.Platform.Drawing;

/// <summary>The four sides of a view, for leaving out what lies wholly beyond one of them.</summary>
internal readonly struct Frustum
{
    // One plane to a lane, so that a box is tested against all four at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 toClip) => (x, y, z, offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

    public bool Touches(Bounds box)
    {
        var (centre, extents) = (box.Center, box.Extents);
        var reach = Vector4.Abs(x) * extents.X + Vector4.Abs(y) * extents.Y + Vector4.Abs(z) * extents.Z;
        return Vector4.GreaterThanOrEqualAll(x * centre.X + y * centre.Y + z * centre.Z + offset + reach, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
}
