namespace Vembleton.Platform;

/// <summary>A picture in memory, bottom row first and with straight alpha. The renderer uploads it again when its version rises.</summary>
[AssetKind("textures")]
public class Texture : Asset
{
    private Color32[]? pixels;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public Color32[] Pixels => pixels ??= new Color32[Width * Height];

    /// <summary>Blends neighbouring pixels when stretched.</summary>
    public bool Smooth { get; set; }

    public bool Repeat { get; set; }

    public int Version { get; private set; }

    public static Texture FromContent(ContentNode node) => node.As<TextureRecipe>().Paint(node);

    public void MarkChanged() => Version++;

    /// <summary>Frees the graphics card's copy now rather than when the texture is collected.</summary>
    public void Release() => Graphics.Device?.Release(this);

    public virtual byte[] EncodePng(bool alpha = true) => Png.Encode(Pixels, Width, Height, alpha);
}
