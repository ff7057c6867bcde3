namespace Vembleton.Platform.Text.Fonts;

/// <summary>Draws Arabic, Chinese, Japanese and Korean with the system's fonts, sized and outlined to sit beside the pixel font.</summary>
public static class FallbackFont
{
    private const float TexelsPerPixel = 4;
    private const float EmSize = 10.5f * TexelsPerPixel;
    private const int MostRememberedRuns = 4096;

    private static readonly GlyphAtlas Atlas = new(1024, smooth: true);
    private static readonly Dictionary<(int Typeface, ushort Id), Glyph> Glyphs = [];
    private static readonly Dictionary<string, (Glyph Glyph, Vector2 Offset, float Advance)[]> Runs = [];
    private static LanguageCode runsLanguage;

    /// <summary>Set by the host. Without it such letters are drawn as boxes.</summary>
    public static Lazy<ISystemFonts?>? Source { get; set; }

    internal static (Glyph Glyph, Vector2 Offset, float Advance)[] Shape(ReadOnlySpan<char> run)
    {
        // Chinese and Japanese draw some of the same characters differently.
        if (runsLanguage != Localisation.currentLanguage || Runs.Count > MostRememberedRuns)
        {
            runsLanguage = Localisation.currentLanguage;
            Runs.Clear();
        }
        var lookup = Runs.GetAlternateLookup<ReadOnlySpan<char>>();
        return lookup.TryGetValue(run, out var shaped) ? shaped : lookup[run] = ShapeAnew(run.ToString());
    }

    private static (Glyph, Vector2, float)[] ShapeAnew(string run) => Source?.Value is not { } fonts
        ? []
        : [.. fonts.Shape(run, runsLanguage, EmSize)
            .Select(at => (Find(fonts, at), at.Offset / TexelsPerPixel, at.Advance / TexelsPerPixel))];

    private static Glyph Find(ISystemFonts fonts, ShapedGlyph shaped)
    {
        if (!Glyphs.TryGetValue((shaped.Typeface, shaped.Id), out var glyph))
        {
            var (face, outline, corner) = fonts.Draw(shaped, EmSize, outlineWidth: TexelsPerPixel, outlineDrop: 0.7f * TexelsPerPixel);
            var area = new Rect(corner / TexelsPerPixel, new Vector2(face.Width, face.Height) / TexelsPerPixel);
            Glyphs[(shaped.Typeface, shaped.Id)] = glyph = Atlas.Add(face, outline, area, shaped.Advance / TexelsPerPixel);
        }
        return glyph;
    }
}
