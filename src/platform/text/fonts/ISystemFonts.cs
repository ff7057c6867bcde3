namespace Vembleton.Platform.Text.Fonts;

/// <summary>The system's fonts, for scripts that the pixel font lacks. Lengths are in texels at the em size asked for.</summary>
public interface ISystemFonts
{
    /// <summary>Shapes a run of one script into glyphs from left to right; none when no font covers it.</summary>
    ShapedGlyph[] Shape(string run, LanguageCode language, float emSize);

    /// <summary>A white face and a white outline of the same size, and their lowest corner measured from the pen.</summary>
    (Picture Face, Picture Outline, Vector2 Corner) Draw(ShapedGlyph glyph, float emSize, float outlineWidth, float outlineDrop);
}
