namespace Vembleton.Platform.Text.Fonts;

/// <summary>A drawable letter: its face and the outline that goes under it. Lengths are font pixels from the pen on the baseline.</summary>
/// <param name="IsPicture">Has colours of its own, which the text's colour leaves alone.</param>
public sealed record Glyph(Texture Page, Rect Area, Rect FaceUv, Rect OutlineUv, float Advance, bool IsPicture = false);
