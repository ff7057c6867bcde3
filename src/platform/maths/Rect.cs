/*
 * Stores a corner and a size, and derives the far corner and centre on each read, so they follow
 * any change to the fields.
 */
namespace Vembleton.Platform;

/// <summary>A rectangle by its lowest corner and size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromContent(ContentNode node)
    {
        var parts = node.As<Vector4>();
        return new Rect(parts.X, parts.Y, parts.Z, parts.W);
    }

    /// <summary>
    /// The low edges are inside and the high ones outside, so a point on the border of two
    /// adjoining rectangles belongs to one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public readonly bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;

    /// <summary>The shared area; of size zero where there is none.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max stops a negative size: spans 0..2 and 5..6 give min 5 and max 5, not 2.
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
