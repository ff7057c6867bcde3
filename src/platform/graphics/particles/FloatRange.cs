/*
 * Holds the two ends of a random range, read from content or made from a plain number, which
 * becomes both ends.
 */
namespace Vembleton.Platform.Particles;

/// <summary>A number drawn anew for each particle, written as "2" or "1..3".</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange FromContent(ContentNode node)
    {
        var ends = node.IsList ? node.As<float[]>() : [.. node.Text.Split("..").Select(end => node.WithText(end).As<float>())];
        // One number serves as both ends through ends[^1]; an empty list or "1..2..3" throws.
        return ends.Length is 1 or 2 ? new FloatRange(ends[0], ends[^1]) : throw node.Error("expected a number or a range such as 1..3");
    }

    public float Draw() => Rng.Effects.Range(Min, Max);
}
