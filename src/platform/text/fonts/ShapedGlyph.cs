namespace Vembleton.Platform.Text.Fonts;

/// <summary>A glyph of a system typeface, placed by shaping.</summary>
public readonly record struct ShapedGlyph(int Typeface, ushort Id, Vector2 Offset, float Advance);
