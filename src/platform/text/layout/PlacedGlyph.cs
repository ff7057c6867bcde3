namespace Vembleton.Platform.Text.Layout;

/// <summary>A glyph at its pen position, with the colour of the tag around it if there is one, and the size of its tag against the text's.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, Color? Colour, float Scale = 1);
