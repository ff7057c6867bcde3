/*
 * Builds a sprite's picture from its authored fields on the first read of Picture and keeps it, so
 * later changes to those fields do not show. PaintRows turns symbols into pixels, then applies
 * mirror, flip, turn and outline in that order. Paint stamps the layers over the result, reading
 * each layer's own Picture, so layers must not lead back to this sprite.
 */
namespace Vembleton.Platform.Ui.Sprites;

public sealed partial class Sprite
{
    /// <summary>One symbol a pixel, from the top row down; "." is clear.</summary>
    public string rows = "";

    /// <summary>Symbols that this sprite adds to the standard palette or changes.</summary>
    public Dictionary<string, Color> palette = [];

    /// <summary>The rows give the left half; the right is its mirror image.</summary>
    public bool mirror;
    public bool flip;

    /// <summary>Quarter turns clockwise.</summary>
    public int turn;
    public Color? outline;
    public List<SpriteLayer> layers = [];

    internal Picture Picture
    {
        get => field ??= Paint();
        private init;
    }

    private Picture Paint()
    {
        var picture = PaintRows();
        foreach (var layer in layers)
        {
            var stamp = layer.sprite.Picture;
            // The canvas grows evenly about its centre, just enough to hold the stamp: a 10 by 10
            // picture with a 4 by 4 stamp at (6, 0) becomes 16 by 10, and the stamp starts at
            // column 12.
            var reach = 2 * Vector2.Abs(layer.at) + new Vector2(stamp.Width, stamp.Height);
            var both = new Picture(Math.Max(picture.Width, (int)reach.X), Math.Max(picture.Height, (int)reach.Y));
            both.Draw(picture, (both.Width - picture.Width) / 2, (both.Height - picture.Height) / 2);
            both.Draw(stamp, (both.Width - stamp.Width) / 2 + (int)layer.at.X, (both.Height - stamp.Height) / 2 + (int)layer.at.Y);
            picture = both;
        }
        return picture;
    }

    private Picture PaintRows()
    {
        var picture = Picture.FromRows(rows, ColourOf);
        if (mirror)
        {
            var half = picture;
            picture = Picture.Paint(2 * half.Width, half.Height, (x, y) => half[Math.Min(x, 2 * half.Width - 1 - x), y]);
        }
        if (flip)
        {
            var front = picture;
            picture = Picture.Paint(front.Width, front.Height, (x, y) => front[front.Width - 1 - x, y]);
        }
        for (var i = 0; i < turn; i++)
        {
            var upright = picture;
            // The old left column becomes the top row: at width 3, new row 2 reads old column 0.
            picture = Picture.Paint(upright.Height, upright.Width, (x, y) => upright[upright.Width - 1 - y, x]);
        }
        return outline is { } colour ? picture.Outlined(colour) : picture;
    }

    private Color32 ColourOf(char symbol)
    {
        var key = symbol.ToString();
        // The dot is tested first, so no palette can change it. The sprite's own palette comes
        // before the standard one.
        return symbol == '.' ? Color.Clear
            : palette.TryGetValue(key, out var colour) || SpritePalette.Standard.symbols.TryGetValue(key, out colour) ? colour
            : throw new FormatException($"The sprite '{Name}' uses '{symbol}', which is in no palette");
    }
}
