/*
 * Collects labelled pictures in a list and, once columns × rows of them wait there, draws them
 * onto one sheet and writes it as a numbered PNG. Writing empties the list, so Dispose has only an
 * unfinished page to write, and nothing after a full one. A caller who skips Dispose loses the
 * pictures of that last page.
 */
using Raylib_cs;

namespace Vembleton.Desktop.Sheets;

/// <summary>Labelled pictures of one size in a grid, written as numbered pages. Needs an open window, for the font of its labels.</summary>
internal sealed unsafe class ContactSheet(string folder, string name, int columns, int rows) : IDisposable
{
    private const int LabelHeight = 26;
    private const int Gap = 4;

    private readonly List<(Texture Picture, string Label)> page = [];
    private int pagesWritten;

    /// <summary>Copies one of the window library's images, and frees it.</summary>
    public static Texture TakePixels(Image image)
    {
        // The copy below reads four bytes a pixel, so any other format has to be converted first.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // The library's images start at the top row, a Texture at the bottom one.
        Raylib.ImageFlipVertical(ref image);
        var copy = new Texture(image.Width, image.Height);
        new ReadOnlySpan<Color32>(image.Data, copy.Pixels.Length).CopyTo(copy.Pixels);
        Raylib.UnloadImage(image);
        return copy;
    }

    public void Add(Texture picture, string label)
    {
        page.Add((picture, label));
        if (page.Count == columns * rows)
        {
            WritePage();
        }
    }

    /// <summary>Writes the last page.</summary>
    public void Dispose()
    {
        if (page.Count > 0)
        {
            WritePage();
        }
    }

    private static Texture Label(string text, int width)
    {
        const int large = 20, small = 10;
        var size = Raylib.MeasureText(text, large) < width - Gap ? large : small;
        var image = Raylib.GenImageColor(width, LabelHeight, new Raylib_cs.Color(35, 36, 46, 255));
        Raylib.ImageDrawText(ref image, text, Gap, (LabelHeight - size) / 2, size, Raylib_cs.Color.RayWhite);
        return TakePixels(image);
    }

    private void WritePage()
    {
        // The first picture sets the cell for the page, so a larger one would run into its
        // neighbours.
        var (width, height) = (page[0].Picture.Width + Gap, page[0].Picture.Height + LabelHeight + Gap);
        var sheet = new Texture(width * Math.Min(columns, page.Count), height * ((page.Count + columns - 1) / columns));
        // Rows are rounded up: 5 pictures in 4 columns give (5 + 3) / 4 = 2 rows. A page with
        // fewer pictures than columns is narrowed to them.
        foreach (var (index, (picture, label)) in page.Index())
        {
            // Y counts from the bottom, so the first row gets the highest position. The gap is
            // left under the label.
            var (left, bottom) = (index % columns * width, sheet.Height - (index / columns + 1) * height + Gap);
            sheet.Paste(Label(label, picture.Width), left, bottom);
            sheet.Paste(picture, left, bottom + LabelHeight);
        }
        page.Clear();

        var path = Path.Combine(folder, $"{name}-{++pagesWritten}.png");
        File.WriteAllBytes(path, sheet.EncodePng(alpha: false));
        Console.WriteLine(path);
    }
}
