/*
 * Stateless helpers for vectors, matrices and rotations, many of them forwarding to Maths,
 * MathfExtensions or Rotations. The segment test builds on Signed2DTriArea, whose sign tells on
 * which side of a line a point lies. Normalize and the segment test return extra results through
 * out parameters, and Mul writes its product to a ref.
 */
using Varnholt;

namespace Vembleton.Game.Core;

public static partial class MathEx
{
    public static Vector2 ClampToBox(Vector2 pos, float min_x, float max_x, float min_y, float max_y) =>
        new(ClampBetween(pos.X, min_x, max_x), ClampBetween(pos.Y, min_y, max_y));

    /// <summary>
    /// The size is the full extent, half of it on each side: centre (5, 5) with size (4, 2) allows
    /// x from 3 to 7 and y from 4 to 6.
    /// </summary>
    public static Vector2 ClampToBox(Vector2 pos, Vector2 box_center, Vector2 size)
    {
        var (min, max) = (box_center - size / 2, box_center + size / 2);
        return ClampToBox(pos, min.X, max.X, min.Y, max.Y);
    }

    public static Vector3 Round(Vector3 segPos) => Vector3.Round(segPos);

    /// <summary>The velocity that makes one step towards the target without passing it.</summary>
    public static Vector2 MoveTowardsVelocity(Vector2 pos, Vector2 target, float speed, float deltaTime) =>
        (Maths.MoveTowards(pos.WithZ(0), target.WithZ(0), speed * deltaTime).AsVector2() - pos) / deltaTime;

    /// <summary>Twice the area, positive when the corners turn counter-clockwise.</summary>
    public static float Signed2DTriArea(Vector2 a, Vector2 b, Vector2 c) => (a.X - c.X) * (b.Y - c.Y) - (a.Y - c.Y) * (b.X - c.X);

    /// <summary>Whether two segments properly cross; touching and overlapping do not count.</summary>
    public static bool Test2DSegmentSegment(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b2, out float t, out Vector2 p)
    {
        (t, p) = (0, Vector2.Zero);
        // Opposite signs of s0 and s1 mean that b0 and b2 lie on different sides of the line
        // through a0 and a1.
        var s0 = Signed2DTriArea(a0, a1, b0);
        var s1 = Signed2DTriArea(a0, a1, b2);
        var s3 = Signed2DTriArea(b0, b2, a0);
        // Equals the area for b0, b2 and a1, derived from the other three without a fourth call.
        var s4 = s3 + s0 - s1;
        // The comparisons are strict because an area of zero means an endpoint on the other line,
        // which is touching and not crossing.
        if (s0 * s1 < 0 && s3 * s4 < 0)
        {
            // The fraction along a0 to a1. For (0, 0) to (4, 0) crossed by (1, -1) to (1, 1), s3
            // is 2 and s4 is -6, so t is 2 / 8 = 0.25 and p is (1, 0).
            t = s3 / (s3 - s4);
            p = Maths.Lerp(a0, a1, t);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The product is complete before it is assigned, so result may also be one of the operands.
    /// </summary>
    public static void Mul(ref Matrix4x4 result, in Matrix4x4 lhs, in Matrix4x4 rhs) => result = lhs * rhs;

    public static void Mul(ref Matrix4x4 result, in Matrix4x4 a, in Matrix4x4 b, in Matrix4x4 c) => result = a * b * c;

    public static void Mul(ref Matrix4x4 result, in Matrix4x4 a, in Matrix4x4 b, in Matrix4x4 c, in Matrix4x4 d) => result = a * b * c * d;

    /// <summary>
    /// A zero vector comes back unchanged with length 0, which avoids dividing by zero; (3, 4)
    /// gives (0.6, 0.8) and length 5.
    /// </summary>
    public static Vector2 Normalize(Vector2 a, out float length) => (length = a.Length()) > 0 ? a / length : a;

    public static Vector3 Normalize(Vector3 a, out float length) => (length = a.Length()) > 0 ? a / length : a;

    /// <summary>
    /// Halving before adding keeps the sum of two huge coordinates from overflowing.
    /// </summary>
    public static Vector2 MidPoint(Vector2 a, Vector2 b) => a * 0.5f + b * 0.5f;

    public static Vector3 MidPoint(Vector3 a, Vector3 b) => a * 0.5f + b * 0.5f;

    /// <summary>
    /// The z component is set to 0, not inverted.
    /// </summary>
    public static Vector3 Inverse(Vector2 a) => new(Vector2.One / a, 0);

    public static Vector3 Inverse(Vector3 a) => Vector3.One / a;

    /// <summary>
    /// In radians from the positive x axis, so (0, 1) gives about 1.57.
    /// </summary>
    public static float AngleFromVector2(Vector2 v) => MathF.Atan2(v.Y, v.X);

    public static Vector2 Sign(Vector2 a) => new(Maths.Sign(a.X), Maths.Sign(a.Y));

    public static Vector3 Sign(Vector3 a) => new(Maths.Sign(a.X), Maths.Sign(a.Y), Maths.Sign(a.Z));

    public static bool Approximately(Vector2 a, Vector2 b) => MathfExtensions.Approximately(a, b);

    public static bool Approximately(Vector3 a, Vector3 b) => MathfExtensions.Approximately(a, b);

    /// <summary>A quaternion and its negation count as different.</summary>
    public static bool Approximately(Quaternion a, Quaternion b) => Maths.Approximately(Quaternion.Dot(a, b), 1);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Maths.Lerp(a, b, t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Maths.Lerp(a, b, t);

    /// <summary>
    /// Each axis has its own fraction, clamped to 0 to 1: from (0, 0) to (10, 10), t = (0.5, 2)
    /// gives (5, 10).
    /// </summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, Vector2 t) => a + (b - a) * Vector2.Clamp(t, Vector2.Zero, Vector2.One);

    public static Vector3 Lerp(Vector3 a, Vector3 b, Vector3 t) => a + (b - a) * Vector3.Clamp(t, Vector3.Zero, Vector3.One);

    /// <summary>
    /// Interpolates along the arc between the rotations, not component by component.
    /// </summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Rotations.Slerp(a, b, t);
}
