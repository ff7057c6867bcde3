namespace Vembleton.Desktop.Rendering;

/// <summary>Where a picture is being drawn: all of it, or one tile of a picture too large for the graphics card.</summary>
/// <param name="Framebuffer">0 for the window.</param>
/// <param name="Size">Of the whole picture, in pixels.</param>
/// <param name="Tile">The part of the picture that the framebuffer holds.</param>
internal readonly record struct Surface(uint Framebuffer, Vector2 Size, Rect Tile)
{
    public Surface(uint framebuffer, int width, int height)
        : this(framebuffer, new Vector2(width, height), new Rect(0, 0, width, height))
    {
    }

    public Surface(GpuTexture texture)
        : this(texture.Framebuffer, texture.Width, texture.Height)
    {
    }

    public Rect Whole => new(Vector2.Zero, Size);

    /// <summary>Draws into an area of the picture from now on. Returns the matrix that crops the area's clip space to this tile.</summary>
    public Matrix4x4 Open(Rect area)
    {
        var shown = area.Intersection(Tile);
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport((int)(shown.X - Tile.X), (int)(shown.Y - Tile.Y), (int)shown.Width, (int)shown.Height);
        Scissor(shown);
        var crop = Matrix4x4.CreateScale(new Vector3(area.Size / shown.Size, 1));
        crop.Translation = new Vector3(2 * (area.Center - shown.Center) / shown.Size, 0);
        return crop;
    }

    public void Scissor(Rect area)
    {
        var min = Vector2.Round(area.Min - Tile.Min);
        var size = Vector2.Max(Vector2.Round(area.Max - Tile.Min) - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
