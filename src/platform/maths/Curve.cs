/*
 * Evaluates a piecewise cubic through keys sorted by time at construction. Evaluate folds the time
 * into the keyed span if the curve repeats, finds the keys on either side and blends them in
 * Between. Linear, EaseInOut and FromContent merely choose the keys and Wrap.
 */
namespace Vembleton.Platform;

/// <summary>An unchanging cubic curve through keys. Beyond its ends it is flat, unless it repeats.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveWrap Wrap { get; init; }

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A list of keys, a constant, "linear" or "ease" from 0 to 1, or one of those to repeat: <c>{ Loop: ... }</c>.</summary>
    public static Curve FromContent(ContentNode node) => node switch
    {
        { IsList: true } => new Curve(node.As<CurveKey[]>()),
        { IsMap: true } => node.As<Dictionary<CurveWrap, Curve>>().ToArray() is [var (wrap, curve)]
            ? new Curve(curve.keys) { Wrap = wrap }
            : throw node.Error("expected one of Loop and PingPong"),
        { Text: "linear" } => Linear(0, 0, 1, 1),
        { Text: "ease" } => EaseInOut(0, 0, 1, 1),
        _ => new Curve(new CurveKey(0, node.As<float>())),
    };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }
        time = Wrapped(time);
        var next = 0;
        // Stops at the first key later than the time, so among keys sharing a time the last wins,
        // and Between gets a span above zero.
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }
        return next == 0 ? keys[0].Value : next == keys.Length ? keys[^1].Value : Between(keys[next - 1], keys[next], time);
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        // An infinite slope would make the sum below infinite or NaN, so the earlier value holds
        // until the next key.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Smooth step covers flat ends; the rest adds the slopes, scaled by span. From (0, 0) to
        // (1, 1) with slopes of 1, t = 0.25 gives 0.15625 + 0.09375 = 0.25.
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private float Wrapped(float time)
    {
        // With keys from 0 to 2, time 2.5 becomes 0.5 in Loop and 1.5 in PingPong; time 2 loops to
        // 0.
        var (start, length) = (keys[0].Time, keys[^1].Time - keys[0].Time);
        return Wrap == CurveWrap.Clamp || length == 0 ? time
            : start + (Wrap == CurveWrap.Loop ? Maths.Repeat(time - start, length) : Maths.PingPong(time - start, length));
    }
}
