namespace Vembleton.Platform.Ui.Sprites;

/// <summary>A small image being put together, with row 0 at the bottom.</summary>
public sealed class Picture(int width, int height)
{
    private readonly Color32[] pixels = new Color32[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>The highest row that has anything in it.</summary>
    public int TopRow => Array.FindLastIndex(pixels, pixel => pixel.A > 0) / width;

    /// <summary>Clear outside the picture, where writes are dropped.</summary>
    public Color32 this[int x, int y]
    {
        get => Holds(x, y) ? pixels[y * width + x] : default;
        set
        {
            if (Holds(x, y))
            {
                pixels[y * width + x] = value;
            }
        }
    }

    public static Picture Paint(int width, int height, Func<int, int, Color32> colourAt)
    {
        var picture = new Picture(width, height);
        for (var i = 0; i < picture.pixels.Length; i++)
        {
            picture.pixels[i] = colourAt(i % width, i / width);
        }
        return picture;
    }

    /// <summary>Rows from the top down, separated by white space; short rows are clear on the right.</summary>
    public static Picture FromRows(string text, Func<char, Color32> colourOf)
    {
        var rows = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Reverse().ToArray();
        var width = rows.Select(row => row.Length).DefaultIfEmpty().Max();
        return Paint(width, rows.Length, (x, y) => x < rows[y].Length ? colourOf(rows[y][x]) : default);
    }

    public void Draw(Picture other, int left, int bottom)
    {
        for (var i = 0; i < other.pixels.Length; i++)
        {
            if (other.pixels[i].A > 0)
            {
                this[left + i % other.Width, bottom + i / other.Width] = other.pixels[i];
            }
        }
    }

    public Picture Padded(int margin) => Paint(width + 2 * margin, height + 2 * margin, (x, y) => this[x - margin, y - margin]);

    /// <summary>The silhouette in one colour, a pixel larger all round.</summary>
    public Picture Halo(Color32 colour) => Paint(width, height, (x, y) => Touches(x, y) ? colour : default);

    public Picture Outlined(Color32 colour)
    {
        var padded = Padded(1);
        var outlined = padded.Halo(colour);
        outlined.Draw(padded, 0, 0);
        return outlined;
    }

    /// <summary>Clear pixels take a neighbour's colour, so that filtering leaves no dark fringe.</summary>
    public void CopyTo(Texture texture, int left, int bottom)
    {
        for (var y = -1; y <= height; y++)
        {
            for (var x = -1; x <= width; x++)
            {
                texture.Pixels[(bottom + y) * texture.Width + left + x] = this[x, y].A > 0 ? this[x, y] : Neighbour(x, y) with { A = 0 };
            }
        }
        texture.MarkChanged();
    }

    private bool Holds(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    private bool Touches(int x, int y) => this[x, y].A + this[x - 1, y].A + this[x + 1, y].A + this[x, y - 1].A + this[x, y + 1].A > 0;

    private Color32 Neighbour(int x, int y)
    {
        for (var i = 0; i < 9; i++)
        {
            if (this[x + i % 3 - 1, y + i / 3 - 1] is { A: > 0 } found)
            {
                return found;
            }
        }
        return new Color32(255, 255, 255, 0);
    }
}
