/*
 * Finds the time span of a curve, evaluates it and integrates it. GetTimeRange is the base of the
 * rest: it treats a null curve like one without keys, and its result guards each evaluation. It
 * takes the first and last key as the ends, so keys must be in time order.
 */
namespace Vembleton.Game.Core.Timing;

/// <summary>Queries and integration over a curve.</summary>
public static class AnimationCurveEx
{
    private const float SamplesPerSecond = 60;

    public static bool GetTimeRange(this Curve? curve, out float startTime, out float endTime)
    {
        var keys = curve?.Keys ?? [];
        (startTime, endTime) = keys.Count > 0 ? (keys[0].Time, keys[^1].Time) : (0, 0);
        return keys.Count > 0;
    }

    public static float GetStartTime(this Curve? curve) => curve.GetTimeRange(out var start, out _) ? start : 0;

    public static float GetEndTime(this Curve? curve) => curve.GetTimeRange(out _, out var end) ? end : 0;

    /// <summary>
    /// An infinite time is moved to the nearer end of the keys; a finite one goes to the curve
    /// unchanged.
    /// </summary>
    public static float? EvaluateEx(this Curve? curve, float time) =>
        curve.GetTimeRange(out var start, out var end) ? curve!.Evaluate(float.IsInfinity(time) ? Maths.Clamp(time, start, end) : time) : null;

    /// <summary>The signed area under the curve: exact where it lies flat beyond its ends, by trapezoids between them.</summary>
    public static float Integrate(this Curve curve, float t0, float t1, int maxSteps)
    {
        if (!curve.GetTimeRange(out var start, out var end))
        {
            return 0;
        }
        var (from, to) = curve.Wrap == CurveWrap.Clamp ? (Maths.Clamp(t0, start, end), Maths.Clamp(t1, start, end)) : (t0, t1);
        // Adds the flat parts outside the keys. With keys from 1 to 3 and limits 0 and 5, that is
        // 1 times the start value plus 2 times the end value. Without clamping both widths are
        // zero.
        var sum = (from - t0) * curve.Evaluate(t0) + (t1 - to) * curve.Evaluate(t1);
        // Half a second takes 30 steps unless maxSteps is lower. Equal limits give none, so the
        // loop never divides by zero.
        var steps = Math.Min(maxSteps, Maths.CeilToInt(MathF.Abs(to - from) * SamplesPerSecond));
        var previous = curve.Evaluate(from);
        for (var i = 1; i <= steps; i++)
        {
            var next = curve.Evaluate(Maths.Lerp(from, to, (float)i / steps));
            // Reversed limits make the width negative, which flips the sign of the area.
            sum += (to - from) / steps * MathEx.MidPoint(previous, next);
            previous = next;
        }
        return sum;
    }
}
