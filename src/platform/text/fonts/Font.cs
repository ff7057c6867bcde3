namespace Vembleton.Platform.Text.Fonts;

/// <summary>A pixel font. Letters are rows of pixels; accented letters are put together from a letter and a mark.</summary>
[AssetKind("fonts")]
public sealed class Font : Asset
{
    public const int CapHeight = 7;
    public const int LineHeight = 12;
    public const int SpaceWidth = 4;

    /// <summary>Room around a letter for its outline, which is a pixel thicker below.</summary>
    private const int Margin = 2;

    /// <summary>Keeps a picture from reading as one more digit, with a clear pixel between its outline and the last letter's.</summary>
    private const int PictureGap = 3;

    /// <summary>Letters that look alike, to their rows from the cap line down, separated by spaces; "-" is an empty row.</summary>
    public Dictionary<string, string> letters = [];
    public List<FontMark> marks = [];

    /// <summary>Characters drawn as a sprite in its own colours.</summary>
    public Dictionary<string, Sprite> pictures = [];

    /// <summary>Drawn for an at sign that is not inside an address.</summary>
    public char atSign = '@';

    /// <summary>Drawn for an apostrophe that follows a number.</summary>
    public char unitMark = '\'';

    private readonly GlyphAtlas atlas = new(512, smooth: false);
    private readonly Dictionary<char, Glyph?> glyphs = [];

    public static Font Default => field ??= Content.Load<Font>("standard") ?? new Font();

    public Texture Texture => atlas.Page;

    /// <summary>Draws a text's glyphs into their texture ahead of need.</summary>
    public void Prepare(string text) => new TextLayout().Arrange(text, new TextStyle { Font = this });

    /// <summary>In font pixels; 0 for a character the font lacks.</summary>
    public float Advance(char character) => character == ' ' ? SpaceWidth : Find(character)?.Advance ?? 0;

    public Glyph? Find(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyphs[character] = glyph = Bake(character);
        }
        return glyph;
    }

    private static TValue? Lookup<TValue>(Dictionary<string, TValue> table, char character) =>
        table.FirstOrDefault(entry => entry.Key.Contains(character)).Value;

    private static Picture Read(string rows) => Picture.FromRows(rows, symbol => symbol == '#' ? Color.White : Color.Clear);

    private Glyph? Bake(char character)
    {
        if (Lookup(pictures, character) is { } sprite)
        {
            return Add(sprite.Picture, (CapHeight - sprite.Picture.Height) / 2, isPicture: true);
        }
        if (Lookup(letters, character) is { } rows)
        {
            var letter = Read(rows);
            return Add(letter, CapHeight - letter.Height);
        }
        foreach (var mark in marks)
        {
            if (mark.LetterUnder(character) is { } plain && Lookup(letters, plain) is { } plainRows)
            {
                return AddMarked(Read(plainRows), Read(mark.rows), mark.below);
            }
        }
        return null;
    }

    private Glyph AddMarked(Picture letter, Picture mark, bool below)
    {
        var room = mark.Height + 1;
        var marked = new Picture(Math.Max(letter.Width, mark.Width), letter.Height + 2 * room);
        marked.Draw(letter, (marked.Width - letter.Width) / 2, room);
        marked.Draw(mark, (marked.Width - mark.Width + 1) / 2, below ? 1 : room + letter.TopRow + 2);
        return Add(marked, CapHeight - letter.Height - room);
    }

    private Glyph Add(Picture shape, int bottom, bool isPicture = false)
    {
        var face = shape.Padded(Margin);
        var outline = face.Halo(Color.White);
        outline.Draw(face.Halo(Color.White), 0, -1);
        var area = new Rect(-Margin, bottom - Margin, face.Width, face.Height);
        return isPicture
            ? atlas.Add(face, outline, area with { X = area.X + PictureGap }, shape.Width + PictureGap + 2, isPicture: true)
            : atlas.Add(face, outline, area, shape.Width + 1);
    }
}
