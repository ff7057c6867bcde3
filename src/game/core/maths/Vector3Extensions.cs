/*
 * Extends vectors with signed angles, length limits, path measures, bounds and snapping. Most are
 * pure one-liners that return a new vector and leave their input alone, so callers must use the
 * result. The overloads for transforms read positions through PositionsOf and hand them to the
 * vector versions. SnapTo and the AngleBetter methods rest on the private Angle, in degrees, while
 * the Heading2D methods answer in radians.
 */
namespace Varnholt;

/// <summary>Angles, limits, paths and bounds of vectors.</summary>
public static partial class Vector3Extensions
{
    public static readonly Vector3 Epsilon = new(float.Epsilon);
    public static readonly Vector3 MinValue = new(float.MinValue);
    public static readonly Vector3 MaxValue = new(float.MaxValue);

    /// <summary>
    /// The cross product's x gives the sign, so the order matters: from y to z is 90, from z to y
    /// is -90.
    /// </summary>
    public static float AngleBetterX(this Vector3 a, Vector3 b) => Angle(a, b) * Maths.Sign(Vector3.Cross(a, b).X);

    public static float AngleBetterY(this Vector3 a, Vector3 b) => Angle(a, b) * Maths.Sign(Vector3.Cross(a, b).Y);

    public static float AngleBetterZ(this Vector3 a, Vector3 b) => Angle(a, b) * Maths.Sign(Vector3.Cross(a, b).Z);

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 LowerLimit(this Vector3 self, float min) => self.Length() <= min ? self.SetMag(min) : self;

    public static Vector3 Limit(this Vector3 self, float max) => self.Length() > max ? self.SetMag(max) : self;

    /// <summary>
    /// The upper limit is applied last, so it wins when the two cross: length 3 with min 5 and max
    /// 4 ends at 4.
    /// </summary>
    public static Vector3 Clamp(this Vector3 self, float min, float max) => self.LowerLimit(min).Limit(max);

    public static bool IsNAN(this Vector3 check) => float.IsNaN(check.X) || float.IsNaN(check.Y) || float.IsNaN(check.Z);

    public static Vector3 Abs(this Vector3 self) => Vector3.Abs(self);

    public static float CalculateTotalLength(this Transform[] l) => PositionsOf(l).CalculateTotalLength();

    /// <summary>
    /// Pairs each point with the next, so fewer than two points give 0. The sequence is walked
    /// twice and must give the same points both times.
    /// </summary>
    public static float CalculateTotalLength(this IEnumerable<Vector3> l) => l.Zip(l.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// Sums the squares of the pieces, which is not the square of the length: steps of 3 and 4 give
    /// 25, not 49.
    /// </summary>
    public static float CalculateTotalSqLength(this IEnumerable<Vector3> l) => l.Zip(l.Skip(1), SqDistance).Sum();

    public static float SqDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>The first point that lies at least that far along the path, else the last.</summary>
    public static int GetIndexToLength(this IReadOnlyList<Vector3> l, float length)
    {
        var covered = 0f;
        for (var i = 0; i < l.Count - 1; i++)
        {
            // Here covered is the path length up to point i. For points at x = 0, 2 and 5, a
            // length of 2 answers 1 and a length of 3 answers 2.
            if (covered >= length)
            {
                return i;
            }
            covered += Vector3.Distance(l[i], l[i + 1]);
        }
        // An empty list answers -1, so check before using it as an index.
        return l.Count - 1;
    }

    public static Vector3 GetMin(this Vector3 a, Vector3 b) => Vector3.Min(a, b);

    public static Vector3 GetMax(this Vector3 a, Vector3 b) => Vector3.Max(a, b);

    /// <summary>
    /// The seed is the largest vector, so the first point replaces it; an empty sequence returns
    /// the seed itself. GetMax mirrors this with MinValue.
    /// </summary>
    public static Vector3 GetMin(this IEnumerable<Vector3> t) => t.Aggregate(MaxValue, Vector3.Min);

    public static Vector3 GetMax(this IEnumerable<Vector3> t) => t.Aggregate(MinValue, Vector3.Max);

    public static Vector3 GetMin(this Transform[] t) => PositionsOf(t).GetMin();

    public static Vector3 GetMax(this Transform[] t) => PositionsOf(t).GetMax();

    public static Vector3 ClampToBounds(this Vector3 v, Bounds bounds) => Vector3.Clamp(v, bounds.Min, bounds.Max);

    /// <summary>The full size, not half of it.</summary>
    public static Vector3 GetExtents(Vector3 min, Vector3 max) => Vector3.Abs(max - min);

    public static bool IsVector3ofVector4Zero(this Vector4 v) => v.AsVector3() == Vector3.Zero;

    /// <summary>
    /// Vectors are values, so this can't change self; the caller has to assign the result.
    /// </summary>
    public static Vector3 Set(this Vector3 self, Vector3 target) => target;

    public static Vector3 Mod(this Vector3 a, Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    public static Vector3 SetMag(this Vector3 target, float len) => target.Normalized() * len;

    /// <summary>
    /// The two minus signs cancel out, leaving the angle from the x axis towards y: (0, 1) gives
    /// half of pi.
    /// </summary>
    public static float Heading2DXY(this Vector3 vec3) => -MathF.Atan2(-vec3.Y, vec3.X);

    public static float Heading2DXZ(this Vector3 vec3) => -MathF.Atan2(-vec3.Z, vec3.X);

    public static float Heading2DYZ(this Vector3 vec3) => -MathF.Atan2(-vec3.Z, vec3.Y);

    public static Vector3 SmoothStep(this Vector3 f, Vector3 t, float a) => Maths.Lerp(f, t, Maths.SmoothStep(0, 1, a));

    /// <summary>The offset to the nearest multiple on each axis; exactly halfway goes up.</summary>
    public static Vector3 GetDeltaToNearest(this Vector3 p, float near) =>
        new(DeltaToNearest(p.X, near), DeltaToNearest(p.Y, near), DeltaToNearest(p.Z, near));

    public static string ToStringBetter(this Vector3 self) => $"({self.ToStringSimple()})";

    public static string ToStringSimple(this Vector3 self) => $"{self.X},{self.Y},{self.Z}";

    public static Vector3 SubScalar(this Vector3 self, float t) => self - new Vector3(t);

    public static Vector3 AddScalar(this Vector3 self, float t) => self + new Vector3(t);

    /// <summary>
    /// The step has the full length even when b is nearer, so it can pass b.
    /// </summary>
    public static Vector3 DistanceToMove(this Vector3 a, Vector3 b, float _dist) => (b - a).SetMag(_dist);

    public static Vector3 Reflection(this Vector3 a, Vector3 b) => b.SetMag(2 * Vector3.Dot(b.Normalized(), (a - b).Normalized()));

    /// <summary>Snaps the vector's tilt to steps of the given angle, keeping its heading and length.</summary>
    public static Vector3 SnapTo(this Vector3 dir, float snapAngle)
    {
        var angle = Angle(dir, Vector3.UnitY);
        // Close to straight up or down, the cross product below shrinks to nothing and gives no
        // axis to turn about, so both ends are answered early.
        if (angle < snapAngle / 2)
        {
            return Vector3.UnitY * dir.Length();
        }
        if (angle > 180 - snapAngle / 2)
        {
            return -Vector3.UnitY * dir.Length();
        }
        // With steps of 45, a tilt of 50 rounds to 45 and the turn is -5.
        var turn = MathfExtensions.RoundFloatToNearestMultiple(angle, snapAngle) - angle;
        // This axis is square to both up and the vector, so turning about it changes only the
        // tilt.
        return Rotations.AngleAxis(turn, Vector3.Cross(Vector3.UnitY, dir).Normalized()).Rotate(dir);
    }

    public static bool Approximately(this Vector3 v, Vector3 other) => MathfExtensions.Approximately(v, other);

    public static bool Approximately(this Vector2 v, Vector2 other) => MathfExtensions.Approximately(v, other);

    private static IEnumerable<Vector3> PositionsOf(Transform[] nodes) => nodes.Select(node => node.Position);

    /// <summary>
    /// Needs no unit vectors and stays precise near 0 and 180, where an arc cosine loses digits.
    /// The result lies in 0 to 180.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

    private static float DeltaToNearest(float x, float near)
    {
        var past = MathEx.RealMod(x, near);
        // By tens, 14 gives -4 and 15 gives 5. RealMod puts -3 at 7 past -10, which gives 3.
        return past < near / 2 ? -past : near - past;
    }
}
