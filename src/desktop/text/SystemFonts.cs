/*
 * Shape picks an installed face for a run of text and turns it into placed glyphs; Draw later
 * turns one such glyph into a fill and an outline picture. The two are tied by the glyph's
 * Typeface, an index into the list of faces, which grows as FindFace meets characters that no
 * known face covers. A font object is shared by all sizes, so both methods set its size before
 * using it.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vembleton.Desktop.Text;

/// <summary>Finds, shapes and draws the scripts that the pixel font lacks, with the fonts installed on this computer.</summary>
public sealed class SystemFonts : ISystemFonts
{
    private static readonly Dictionary<LanguageCode, string> LanguageTags = new()
    {
        [LanguageCode.JA] = "ja",
        [LanguageCode.KO] = "ko",
        [LanguageCode.ZH_TW] = "zh-TW",
        [LanguageCode.ZH_CN] = "zh-CN",
    };

    /// <summary>Squarish faces that sit well beside block letters; the system's own choice serves when it has none of them.</summary>
    private static readonly string[] ArabicFamilies = ["Noto Kufi Arabic", "Noto Sans Arabic"];

    private readonly SKFontManager manager = SKFontManager.Default;
    /// <summary>
    /// Only ever appended to: glyphs already handed out and the candidate lists refer to faces by
    /// position.
    /// </summary>
    private readonly List<(SKFont Font, SKShaper Shaper)> faces = [];
    /// <summary>
    /// Positions in faces by language tag. Languages are kept apart because one Han character is
    /// drawn differently in each, and a Japanese text should not get a face found for Chinese.
    /// </summary>
    private readonly Dictionary<string, List<int>> candidates = [];

    /// <summary>Null, with a warning, where the native libraries cannot be loaded.</summary>
    public static ISystemFonts? TryOpen()
    {
        try
        {
            return new SystemFonts();
        }
        catch (Exception exception) when (exception is TypeInitializationException or DllNotFoundException)
        {
            Log.Warning($"The system's fonts cannot be used: {exception.GetBaseException().Message}");
            return null;
        }
    }

    /// <summary>
    /// The run must not be empty, and should be of one script, since its first character alone
    /// decides the face. With no face for it the result is empty.
    /// </summary>
    public ShapedGlyph[] Shape(string run, LanguageCode language, float emSize)
    {
        if (FindFace(run.EnumerateRunes().First().Value, language) is not { } face)
        {
            return [];
        }
        var (font, shaper) = faces[face];
        font.Size = emSize;
        // Skia's Y grows downwards, so it is negated in the glyphs' offsets.
        var shaped = shaper.Shape(run, font);

        // The whole run's advance rides on its last glyph, as the others are placed from the run's start.
        return
        [
            .. shaped.Codepoints.Select((id, i) => new ShapedGlyph(
                face, (ushort)id, new Vector2(shaped.Points[i].X, -shaped.Points[i].Y), i == shaped.Codepoints.Length - 1 ? shaped.Width : 0)),
        ];
    }

    public (Picture Face, Picture Outline, Vector2 Corner) Draw(ShapedGlyph glyph, float emSize, float outlineWidth, float outlineDrop)
    {
        var font = faces[glyph.Typeface].Font;
        font.Size = emSize;
        // A glyph without a shape, such as a space, is drawn as an empty path.
        using var path = font.GetGlyphPath(glyph.Id) ?? new SKPath();
        // Room for the outline, the drop and a pixel for smooth edges, rounded outwards. An
        // outline of 2 with a drop of 3 adds 3 on the left and right, and 6 above and below.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outlineWidth + 1, outlineWidth + outlineDrop + 1), outwards: true);
        using var fill = new SKPaint { IsAntialias = true };
        // A stroke is centred on the path's edge, so twice the width puts the wanted width outside
        // it.
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * outlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Both pictures use the same box and therefore line up. The outline is painted twice, in
        // place and lower by the drop, which thickens it underneath. The corner is the bottom left
        // one, with Y upwards.
        return (Paint(path, box, fill, [0]), Paint(path, box, stroke, [0, outlineDrop]), new Vector2(box.Left, -box.Bottom));
    }

    private static Picture Paint(SKPath path, SKRectI box, SKPaint paint, float[] drops)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var drop in drops)
        {
            // Moves the box's corner to the bitmap's origin; setting the matrix replaces the shift
            // of the round before.
            canvas.SetMatrix(SKMatrix.CreateTranslation(-box.Left, drop - box.Top));
            canvas.DrawPath(path, paint);
        }
        // Bytes makes a copy on each call, so it is fetched once, outside the pixel loop. A row
        // can be longer than the box is wide, hence the stride.
        var (coverage, stride, top) = (bitmap.Bytes, bitmap.RowBytes, box.Height - 1);
        // The bitmap starts at the top and the picture at the bottom: with a height of 10, y = 0
        // reads row 9.
        return Picture.Paint(box.Width, box.Height, (x, y) => new Color32(255, 255, 255, coverage[(top - y) * stride + x]));
    }

    /// <summary>Asking the system is slow, so the faces already found for a language are tried first.</summary>
    private int? FindFace(int character, LanguageCode language)
    {
        var isArabic = character is >= 0x600 and <= 0x6FF;
        // A language without an entry falls back to simplified Chinese.
        var tag = isArabic ? "ar" : LanguageTags.GetValueOrDefault(language, "zh-CN");
        if (!candidates.TryGetValue(tag, out var known))
        {
            candidates[tag] = known = [];
        }
        if (known.FindIndex(face => faces[face].Font.ContainsGlyph(character)) is >= 0 and var found)
        {
            return known[found];
        }
        var family = isArabic ? ArabicFamilies.FirstOrDefault(manager.FontFamilies.Contains) : null;
        // The tag steers the system towards a face of the right language among the many that hold
        // the character.
        if (manager.MatchCharacter(family ?? "sans-serif", SKFontStyle.Bold, [tag], character) is not { } typeface)
        {
            return null;
        }
        faces.Add((new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true }, new SKShaper(typeface)));
        known.Add(faces.Count - 1);
        return faces.Count - 1;
    }
}
