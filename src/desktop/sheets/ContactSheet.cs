using Raylib_cs;

namespace Vembleton.Desktop;

/// <summary>Labelled pictures of one size in a grid, written as numbered pages. Needs an open window, for the font of its labels.</summary>
internal sealed unsafe class ContactSheet(string folder, string name, int columns, int rows) : IDisposable
{
    private const int LabelHeight = 26;
    private const int Gap = 4;

    private readonly List<(Texture Picture, string Label)> page = [];
    private int pagesWritten;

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
        Raylib.ImageFlipVertical(ref image);
        var label = new Texture(width, LabelHeight);
        new ReadOnlySpan<Color32>(image.Data, label.Pixels.Length).CopyTo(label.Pixels);
        Raylib.UnloadImage(image);
        return label;
    }

    private void WritePage()
    {
        var (width, height) = (page[0].Picture.Width + Gap, page[0].Picture.Height + LabelHeight + Gap);
        var sheet = new Texture(width * Math.Min(columns, page.Count), height * ((page.Count + columns - 1) / columns));
        foreach (var (index, (picture, label)) in page.Index())
        {
            var (left, bottom) = (index % columns * width, sheet.Height - (index / columns + 1) * height + Gap);
            sheet.Paste(Label(label, picture.Width), left, bottom);
            sheet.Paste(picture, left, bottom + LabelHeight);
        }
        page.Clear();

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}-{++pagesWritten}.png");
        File.WriteAllBytes(path, sheet.EncodePng(alpha: false));
        Console.WriteLine(path);
    }
}
