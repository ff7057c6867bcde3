namespace Vembleton.Platform.Ui;

/// <summary>Outlined text on a canvas. It shrinks rather than leave its rectangle.</summary>
[Shorthand("caption", nameof(Text))]
public sealed class UiText : UiGraphic, ILabel
{
    private const float PixelsPerFontSize = 0.1f;

    /// <summary>Shows tags and at signs as they are written.</summary>
    public bool literal;

    private readonly TextBuffer buffer = new();
    private readonly TextLayout layout = new();

    public UiText() => (Color, blocksPointer) = (TextLayout.Cream, false);

    [Authored]
    public string Text
    {
        get => buffer.Text;
        set => buffer.Text = value;
    }

    [Authored] public Font Font { get; set; } = Font.Default;

    /// <summary>Ten font pixels, in canvas units; size tags are in the same units.</summary>
    [Authored] public int FontSize { get; set; } = 30;

    [Authored] public Color OutlineColor { get; set; } = TextLayout.Ink;

    [Authored] public Anchor Anchor { get; set; } = Anchor.Centre;

    [Authored] public bool Wrap { get; set; } = true;

    [Authored] public float LineSpacing { get; set; } = 1;

    /// <summary>What the text covers once it is fitted to its rectangle.</summary>
    public Vector2 DrawnSize => Layout.Size * Layout.Scale * PixelSize;

    public TextLayout Layout => layout.Arrange(
        buffer.Span,
        new TextStyle
        {
            Font = Font,
            Box = Rect.Size / PixelSize,
            Wrap = Wrap,
            Anchor = Anchor,
            LineSpacing = LineSpacing,
            Literal = literal,
            FontSize = FontSize,
        });

    private float PixelSize => FontSize * PixelsPerFontSize;

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text) => buffer.Set(text);

    protected internal override void Draw(QuadList quads, Rect area, Color colour)
    {
        var inset = (Vector2.One - 2 * Anchor.Fraction()) * PixelSize * Layout.Scale;
        layout.Draw(quads, area.PointAt(Anchor) + inset, new Vector2(PixelSize), colour, OutlineColor);
    }
}
