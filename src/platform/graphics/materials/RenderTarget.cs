namespace Vembleton.Platform.Materials;

/// <summary>A texture that cameras draw into. Its picture stays on the graphics card until it is read back.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    public RenderTarget()
        : this(1, 1)
    {
    }

    /// <summary>Copies what was drawn into <see cref="Texture.Pixels"/>.</summary>
    public Color32[] ReadPixels()
    {
        Graphics.Device?.ReadBack(this);
        return Pixels;
    }

    public override byte[] EncodePng(bool alpha = true) => Png.Encode(ReadPixels(), Width, Height, alpha);
}
