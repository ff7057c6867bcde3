/*
 * Sizes the children in a first pass and positions them in a second, since alignment needs the
 * length of the whole line. Canvas calls Arrange on its way down the tree, before it visits the
 * children, and a scroll view calls it before jumping to a position.
 */
namespace Vembleton.Platform.Ui;

/// <summary>Lines up its object's active children in a row or a column.</summary>
public sealed class UiLayout : Component
{
    public LayoutDirection direction = LayoutDirection.Vertical;
    public float spacing;
    public Padding padding;
    public Anchor align = Anchor.Centre;

    /// <summary>Sizes the rectangle to hold the line exactly, as a scroll view's content wants.</summary>
    public bool fitContent;

    /// <summary>Makes the children as broad as the line's room.</summary>
    public bool stretch;

    public enum LayoutDirection
    {
        Horizontal,
        Vertical,
    }

    /// <summary>
    /// Doubles as the index into a Vector2, 0 for X and 1 for Y, so the enum's order matters; 1 -
    /// Along is the other axis.
    /// </summary>
    private int Along => (int)direction;

    public void Arrange()
    {
        var own = Require<UiRect>();
        var length = MeasureChildren(padding.Inset(own.Rect).Size);
        if (fitContent)
        {
            var delta = own.SizeDelta;
            // Adding the shortfall works whatever the anchors span: a line of 100 with 10 of
            // padding at both ends, in a rectangle now 90 long, adds 30 to reach 120.
            delta[Along] += length + (padding.Low + padding.High - own.Size)[Along];
            own.SizeDelta = delta;
        }
        var room = padding.Inset(own.Rect);
        var start = room.Min[Along] + (room.Size[Along] - length) * align.Fraction()[Along];
        var used = 0f;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is { } rect)
            {
                var size = rect.Size;
                var corner = room.Min + (room.Size - size) * align.Fraction();
                // Y points up, so a column fills from the top: in a length of 100, a first child
                // 40 high has its corner at 60.
                corner[Along] = start + (direction == LayoutDirection.Horizontal ? used : length - used - size.Y);
                child.LocalPosition = new Vector3(corner + size * rect.Pivot, 0);
                rect.Place();
                used += size[Along] + spacing;
            }
        }
    }

    private static UiRect? Member(Transform child) =>
        child.Owner.ActiveSelf && child.Get<UiLayoutItem>() is not { ignore: true } ? child.Get<UiRect>() : null;

    private float MeasureChildren(Vector2 room)
    {
        var length = 0f;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } rect)
            {
                continue;
            }
            var size = rect.Size;
            if (child.Get<UiLayoutItem>() is { } item)
            {
                // Despite their names, these replace the child's size even when it is larger.
                size = new Vector2(item.minWidth > 0 ? item.minWidth : size.X, item.minHeight > 0 ? item.minHeight : size.Y);
            }
            if (stretch)
            {
                size[1 - Along] = room[1 - Along];
            }
            rect.SizeDelta += size - rect.Size;
            length += size[Along] + spacing;
        }
        // Drops the spacing after the last child; an empty line gives 0.
        return MathF.Max(0, length - spacing);
    }
}
