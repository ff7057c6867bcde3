namespace Vembleton.Platform.Ui;

/// <summary>Outlined text at its object, under the interface camera or in the world.</summary>
[Shorthand("text", nameof(Text))]
public sealed class TextMesh : QuadRenderer, ILabel
{
    private readonly TextBuffer buffer = new();
    private readonly TextLayout layout = new();

    [Authored]
    public string Text
    {
        get => buffer.Text;
        set => buffer.Text = value;
    }

    [Authored] public Font Font { get; set; } = Font.Default;

    [Authored] public Color Color { get; set; } = TextLayout.Cream;

    [Authored] public Color OutlineColor { get; set; } = TextLayout.Ink;

    /// <summary>The size of one font pixel; capitals are seven high.</summary>
    [Authored] public float CharacterSize { get; set; } = 0.08f;

    /// <summary>The text's own scale, which the object's children do not share.</summary>
    [Authored] public Vector3 Scale { get; set; } = Vector3.One;

    [Authored] public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The text shrinks until it fits; 0 leaves that direction free.</summary>
    [Authored] public Vector2 Box { get; set; }

    [Authored] public bool Wrap { get; set; }

    [Authored] public float LineSpacing { get; set; } = 1;

    /// <summary>The size, in the units of the text's size tags, that it is drawn at without one.</summary>
    [Authored] public float FontSize { get; set; } = TextStyle.DefaultFontSize;

    /// <summary>The widest line, before any shrinking or scale.</summary>
    public float Width => Layout.Size.X * CharacterSize;

    /// <summary>What the text covers once it is fitted to its box, before any scale.</summary>
    public Vector2 DrawnSize => Layout.Size * Layout.Scale * CharacterSize;

    public TextLayout Layout => layout.Arrange(
        buffer.Span,
        new TextStyle { Font = Font, Box = Box / CharacterSize, Wrap = Wrap, Anchor = Anchor, LineSpacing = LineSpacing, FontSize = FontSize });

    protected override Bounds LocalBounds =>
        new(new Vector3(DrawnSize * (new Vector2(0.5f) - Anchor.Fraction()), 0) * Scale, Vector3.Abs(new Vector3(DrawnSize, 0) * Scale));

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text) => buffer.Set(text);

    protected internal override void AppendQuads(QuadList quads) =>
        Layout.Draw(quads, Vector2.Zero, new Vector2(Scale.X, Scale.Y) * CharacterSize, Color, OutlineColor);
}
