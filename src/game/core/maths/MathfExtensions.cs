/*
 * Gathers scalar helpers under short names: parsing, rounding, distances, range mapping and
 * approximate equality. The numeric parsers all end in Parse, and the vector parsers split on
 * commas and read each part with parseFloat. Map is Norm followed by Lerp, neither of which
 * clamps. Each Approximately for a wider type checks a narrower one plus what is left, down to the
 * float test.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Small numeric functions, and parsers that answer zero for whatever they cannot read.</summary>
public static class MathfExtensions
{
    public const float PI2 = MathF.Tau;

    public static float parseFloat(object? raw) => Parse<float>(raw);

    public static double parseDouble(object? raw) => Parse<double>(raw);

    public static decimal parseDecimal(object? raw) => Parse<decimal>(raw);

    public static long parseLong(object? raw) => Parse<long>(raw);

    public static int parseInt(object? raw) => Parse<int>(raw);

    /// <summary>
    /// Case is ignored, so a boxed true passes through its text "True". Spaces are not trimmed, and
    /// null is false.
    /// </summary>
    public static bool parseBool(object? raw) => raw?.ToString()?.ToLowerInvariant() is "yes" or "true" or "y" or "1";

    /// <summary>
    /// Needs exactly two parts, else the whole vector is zero. A part that can't be read is zero by
    /// itself: "1,x" gives (1, 0).
    /// </summary>
    public static Vector2 parseVector2(string? raw) => raw?.Split(',') is [var x, var y] ? new(parseFloat(x), parseFloat(y)) : default;

    public static Vector3 parseVector3(string? raw) =>
        raw?.Split(',') is [var x, var y, var z] ? new(parseFloat(x), parseFloat(y), parseFloat(z)) : default;

    /// <summary>
    /// With 2 digits, 3.14159 becomes 314.159, then 314, then 3.14. A negative count rounds to tens
    /// or hundreds.
    /// </summary>
    public static float RoundFloatToDigits(float value, int digits)
    {
        var scale = MathF.Pow(10, digits);
        return MathF.Round(value * scale) / scale;
    }

    /// <summary>
    /// Halfway cases go to the even multiple: by tens, both 15 and 25 give 20. A multiple of zero
    /// gives NaN.
    /// </summary>
    public static float RoundFloatToNearestMultiple(float value, float nearestMultiple) => MathF.Round(value / nearestMultiple) * nearestMultiple;

    public static bool FloatEquals(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;

    public static T Abs<T>(T n) where T : INumber<T> => T.Abs(n);

    public static float Sq(float a) => a * a;

    /// <summary>Zero for no values.</summary>
    public static T Max<T>(params T[] list) where T : struct, INumber<T> => list.DefaultIfEmpty().Max();

    /// <summary>Zero for no values.</summary>
    public static T Min<T>(params T[] list) where T : struct, INumber<T> => list.DefaultIfEmpty().Min();

    /// <summary>
    /// The remainder keeps the sign of the value: -1 by 5 stays -1, where MathEx.RealMod gives 4.
    /// </summary>
    public static float Wrap(float value, float length) => value % length;

    public static double Pow(double num, int exp) => exp < 1 ? 1 : Math.Pow(num, exp);

    /// <summary>
    /// Crossed bounds don't throw here, as they would in T.Clamp.
    /// </summary>
    public static T Constrain<T>(T amt, T low, T high) where T : INumber<T> => amt < low ? low : amt > high ? high : amt;

    public static float Degrees(float radians) => radians * Maths.RadToDeg;

    public static float Radians(float degrees) => degrees * Maths.DegToRad;

    public static float Mag(float a, float b, float c = 0) => new Vector3(a, b, c).Length();

    public static float Dist(float x1, float x2) => MathF.Abs(x2 - x1);

    public static float Dist(float x1, float y1, float x2, float y2) => Mag(x2 - x1, y2 - y1);

    public static float Dist(float x1, float y1, float z1, float x2, float y2, float z2) => Mag(x2 - x1, y2 - y1, z2 - z1);

    public static float DistSq(float x1, float x2) => Sq(x2 - x1);

    public static float DistSq(float x1, float y1, float x2, float y2) => Sq(x2 - x1) + Sq(y2 - y1);

    public static float DistSq(float x1, float y1, float z1, float x2, float y2, float z2) => Sq(x2 - x1) + Sq(y2 - y1) + Sq(z2 - z1);

    public static float Lerp(float start, float stop, float amt) => Maths.LerpUnclamped(start, stop, amt);

    /// <summary>
    /// Equal start and stop divide by zero, so the result is infinite or NaN, and Map passes that
    /// on.
    /// </summary>
    public static float Norm(float value, float start, float stop) => (value - start) / (stop - start);

    /// <summary>
    /// Values outside the input range go on past the output range: 15 from 0..10 to 0..100 gives
    /// 150.
    /// </summary>
    public static float Map(float value, float istart, float istop, float ostart, float ostop) => Lerp(ostart, ostop, Norm(value, istart, istop));

    public static Vector3 Map(Vector3 value, Vector3 istart, Vector3 istop, Vector3 ostart, Vector3 ostop) =>
        ostart + (ostop - ostart) * (value - istart) / (istop - istart);

    public static Vector2 GetUnitOnCircle(float angleDegrees, float radius) =>
        new Vector2(MathF.Cos(Radians(angleDegrees)), MathF.Sin(Radians(angleDegrees))) * radius;

    public static bool Approximately(float a, float b) => Maths.Approximately(a, b);

    public static bool Approximately(Vector2 a, Vector2 b) => Approximately(a.X, b.X) && Approximately(a.Y, b.Y);

    public static bool Approximately(Vector3 a, Vector3 b) => Approximately(a.AsVector2(), b.AsVector2()) && Approximately(a.Z, b.Z);

    public static bool Approximately(Vector4 a, Vector4 b) => Approximately(a.AsVector3(), b.AsVector3()) && Approximately(a.W, b.W);

    public static bool Approximately(Color a, Color b) => Approximately(a.ToVector(), b.ToVector());

    /// <summary>
    /// Compares components, so q and -q differ here though they are the same rotation.
    /// </summary>
    public static bool Approximately(Quaternion a, Quaternion b) => Approximately(a.AsVector4(), b.AsVector4());

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every machine. Text that overflows the type
    /// gives zero, and the finite test turns "NaN" and "Infinity" into zero too.
    /// </summary>
    private static T Parse<T>(object? raw) where T : struct, INumber<T> =>
        T.TryParse(raw as string, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;
}
