/*
 * Splits a text into runs that the layout can measure, break and reorder without looking at the
 * characters again. Read first settles the direction, then walks the text: each step takes either
 * a tag, which changes the current colour or scale, or a run, which is given both. ReadRun sorts
 * characters with Classify, adds glyphs from the pixel font or the system's, and stores the pen's
 * final place as the run's width. Read clears the last text's results, so one instance can serve
 * many texts.
 */
using System.Globalization;

namespace Vembleton.Platform.Text.Layout;

/// <summary>Reads a marked-up text into runs of one script, colour and size, each with its glyphs, in reading order.</summary>
internal sealed class TextRuns
{
    private const string ColourTag = "<color=";
    private const string ColourEndTag = "</color>";
    private const string SizeTag = "<size=";
    private const string SizeEndTag = "</size>";
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》ー…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々";
    private const string NeverEndsLine = "（「『【〈《";
    /// <summary>
    /// Partners stand at an even index and the odd one after it, so flipping the lowest bit finds
    /// the other: '[' at 2 gives ']' at 3.
    /// </summary>
    private const string MirroredPairs = "()[]{}<>«»";
    private const char MissingLetter = '□';

    private static readonly Dictionary<string, Color> NamedColours = new()
    {
        ["yellow"] = Color.Hex("FFC94A"),
        ["red"] = Color.Hex("FF7A63"),
        ["green"] = Color.Hex("9BD262"),
        ["blue"] = Color.Hex("7CC4FF"),
        ["white"] = Color.White,
    };

    private TextStyle style;
    private Color? colour;
    private float scale;
    private float pen;

    public List<Run> Runs { get; } = [];

    /// <summary>Each placed from the start of its run.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    public bool IsRightToLeft { get; private set; }

    public bool UsesSystemFonts { get; private set; }

    public void Read(ReadOnlySpan<char> text, in TextStyle textStyle)
    {
        (style, colour, scale) = (textStyle, null, 1);
        Runs.Clear();
        Glyphs.Clear();
        IsRightToLeft = UsesSystemFonts = false;
        // One Arabic letter anywhere turns the whole text, and Mirror has to know before the first
        // bracket is read.
        foreach (var character in text)
        {
            IsRightToLeft |= Classify(character) == Script.Arabic;
        }
        for (var at = 0; at < text.Length;)
        {
            // A length of 0 means there is no tag here, and the character is read as text. ReadRun
            // takes at least one character, which keeps the loop moving.
            var tagLength = style.Literal ? 0 : ReadTag(text[at..]);
            at += tagLength > 0 ? tagLength : ReadRun(text, at);
        }
    }

    /// <summary>An at sign outside an address, and an apostrophe after a number, are short for pictures of the font.</summary>
    private char Substitute(ReadOnlySpan<char> text, int at)
    {
        // The text's ends count as spaces: in "5'" the apostrophe becomes the unit mark, in "it's"
        // it stays.
        var before = at > 0 ? text[at - 1] : ' ';
        var after = at + 1 < text.Length ? text[at + 1] : ' ';
        return text[at] switch
        {
            '@' when !char.IsAsciiLetter(after) => style.Font.atSign,
            '\'' when (char.IsAsciiDigit(before) || before == ' ') && !char.IsAsciiLetterOrDigit(after) => style.Font.unitMark,
            var character => character,
        };
    }

    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColourEndTag))
        {
            colour = null;
            return ColourEndTag.Length;
        }
        if (text.StartsWith(SizeEndTag))
        {
            scale = 1;
            return SizeEndTag.Length;
        }
        if (text.IndexOf('>') is not (> 0 and var end))
        {
            return 0;
        }
        // With a FontSize of 30, a tag of 60 gives a scale of 2.
        if (text.StartsWith(SizeTag))
        {
            // Like a colour it does not know, a size it cannot read is the text's own.
            scale = float.TryParse(text[SizeTag.Length..end], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0
                ? size / style.FontSize
                : 1;
            return end + 1;
        }
        if (!text.StartsWith(ColourTag))
        {
            return 0;
        }
        var name = text[ColourTag.Length..end];
        // An unknown name gives null, the text's own colour, and the tag is still swallowed.
        colour = NamedColours.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var value) || Color.TryHex(name, out value)
            ? value
            : null;
        return end + 1;
    }

    private int ReadRun(ReadOnlySpan<char> text, int start)
    {
        var script = Classify(text[start]);
        var end = start + 1;
        // Only these scripts gather neighbours. An ideograph is a run of its own, which lets a
        // line break on either side of it.
        while (script is Script.Pixel or Script.Arabic or Script.Other && end < text.Length && Classify(text[end]) == script)
        {
            end++;
        }
        var firstGlyph = Glyphs.Count;
        pen = 0;
        switch (script)
        {
            case Script.Space:
                pen = Font.SpaceWidth * scale;
                break;
            case Script.Neutral:
                AddPixelGlyph(Mirror(style.Literal ? text[start] : Substitute(text, start)));
                break;
            case Script.Pixel:
                foreach (var character in text[start..end])
                {
                    AddPixelGlyph(character);
                }
                break;
            case Script.Arabic or Script.Ideograph or Script.Other:
                AddSystemGlyphs(text[start..end]);
                break;
        }
        // MayBreakBefore is worked out before the run is added, while the last one in the list is
        // still the previous run.
        Runs.Add(new Run(script, firstGlyph, Glyphs.Count - firstGlyph, pen, scale, MayBreakBefore(text, start, script)));
        return end - start;
    }

    /// <summary>
    /// The ranges are tried before the font, so Arabic and ideographs go to the system's fonts even
    /// where the pixel font has the character.
    /// </summary>
    private Script Classify(char character) => character switch
    {
        '\n' => Script.LineBreak,
        ' ' or '\t' or '\r' => Script.Space,
        (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC') => Script.Arabic,
        (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF') => Script.Ideograph,
        _ when style.Font.Find(character) is null => Script.Other,
        _ => char.IsLetterOrDigit(character) ? Script.Pixel : Script.Neutral,
    };

    private bool MayBreakBefore(ReadOnlySpan<char> text, int at, Script script)
    {
        if (Runs.Count == 0 || script == Script.Space)
        {
            return false;
        }
        var previous = Runs[^1].Script;
        var besideIdeograph = script == Script.Ideograph || (previous == Script.Ideograph && script != Script.Neutral);
        // After a space a line may break, but not before a mark such as the '!' in "Oui !".
        // Elsewhere it may break only beside an ideograph, and neither before '。' nor after '「'.
        // An earlier run exists by now, so at is above 0.
        return previous == Script.Space
            ? text[at] is not ('!' or '?' or ':' or '@')
            : besideIdeograph && !NeverStartsLine.Contains(text[at]) && !NeverEndsLine.Contains(text[at - 1]);
    }

    private char Mirror(char character) =>
        IsRightToLeft && MirroredPairs.IndexOf(character) is >= 0 and var index ? MirroredPairs[index ^ 1] : character;

    private void AddPixelGlyph(char character)
    {
        // A character the font lacks adds no glyph and no width.
        if (style.Font.Find(character) is { } glyph)
        {
            Glyphs.Add(new PlacedGlyph(glyph, new Vector2(pen, 0), colour, scale));
            pen += glyph.Advance * scale;
        }
    }

    private void AddSystemGlyphs(ReadOnlySpan<char> run)
    {
        UsesSystemFonts = true;
        var shaped = FallbackFont.Shape(run);
        foreach (var (glyph, offset, advance) in shaped)
        {
            Glyphs.Add(new PlacedGlyph(glyph, offset * scale + new Vector2(pen, 0), colour, scale));
            pen += advance * scale;
        }
        // Nothing shaped means that no font covers the run, so a box stands for each character.
        for (var i = 0; shaped.Length == 0 && i < run.Length; i++)
        {
            AddPixelGlyph(MissingLetter);
        }
    }

    public readonly record struct Run(Script Script, int FirstGlyph, int GlyphCount, float Width, float Scale, bool MayBreakBefore)
    {
        /// <summary>
        /// Spaces and neutrals are left out: in a right-to-left text they join a left-to-right
        /// stretch only when they lie between two such runs.
        /// </summary>
        public bool IsLeftToRight => Script is Script.Pixel or Script.Ideograph or Script.Other;
    }
}
