namespace Vembleton.Platform.Materials;

/// <summary>A picture in memory, bottom row first and with straight alpha. The renderer uploads it again when its version rises.</summary>
[AssetKind("textures")]
public class Texture : Asset
{
    private Color32[]? pixels;

    public Texture()
        : this(1, 1)
    {
    }

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Color32[] Pixels => pixels ??= new Color32[Width * Height];

    /// <summary>Blends neighbouring pixels when stretched.</summary>
    public bool Smooth { get; set; }

    /// <summary>For pixel art: square pixels at any scale, blended only across the screen pixel where two of them meet.</summary>
    public bool Crisp { get; init; }

    public bool Repeat { get; set; }

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Copies in a smaller picture, which must fit.</summary>
    public void Paste(Texture picture, int left, int bottom)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            picture.Pixels.AsSpan(y * picture.Width, picture.Width).CopyTo(Pixels.AsSpan((bottom + y) * Width + left));
        }
        MarkChanged();
    }

    /// <summary>A copy of the whole pixels of an area, as far as it lies within the picture.</summary>
    public Texture Crop(Rect area)
    {
        area = area.Intersection(new Rect(0, 0, Width, Height));
        var part = new Texture((int)area.Width, (int)area.Height);
        for (var row = 0; row < part.Height; row++)
        {
            Array.Copy(Pixels, ((int)area.Y + row) * Width + (int)area.X, part.Pixels, row * part.Width, part.Width);
        }
        return part;
    }

    public virtual byte[] EncodePng(bool alpha = true) => Png.Encode(Pixels, Width, Height, alpha);

    protected override void Read(ContentNode node)
    {
        var painted = node.As<TextureRecipe>().Paint(node);
        (Width, Height, pixels, Smooth, Repeat) = (painted.Width, painted.Height, painted.Pixels, painted.Smooth, painted.Repeat);
    }
}
