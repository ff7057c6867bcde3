/*
 * Makes the looks of a button slab by asking ColourAt for the pixels of a 20 by 18 picture and
 * then outlining it. Paint first turns the state into a sink depth and a face colour. Each state
 * comes out 26 by 24, so Sprite can swap one for another under the same border and bleed.
 */
namespace Vembleton.Platform.Ui.Sprites;

/// <summary>Paints a button slab: a lit face over a darker lower edge, an ink outline and, with the focus, a bright ring.</summary>
internal static class SlabPainter
{
    public const int Bleed = 2;
    private const int Width = 20;
    private const int Height = 18;
    private const int EdgeHeight = 3;

    private static readonly Color Shade = new(0.74f, 0.6f, 0.7f);
    private static readonly Color Greyed = Color.Hex("8A8EA3");
    private static readonly Color SwitchedOn = Color.Hex("4FAE3F");

    public static Padding Border { get; } = new(7, 7, 8, 8);

    public static Picture Paint(Color colour, SlabState state)
    {
        // Pressed wins over Toggle. The face drops by this many rows and the edge loses as many,
        // so the face keeps its 15 rows.
        var sink = state.HasFlag(SlabState.Pressed) ? 2 : state.HasFlag(SlabState.Toggle) ? 1 : 0;
        var face = FaceColour(colour, state);
        var slab = Picture.Paint(Width, Height, (x, y) => ColourAt(Math.Min(x, Width - 1 - x), y, sink, face));
        // Three outlines add 3 pixels a side, as do one outline and a margin of 2.
        return state.HasFlag(SlabState.Hi)
            ? slab.Outlined(Color.White).Outlined(Color.White).Outlined(TextLayout.Ink)
            : slab.Outlined(TextLayout.Ink).Padded(Bleed);
    }

    private static Color FaceColour(Color colour, SlabState state)
    {
        var face = state.HasFlag(SlabState.Grey) ? Greyed
            : state.HasFlag(SlabState.Toggle) ? SwitchedOn
            : state.HasFlag(SlabState.Flash) ? Color.Lerp(colour, TextLayout.Cream, 0.45f)
            : colour;
        return state.HasFlag(SlabState.Hi) ? Color.Lerp(face, Color.White, 0.14f) : face;
    }

    private static Color ColourAt(int fromSide, int y, int sink, Color face)
    {
        var fromTop = Height - 1 - sink - y;
        var edge = EdgeHeight - sink + (fromSide == 0 ? 1 : 0);
        // When pressed, rows 16 and 17 are above the face and stay clear. The sum is 0 only at the
        // four corner pixels, which rounds the slab.
        return fromTop < 0 || fromSide + Math.Min(y, fromTop) == 0 ? Color.Clear
            : y < edge ? face * Shade
            : fromTop == 0 || (fromSide == 0 && fromTop == 1) ? Color.Lerp(face, Color.White, 0.45f)
            : face;
    }
}
