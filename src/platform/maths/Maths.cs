namespace Vembleton.Platform;

/// <summary>Scalar and vector helpers. Lerps clamp, and halves round to even.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the standard clamp, accepts crossed bounds; the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3 - 2 * t));
    }

    /// <summary>To the nearest whole number; a half goes to the even one, so 2.5 gives 2 and 3.5 gives 4.</summary>
    public static float Round(float value) => MathF.Round(value, MidpointRounding.ToEven);

    /// <inheritdoc cref="Round(float)"/>
    public static int RoundToInt(float value) => (int)Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>-1 below zero, else 1: zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>One step of a critically damped spring, over this frame's scaled time unless another is given.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float? delta = null)
    {
        var step = delta ?? Time.Delta;
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * step);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * step;
        var next = (offset + drift) * decay;
        var overshot = next * offset < 0;
        velocity = overshot ? 0 : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + next;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float? delta = null) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));

    /// <summary>
    /// Turns one vector into the other along the shorter arc while its length goes from one to the other, as t goes from 0 to 1.
    /// A zero vector has no direction, so with one the blend is straight; opposite vectors turn through up, or through the side if they are upright.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        var (lengthFrom, lengthTo) = (from.Length(), to.Length());
        if (lengthFrom < 1e-6f || lengthTo < 1e-6f)
        {
            return LerpUnclamped(from, to, t);
        }
        var (a, b) = (from / lengthFrom, to / lengthTo);
        var cos = Clamp(Vector3.Dot(a, b), -1, 1);
        if (cos > 0.99999f)
        {
            return LerpUnclamped(from, to, t);
        }
        var axis = cos > -0.99999f ? Vector3.Cross(a, b) : Vector3.Cross(a, MathF.Abs(a.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(cos) * t);
        return Vector3.Transform(a, turn) * LerpUnclamped(lengthFrom, lengthTo, t);
    }

    /// <summary>A vector too short to have a direction gives zero rather than NaN.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;
}
