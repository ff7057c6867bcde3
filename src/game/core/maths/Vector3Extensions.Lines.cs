namespace Varnholt;

public static partial class Vector3Extensions
{
    /// <summary>Where a segment meets a line: only the first is limited to its length.</summary>
    public static bool LineLineIntersection(
        out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2,
        float planarErrorFactor, bool includeEndPoints)
    {
        intersection = Vector3.Zero;
        var between = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineVec1, lineVec2);
        var along = Vector3.Dot(Vector3.Cross(between, lineVec2), normal) / normal.LengthSquared();
        if (MathF.Abs(Vector3.Dot(between, normal)) < planarErrorFactor && along is >= 0 and <= 1)
        {
            intersection = linePoint1 + lineVec1 * along;
            return includeEndPoints || !(intersection.Approximately(linePoint1) || intersection.Approximately(linePoint2));
        }
        return false;
    }

    /// <summary>The point of the segment from a to b that is nearest to c.</summary>
    public static Vector3 ClosestPointOnLineSegment(Vector3 a, Vector3 b, Vector3 c)
    {
        var along = Vector3.Dot(c - a, b - a);
        var whole = a.SqDistance(b);
        return along <= 0 ? a : along >= whole ? b : a + (b - a) * along / whole;
    }

    public static float SqDistLineSegment(Vector3 a, Vector3 b, Vector3 c) => ClosestPointOnLineSegment(a, b, c).SqDistance(c);

    public static float DistLineSegment(Vector3 a, Vector3 b, Vector3 c) => MathF.Sqrt(SqDistLineSegment(a, b, c));

    /// <summary>Looks at x and y only.</summary>
    public static bool IsPointBetweenTwoPoints(this Vector3 p, Vector3 end1, Vector3 end2, float floatErrorFactor)
    {
        var span = (end2 - end1).AsVector2();
        var offset = (p - end1).AsVector2();
        var along = Vector2.Dot(offset, span);
        return MathF.Abs(offset.Y * span.X - offset.X * span.Y) <= floatErrorFactor && along >= 0 && along <= span.LengthSquared();
    }

    public static Vector3 NormalifyForTrilateration(Vector3 v) => MathEx.Normalize(v, out _);

    /// <summary>The two points where three spheres meet. Answers 0 when they do not, or when their centres lie on one line.</summary>
    public static int Trilateration(Vector3 P1, Vector3 P2, Vector3 P3, float r1, float r2, float r3, out Vector3 S1, out Vector3 S2)
    {
        // Spheres that just touch must not be lost to rounding.
        const float Tolerance = 1e-5f;

        S1 = S2 = Vector3.Zero;
        var ex = MathEx.Normalize(P2 - P1, out var d);
        var i = Vector3.Dot(ex, P3 - P1);
        var ey = NormalifyForTrilateration(P3 - P1 - ex * i);
        var j = Vector3.Dot(ey, P3 - P1);
        var x = (r1 * r1 - r2 * r2 + d * d) / (2 * d);
        var y = (r1 * r1 - r3 * r3 - x * x + (x - i) * (x - i) + j * j) / (2 * j);
        var heightSquared = r1 * r1 - x * x - y * y;
        if (r2 < d - r1 || r2 > d + r1 || !float.IsFinite(heightSquared) || heightSquared < -Tolerance * r1 * r1)
        {
            return 0;
        }
        var foot = P1 + ex * x + ey * y;
        var height = Vector3.Cross(ex, ey) * MathF.Sqrt(MathF.Max(heightSquared, 0));
        (S1, S2) = (foot + height, foot - height);
        return 2;
    }
}
