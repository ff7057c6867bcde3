namespace Vembleton.Platform.Text.Layout;

/// <summary>What decides where a text's glyphs go.</summary>
public record struct TextStyle()
{
    public const float DefaultFontSize = 30;

    public Font Font { get; set; } = Font.Default;

    /// <summary>In font pixels. The text shrinks until it fits; 0 leaves that direction free.</summary>
    public Vector2 Box { get; set; }

    public bool Wrap { get; set; }

    /// <summary>The point of the text that lies at the origin; lines align to the same side.</summary>
    public Anchor Anchor { get; set; } = Anchor.Centre;

    public float LineSpacing { get; set; } = 1;

    /// <summary>The text's own size, in the units of its size tags: a tag of twice this draws letters twice as big.</summary>
    public float FontSize { get; set; } = DefaultFontSize;

    /// <summary>For what a player typed: no colour tags and no shorthand for pictures.</summary>
    public bool Literal { get; set; }
}
