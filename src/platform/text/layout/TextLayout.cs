using System.Runtime.InteropServices;

namespace Vembleton.Platform.Text.Layout;

/// <summary>Breaks a text into lines, fits it to a box and draws it. It works again only when text or style change, and reuses its lists.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestWrappedScale = 0.2f;

    private readonly TextRuns runs = new();
    private readonly List<char> characters = [];
    private readonly List<Line> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private TextStyle? style;

    public static Color Cream { get; } = Color.Hex("FFF6E0");

    public static Color Ink { get; } = Color.Hex("23242E");

    /// <summary>From the first line's cap line to the last line's baseline, in font pixels before shrinking.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>1, or less when the text had to shrink to fit its box.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => lines.Count;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The reach of the outline, and of the system fonts' taller letters, beyond <see cref="Size"/>; both sides together.</summary>
    private Vector2 OutlineRoom => new(2, runs.UsesSystemFonts ? 5 : 3);

    public TextLayout Arrange(ReadOnlySpan<char> text, in TextStyle wanted)
    {
        if (style != wanted || !text.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
        {
            style = wanted;
            characters.Clear();
            characters.AddRange(text);
            runs.Read(text, wanted);
            Fit(wanted);
            PlaceLines(wanted);
        }
        return this;
    }

    /// <summary>Draws every outline, then every face, so that no outline cuts into a neighbour.</summary>
    public void Draw(QuadList quads, Vector2 origin, Vector2 pixelSize, Color colour, Color outline)
    {
        var unit = pixelSize * Scale;

        // Squared, as a fading face lets the outline beneath it show through.
        Color32 outlineColour = outline with { A = outline.A * colour.A * colour.A };
        foreach (var placed in outlineColour.A > 0 ? Glyphs : [])
        {
            quads.Add(placed.Glyph.Page, AreaOf(placed), placed.Glyph.OutlineUv, outlineColour);
        }
        foreach (var placed in Glyphs)
        {
            var face = placed.Glyph.IsPicture ? Color.White : placed.Colour ?? colour;
            quads.Add(placed.Glyph.Page, AreaOf(placed), placed.Glyph.FaceUv, face with { A = colour.A });
        }

        Rect AreaOf(PlacedGlyph placed) =>
            new(origin + (placed.Position + placed.Glyph.Area.Min * placed.Scale) * unit, placed.Glyph.Area.Size * placed.Scale * unit);
    }

    private void Fit(in TextStyle wanted)
    {
        var box = new Vector2(wanted.Box.X > 0 ? wanted.Box.X : float.MaxValue, wanted.Box.Y > 0 ? wanted.Box.Y : float.MaxValue);
        for (var trial = 1f; ; trial *= ShrinkStep)
        {
            BreakLines(wanted.Wrap ? box.X / trial - OutlineRoom.X : float.MaxValue, wanted.LineSpacing);
            var room = box / (Size + OutlineRoom);
            Scale = MathF.Min(1, MathF.Min(room.X, room.Y));
            if (!wanted.Wrap || Scale >= trial - 0.001f || trial < SmallestWrappedScale)
            {
                break;
            }
        }
        if (wanted.Wrap && wanted.Anchor.Fraction().X == 0.5f)
        {
            Balance(wanted.LineSpacing);
        }
    }

    /// <summary>Narrows a centred text as far as it goes without gaining a line, so that no word is left alone on the last.</summary>
    private void Balance(float lineSpacing)
    {
        var (count, widest) = (lines.Count, Size.X);
        while (count > 1 && lines.Count == count)
        {
            widest = Size.X;
            BreakLines(widest - 1, lineSpacing);
            if (Size.X >= widest)
            {
                break;
            }
        }
        BreakLines(widest + 0.01f, lineSpacing);
    }

    private void BreakLines(float widest, float lineSpacing)
    {
        lines.Clear();
        Size = Vector2.Zero;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < runs.Runs.Count; i++)
        {
            var run = runs.Runs[i];
            lastBreak = run.MayBreakBefore ? i : lastBreak;
            width += run.Width;
            if (run.Script == Script.LineBreak)
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (run.Script != Script.Space && width - 1 > widest && lastBreak > start)
            {
                AddLine(start, lastBreak);
                (start, width, i) = (lastBreak, 0, lastBreak - 1);
            }
        }
        AddLine(start, runs.Runs.Count);
        var height = Font.CapHeight * lines[0].Scale;
        for (var i = 1; i < lines.Count; i++)
        {
            height += Step(i, lineSpacing);
        }
        Size = Size with { Y = height };
    }

    /// <summary>Arabic reaches further above and below its line than the other scripts.</summary>
    private float Pitch(float lineSpacing) => MathF.Round((Font.LineHeight + (runs.IsRightToLeft ? 2 : 0)) * lineSpacing);

    /// <summary>From the baseline of the line before to this one's: each line's size takes half of the way.</summary>
    private float Step(int line, float lineSpacing) => Pitch(lineSpacing) * (lines[line - 1].Scale + lines[line].Scale) / 2;

    private void AddLine(int start, int end)
    {
        while (end > start && runs.Runs[end - 1].Script == Script.Space)
        {
            end--;
        }
        var (width, scale) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            width += runs.Runs[i].Width;
            scale = MathF.Max(scale, runs.Runs[i].Script == Script.Space ? 0 : runs.Runs[i].Scale);
        }
        // A line with no letters is as tall as the size at its break.
        if (scale == 0)
        {
            scale = start < runs.Runs.Count ? runs.Runs[start].Scale : runs.Runs.Count > 0 ? runs.Runs[^1].Scale : 1;
        }

        // The last letter's spacing is not ink.
        var spacing = end > start ? runs.Runs[end - 1].Scale : 1;
        lines.Add(new Line(start, end, MathF.Max(0, width - spacing), scale));
        Size = Size with { X = MathF.Max(Size.X, lines[^1].Width) };
    }

    private void PlaceLines(in TextStyle wanted)
    {
        glyphs.Clear();
        var anchor = wanted.Anchor.Fraction();
        var baseline = Size.Y * (1 - anchor.Y) - Font.CapHeight * lines[0].Scale;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            baseline -= i > 0 ? Step(i, wanted.LineSpacing) : 0;
            var pen = new Vector2(-line.Width * anchor.X, baseline);
            if (runs.IsRightToLeft)
            {
                PlaceRightToLeft(line, ref pen);
            }
            else
            {
                Place(line.Start, line.End, ref pen);
            }
        }
    }

    /// <summary>Runs go in reverse, but a stretch of left-to-right runs, with what lies between them, keeps its order.</summary>
    private void PlaceRightToLeft(Line line, ref Vector2 pen)
    {
        for (var end = line.End; end > line.Start;)
        {
            var start = end - 1;
            for (var i = start; runs.Runs[end - 1].IsLeftToRight && i >= line.Start && runs.Runs[i].Script != Script.Arabic; i--)
            {
                start = runs.Runs[i].IsLeftToRight ? i : start;
            }
            Place(start, end, ref pen);
            end = start;
        }
    }

    private void Place(int firstRun, int endRun, ref Vector2 pen)
    {
        foreach (var run in CollectionsMarshal.AsSpan(runs.Runs)[firstRun..endRun])
        {
            foreach (var placed in CollectionsMarshal.AsSpan(runs.Glyphs).Slice(run.FirstGlyph, run.GlyphCount))
            {
                glyphs.Add(placed with { Position = placed.Position + pen });
            }
            pen.X += run.Width;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
