namespace Vembleton.Platform.Ui;

/// <summary>Where each <see cref="Anchor"/> lies.</summary>
public static class Anchors
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public static Vector2 PointAt(this Rect rect, Anchor anchor) => rect.Min + rect.Size * anchor.Fraction();
}
