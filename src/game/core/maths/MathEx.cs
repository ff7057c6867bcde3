namespace Vembleton.Game.Core;

/// <summary>Clamps, remaps, snapping and damping.</summary>
public static partial class MathEx
{
    public const float Sqrt2 = 1.4142135f;
    public const float SqrtOneOn2 = 0.70710677f;

    /// <summary>Stores the value and answers whether that changed anything.</summary>
    public static bool SetValue<T>(ref T variable, T value)
    {
        if (EqualityComparer<T>.Default.Equals(variable, value))
        {
            return false;
        }
        variable = value;
        return true;
    }

    /// <summary>The bounds may come in either order.</summary>
    public static T ClampBetween<T>(T v, T min, T max) where T : INumber<T> => T.Clamp(v, T.Min(min, max), T.Max(min, max));

    public static float ClampOrMid(float v, float min, float max) => min > max ? MidPoint(min, max) : Maths.Clamp(v, min, max);

    /// <summary>Beyond a bound the result goes on, ever more slowly.</summary>
    public static float SoftClamp(float v, float min, float max, float softClampSize) =>
        v < min ? min - softClampSize * SoftClampValue((min - v) / softClampSize)
        : v > max ? max + softClampSize * SoftClampValue((v - max) / softClampSize)
        : v;

    public static float SoftClampValue(float v) => MathF.Log(v + 1);

    public static float LinearRemap(float x0, float x1, float x, float y0, float y1) => Maths.Lerp(y0, y1, Maths.InverseLerp(x0, x1, x));

    public static float LinearRemapUnclamped(float x0, float x1, float x, float y0, float y1) =>
        Maths.LerpUnclamped(y0, y1, InverseLerpUnclamped(x0, x1, x));

    public static float InverseLerpUnclamped(float x0, float x1, float x) => x0 == x1 ? 0 : (x - x0) / (x1 - x0);

    /// <summary>For rising bounds only.</summary>
    public static float InverseLerp(float a, float b, float value) => value <= a ? 0 : value >= b ? 1 : (value - a) / (b - a);

    public static float ScaleAround(float value, float scale, float around) => scale == 1 ? value : (value - around) * scale + around;

    public static float SnapValue(float a, float snap, float offset) => snap > 0 ? RoundToNearestWithOffset(a, offset, snap) : a;

    public static float RoundToNearestWithOffset(float input, float offset, float multiple) =>
        MathF.Round((input - offset) / multiple) * multiple + offset;

    /// <summary>
    /// For counts that are kept: one that would pass the largest int stays at it, and one that would fall below the
    /// smallest stays there. Wrapped round, a long history would read as negative, and so as none.
    /// </summary>
    public static int AddSaturating(int value, int delta) => int.CreateSaturating((long)value + delta);

    /// <summary>A remainder that wraps instead of going negative.</summary>
    public static int RealMod(int a, int b) => b == 0 ? a : a % b + (a % b < 0 ? b : 0);

    public static float RealMod(float a, float b) => a % b + (a % b < 0 ? b : 0);

    /// <summary>A critically damped approach that, unlike <see cref="Maths"/>'s, may pass its target.</summary>
    public static float SmootherDamp(float current, float target, ref float currentVelocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = Maths.Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var push = (currentVelocity + omega * change) * deltaTime;
        currentVelocity = (currentVelocity - omega * push) * decay;
        return current - change + (change + push) * decay;
    }

    public static bool FlagSet(int value, int flag) => (value & flag) == flag;

    public static int CountFlagsSet(uint x) => BitOperations.PopCount(x);

    public static float MidPoint(float a, float b) => (a + b) * 0.5f;

    public static bool Approximately(float a, float b) => Maths.Approximately(a, b);

    public static bool Approximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    public static bool Approximately(bool a, bool b) => a == b;

    public static float Lerp(float a, float b, float t) => Maths.Lerp(a, b, t);

    public static bool Lerp(bool a, bool b, float t) => t < 1 ? a : b;
}
