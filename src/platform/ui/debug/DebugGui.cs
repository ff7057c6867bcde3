/*
 * Draws the labels and sliders that callers ask for again in each frame, by queueing boxes and
 * texts in one shared overlay. BeginFrame must run before the widgets of a frame: it empties the
 * overlay and restores the area, Enabled and Color, while Font stays as it was set. Flowing
 * widgets share the static area and cursor, so the order of calls decides where they land.
 */
namespace Vembleton.Platform.Ui.Debug;

/// <summary>Immediate-mode widgets for <c>OnDebugGui</c>, over everything else. The origin is the top left, and widgets flow downwards.</summary>
public static class DebugGui
{
    private const float RowHeight = 26;
    private const float WidgetWidth = 240;
    private const float Gap = 4;
    private const float ThumbWidth = 12;

    private static readonly DebugOverlay Overlay = new();
    private static readonly Color Trough = TextLayout.Ink with { A = 0.8f };
    private static readonly Color Accent = Color.Hex("FFC94A");
    private static Rect area;
    private static float cursor;
    private static Vector2 pressedAt;

    /// <summary>While false, widgets are faint and do not answer.</summary>
    public static bool Enabled { get; set; } = true;

    public static Color Color { get; set; } = Color.White;

    public static Font? Font { get; set; }

    /// <summary>
    /// Turned over, as the mouse counts Y from the bottom: on a screen 720 high, 700 becomes 20.
    /// </summary>
    private static Vector2 Pointer => new(Input.MousePosition.X, Screen.Height - Input.MousePosition.Y);

    public static void BeginArea(Rect rect) => (area, cursor) = (rect, rect.Y + Gap);

    public static void EndArea() => BeginArea(new Rect(Vector2.Zero, Screen.Size));

    public static void Label(ReadOnlySpan<char> text, DebugStyle style = DebugStyle.Normal)
    {
        var pixelSize = style switch { DebugStyle.H1 => 4, DebugStyle.H2 => 3, _ => 2 };
        var corner = new Vector2(area.X + Gap, cursor + Gap);
        var colour = Shaded(style == DebugStyle.Bold ? Accent : Color);
        cursor += Overlay.AddText(text, Font, corner, area.Width - 2 * Gap, pixelSize, colour) + 2.5f * Gap;
    }

    public static void Label(Rect rect, ReadOnlySpan<char> text) => Overlay.AddText(text, Font, rect.Min, rect.Width, 2, Shaded(Color));

    public static float Slider(float value, float min, float max)
    {
        var row = NextRow();
        var travel = row.Width - ThumbWidth;
        // Tests where the press began, not where the pointer is now, so a drag goes on outside the
        // row and one begun elsewhere cannot catch the thumb.
        if (Enabled && Input.IsDown(MouseButton.Left) && row.Contains(pressedAt))
        {
            // Half the thumb is taken off so that its middle follows the pointer: 120 into a row
            // of 240 gives (120 - 6) / 228, or 0.5.
            value = Maths.Lerp(min, max, (Pointer.X - row.X - ThumbWidth / 2) / travel);
        }
        Overlay.AddBox(row with { X = row.X + travel * Maths.InverseLerp(min, max, value), Width = ThumbWidth }, Shaded(Accent));
        return value;
    }

    internal static void BeginFrame()
    {
        Overlay.Clear();
        EndArea();
        (Enabled, Color) = (true, Color.White);
        pressedAt = Input.WasPressed(MouseButton.Left) ? Pointer : pressedAt;
    }

    private static Color Shaded(Color colour) => Enabled ? colour : colour with { A = colour.A / 2 };

    private static Rect NextRow()
    {
        var row = new Rect(area.X + Gap, cursor, MathF.Min(WidgetWidth, area.Width - 2 * Gap), RowHeight);
        cursor += RowHeight + Gap;
        Overlay.AddBox(row, Shaded(Trough));
        return row;
    }
}
