namespace Vembleton.Platform.Ui.Debug;

/// <summary>Keeps one frame's debug widgets until they are drawn. Positions are from the top left.</summary>
internal sealed class DebugOverlay : IOverlay
{
    private readonly List<(Rect Area, Color Colour)> boxes = [];
    private readonly List<(Vector2 Corner, float PixelSize, Color Colour)> texts = [];

    /// <summary>Kept from frame to frame, so that an unchanged text is not laid out again.</summary>
    private readonly List<TextLayout> layouts = [];

    public DebugOverlay() => Graphics.AddOverlay(this);

    public int OverlayOrder => int.MaxValue;

    public void Clear()
    {
        boxes.Clear();
        texts.Clear();
    }

    public void AddBox(Rect area, Color colour) => boxes.Add((area, colour));

    /// <summary>Answers the text's height.</summary>
    public float AddText(ReadOnlySpan<char> text, Font? font, Vector2 corner, float width, float pixelSize, Color colour)
    {
        if (layouts.Count == texts.Count)
        {
            layouts.Add(new TextLayout());
        }
        var box = new Vector2(width / pixelSize, 0);
        var style = new TextStyle { Font = font ?? Font.Default, Box = box, Wrap = true, Anchor = Anchor.TopLeft };
        var layout = layouts[texts.Count].Arrange(text, style);
        texts.Add((corner, pixelSize, colour));
        return layout.Size.Y * layout.Scale * pixelSize;
    }

    public void AppendQuads(QuadList quads)
    {
        foreach (var (area, colour) in boxes)
        {
            quads.Add(null, area with { Y = Screen.Height - area.Max.Y }, new Rect(0, 0, 1, 1), colour);
        }
        for (var i = 0; i < texts.Count; i++)
        {
            var (corner, pixelSize, colour) = texts[i];
            layouts[i].Draw(quads, corner with { Y = Screen.Height - corner.Y }, new Vector2(pixelSize), colour, TextLayout.Ink);
        }
    }
}
