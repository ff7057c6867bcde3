namespace Vembleton.Platform.Ui;

/// <summary>A distance from each edge. Authored as one number, [sides, top and bottom] or [left, right, top, bottom].</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public readonly Vector2 Low => new(Left, Bottom);

    public readonly Vector2 High => new(Right, Top);

    public static Padding FromContent(ContentNode node) => (node.IsList ? node.As<float[]>() : [node.As<float>()]) switch
    {
        [var all] => new Padding(all, all, all, all),
        [var sides, var ends] => new Padding(sides, sides, ends, ends),
        [var left, var right, var top, var bottom] => new Padding(left, right, top, bottom),
        _ => throw node.Error("expected one, two or four distances"),
    };

    public readonly Rect Inset(Rect rect) => Rect.FromCorners(rect.Min + Low, rect.Max - High);
}
