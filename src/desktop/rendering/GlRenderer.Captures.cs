/*
 * Renders a camera, or the whole screen if there is none, into a texture's pixels. Capture draws
 * the picture tile by tile into one reused framebuffer, reads each tile back, and has CopyTile
 * write it to its place. For smooth edges everything is drawn at twice the size, and Average
 * merges each block of four pixels into one.
 */
namespace Vembleton.Desktop.Rendering;

internal sealed partial class GlRenderer
{
    /// <summary>Within what every OpenGL 3.3 card can hold.</summary>
    private const int LargestTile = 2048;

    public void Capture(Camera? camera, Texture picture, bool smoothEdges)
    {
        var samples = smoothEdges ? 2 : 1;
        var size = new Vector2(picture.Width, picture.Height) * samples;
        // A smooth picture of 1500x1000 is drawn at 3000x2000, with a tile of 2048x2000 placed at
        // x 0 and 2048. Tile sides are even whenever samples is 2, so no block of four is split
        // between tiles.
        using var tile = new GpuTexture((int)MathF.Min(size.X, LargestTile), (int)MathF.Min(size.Y, LargestTile));
        var pixels = new Color32[tile.Width * tile.Height];
        for (var y = 0; y < size.Y; y += tile.Height)
        {
            for (var x = 0; x < size.X; x += tile.Width)
            {
                var surface = new Surface(tile.Framebuffer, size, new Rect(x, y, tile.Width, tile.Height));
                if (camera is null)
                {
                    DrawScreen(surface);
                }
                else
                {
                    surface.Open(surface.Whole);
                    state.Clear(camera.Background);
                    DrawCamera(camera, surface, new Rect(0, 0, 1, 1));
                }
                tile.Read(pixels);
                CopyTile(pixels, tile.Width, samples, picture, x / samples, y / samples);
            }
        }
        // Comes once all tiles are copied, as CopyTile writes to the pixels directly.
        picture.MarkChanged();
    }

    private static void CopyTile(Color32[] tile, int tileWidth, int samples, Texture picture, int left, int bottom)
    {
        // The last tile may reach past the picture. In a smooth picture 1500 wide, the tile at
        // left 1024 could give 1024 pixels, but only 476 are copied.
        var width = Math.Min(tileWidth / samples, picture.Width - left);
        var height = Math.Min(tile.Length / tileWidth / samples, picture.Height - bottom);
        for (var y = 0; y < height; y++)
        {
            var row = picture.Pixels.AsSpan((bottom + y) * picture.Width + left, width);
            for (var x = 0; x < width; x++)
            {
                // Scales row and column at once: with samples 2 and a tile 2048 wide, x 3 and y 1
                // give 4102, which is row 2, column 6.
                var at = (y * tileWidth + x) * samples;
                row[x] = samples == 1 ? tile[at] : Average([tile[at], tile[at + 1], tile[at + tileWidth], tile[at + tileWidth + 1]]);
            }
        }
    }

    /// <summary>Weighted by alpha, so that a clear background leaves no fringe.</summary>
    private static Color32 Average(ReadOnlySpan<Color32> samples)
    {
        int red = 0, green = 0, blue = 0, alpha = 0;
        foreach (var (r, g, b, a) in samples)
        {
            (red, green, blue, alpha) = (red + r * a, green + g * a, blue + b * a, alpha + a);
        }
        // One opaque red pixel among three clear ones gives full red with alpha 63. If all are
        // clear there is nothing to divide by, and the first sample is returned.
        return alpha == 0 ? samples[0] : new((byte)(red / alpha), (byte)(green / alpha), (byte)(blue / alpha), (byte)(alpha / samples.Length));
    }
}
