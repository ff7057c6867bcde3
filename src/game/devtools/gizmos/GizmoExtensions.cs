/*
 * Turns shapes into line, ray, ellipse and sphere calls on Gizmos. The flat outlines are loops of
 * points about the origin, which DrawOutline carries into the world by a matrix; overloads that
 * take position, rotation and scale build that matrix with Placement. Crosses, wire squares,
 * planes and capsules work from direction vectors instead. Shapes use whatever colour Gizmos
 * holds, and DrawAxis, which sets its own, puts the caller's back.
 */
namespace Varnholt;

/// <summary>Outlines and markers made of gizmo lines.</summary>
public static class GizmoExtensions
{
    /// <summary>
    /// Points go round the outline in order, since DrawOutline joins neighbours. The tip is at +Z,
    /// the way Placement's rotation turns it.
    /// </summary>
    public static readonly Vector3[] TrianglePoints = [new(0, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f)];

    public static readonly Vector3[] ArrowPoints =
    [
        new(0, 0, 0.5f), new(0.5f, 0, 0), new(0.125f, 0, 0), new(0.125f, 0, -0.5f), new(-0.125f, 0, -0.5f), new(-0.125f, 0, 0), new(-0.5f, 0, 0),
    ];

    /// <summary>
    /// Lies in the XY plane, while the other three outlines lie in XZ.
    /// </summary>
    public static readonly Vector3[] SquarePoints = [new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0)];

    public static readonly Vector3[] BlockingPoints =
    [
        new(0.5f, 0, 0.5f), new(0.125f, 0, 0.125f), new(0.125f, 0, -0.5f), new(-0.125f, 0, -0.5f), new(-0.125f, 0, 0.125f), new(-0.5f, 0, 0.5f),
    ];

    public static Camera? GizmoCamera { get; set; }

    public static bool IsGizmoCamera => false;

    /// <summary>The scale counts twice.</summary>
    public static void DrawTriangle(Vector3 p, Quaternion r, float s) => DrawTriangle(Placement(p, r, s * s));

    /// <summary>The scale counts twice.</summary>
    public static void DrawArrow(Vector3 p, Quaternion r, float s) => DrawArrow(Placement(p, r, s * s));

    /// <summary>
    /// Here the scale counts once: 2 gives a square 2 wide, where DrawTriangle's base would be 4.
    /// </summary>
    public static void DrawSquare(Vector3 p, Quaternion r, float s) => DrawOutline(SquarePoints, Placement(p, r, s));

    public static void DrawBlock(Vector3 p, Quaternion r, float s) => DrawBlock(Placement(p, r, s));

    public static void DrawTriangle(Matrix4x4 m) => DrawOutline(TrianglePoints, m);

    public static void DrawArrow(Matrix4x4 m) => DrawOutline(ArrowPoints, m);

    public static void DrawBlock(Matrix4x4 m) => DrawOutline(BlockingPoints, m);

    public static void DrawBounds(Bounds b) => Gizmos.DrawWireCube(b.Center, b.Size);

    /// <summary>Markers round the ellipse in a collider's bounds, facing outward (0), inward (1) or along it (2).</summary>
    public static void DrawCircleArray(Transform transform, float drawscale, int dir, int count, bool arrow)
    {
        var bounds = transform.Require<BoxCollider>().Bounds;
        // Remains in use when dir is outside 0 to 2, which draws the markers at unit size on the
        // world origin.
        var placement = Matrix4x4.Identity;
        // Runs to count itself, so a count of 4 draws at 0, 90, 180, 270 and 360 degrees, the last
        // on top of the first. Without the test for count > 0, a count of 0 would run once and
        // divide 0 by 0.
        for (var i = 0; count > 0 && i <= count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var outward = transform.TransformDirection(new Vector3(cos, 0, sin) * bounds.Extents);
            if (dir is >= 0 and <= 2)
            {
                // For dir 2, an outward of +X with an up of +Y faces -Z, so the markers point
                // towards falling angles.
                var facing = dir == 0 ? outward : dir == 1 ? -outward : Vector3.Cross(-outward, transform.Up);
                placement = Placement(bounds.Center + outward, Rotations.Look(facing), drawscale);
            }
            DrawOutline(arrow ? ArrowPoints : BlockingPoints, placement);
        }
    }

    public static void DrawCross(Vector3 v, float s) => DrawCross(v, Quaternion.Identity, s);

    public static void DrawCross(Transform t, float s) => DrawCross(t.Position, t.Rotation, s);

    public static void DrawCross(List<Vector3> list, float s) => list.ForEach(point => DrawCross(point, s));

    public static void DrawDashedLine(Vector3 p1, Vector3 p2, float length, float gapLength)
    {
        var distance = Vector3.Distance(p1, p2);
        // A length and a gap of 0 would make the loop below step by 0 and never end.
        if (length <= 0 || gapLength < 0)
        {
            return;
        }
        // Catches coincident points too, so the division by distance below never meets 0.
        if (length > distance)
        {
            Gizmos.DrawLine(p1, p2);
            return;
        }
        // Shrinks the dash until a whole number of them would fill the distance: 10 with a length
        // of 3 gives 4 parts, so dashes of 2.5.
        var (along, dash) = ((p2 - p1) / distance, distance / MathF.Ceiling(distance / length));
        // A gap of 0 stands for a gap as long as length. Only whole dashes are drawn: with dashes
        // of 2.5 and a gap of 1 over 10, they start at 0, 3.5 and 7, and the line stops at 9.5.
        for (var start = 0f; start + dash <= distance; start += dash + (gapLength == 0 ? length : gapLength))
        {
            Gizmos.DrawRay(p1 + along * start, along * dash);
        }
    }

    /// <summary>
    /// Y is cleared so that all four corners stay at the height of pos.
    /// </summary>
    public static void DrawWireSquare(Vector3 pos, Vector3 extents) => DrawParallelogram(pos, extents with { Y = 0 }, Vector3.UnitX, Vector3.UnitZ);

    public static void DrawWireSquareXY(Vector3 pos, Vector3 extents, Transform? transform = null) =>
        DrawParallelogram(pos, extents, transform?.Right ?? Vector3.UnitX, transform?.Up ?? Vector3.UnitY);

    public static void DrawWireCircle(Vector3 pos, float r) => Gizmos.DrawEllipse(pos, Vector3.UnitX * r, Vector3.UnitY * r, segments: 8);

    public static void DrawWireCircleXZ(Vector3 pos, float r) => Gizmos.DrawEllipse(pos, Vector3.UnitX * r, Vector3.UnitZ * r, segments: 24);

    public static void DrawPlane(Vector3 position, Vector3 normal)
    {
        // The normal's length also sets the size of the outline: a normal 2 long gives half-axes
        // of 2.
        var (first, second) = Perpendiculars(normal, normal.Length());
        Gizmos.DrawEllipse(position, first, second, segments: 4);
        Gizmos.DrawLine(position - first, position + first);
        Gizmos.DrawLine(position - second, position + second);
        Gizmos.DrawRay(position, normal);
    }

    public static void DrawLineArray(IReadOnlyList<Vector3>? line)
    {
        // A null line makes the comparison false, so it draws nothing, as does a single point.
        for (var i = 1; i < line?.Count; i++)
        {
            Gizmos.DrawLine(line[i - 1], line[i]);
        }
    }

    public static void DrawWireCapsule(Vector3 apos, float aradius, Vector3 bpos, float bradius)
    {
        Gizmos.DrawWireSphere(apos, aradius);
        Gizmos.DrawWireSphere(bpos, bradius);
        // Unit vectors, which each end scales by its own radius, so unequal radii give tapering
        // sides.
        var (first, second) = Perpendiculars(bpos - apos, 1);
        foreach (var side in (ReadOnlySpan<Vector3>)[first, -first, second, -second])
        {
            Gizmos.DrawLine(apos + side * aradius, bpos + side * bradius);
        }
    }

    public static void DrawAxis(Transform t, float scale)
    {
        var before = Gizmos.Color;
        foreach (var (axis, colour) in (ReadOnlySpan<(Vector3, Color)>)[(t.Forward, Color.Blue), (t.Up, Color.Green), (t.Right, Color.Red)])
        {
            Gizmos.Color = colour;
            Gizmos.DrawRay(t.Position, axis * scale);
        }
        Gizmos.Color = before;
    }

    /// <summary>
    /// Row vectors apply the matrices from left to right: scale, turn, then move. Another order
    /// would scale or turn the position as well. The floor on scale turns zero or a negative into a
    /// speck instead of a mirrored shape.
    /// </summary>
    private static Matrix4x4 Placement(Vector3 position, Quaternion rotation, float scale) =>
        Matrix4x4.CreateScale(MathF.Max(scale, float.Epsilon)) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// Turns X and Y by the rotation that looks along the axis, which gives two directions square
    /// to it and to each other.
    /// </summary>
    private static (Vector3, Vector3) Perpendiculars(Vector3 axis, float length)
    {
        var look = Rotations.Look(axis);
        return (look.Rotate(Vector3.UnitX) * length, look.Rotate(Vector3.UnitY) * length);
    }

    private static void DrawOutline(Vector3[] points, Matrix4x4 placement)
    {
        for (var i = 0; i < points.Length; i++)
        {
            // The remainder brings the last point back to the first and closes the loop.
            Gizmos.DrawLine(Vector3.Transform(points[i], placement), Vector3.Transform(points[(i + 1) % points.Length], placement));
        }
    }

    private static void DrawCross(Vector3 centre, Quaternion rotation, float halfLength)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX])
        {
            var arm = rotation.Rotate(axis) * halfLength;
            Gizmos.DrawLine(centre - arm, centre + arm);
        }
    }

    /// <summary>
    /// Extents are full side lengths, and two opposite corners each send out two sides. With
    /// extents (4, 0, 2) on X and Z about the origin, the first pass starts at (-2, 0, -1) and
    /// draws (4, 0, 0) and (0, 0, 2); the second starts at (2, 0, 1) and draws them reversed.
    /// </summary>
    private static void DrawParallelogram(Vector3 centre, Vector3 extents, Vector3 right, Vector3 up)
    {
        foreach (var sign in (ReadOnlySpan<float>)[1, -1])
        {
            Gizmos.DrawRay(centre - sign * extents / 2, sign * right * extents);
            Gizmos.DrawRay(centre - sign * extents / 2, sign * up * extents);
        }
    }
}
