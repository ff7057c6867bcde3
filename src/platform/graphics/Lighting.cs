namespace Vembleton.Platform;

/// <summary>The light that comes from no lamp, and how much lighting a frame may spend.</summary>
public static class Lighting
{
    public const int DefaultPixelLightCount = 4;

    public static Color Daylight => new(0.56f, 0.60f, 0.74f);

    public static Color Ambient { get; set; } = Daylight;

    /// <summary>Spends the whole shadow map on what is seen: sharper, but the edges crawl as the view moves.</summary>
    public static bool CloseFitShadows { get; set; }

    /// <summary>How many lamps are lit at every pixel; the rest of a camera's lamps are lit at the corners of faces, which is cheaper and coarser.</summary>
    public static int PixelLightCount
    {
        get;
        set => field = Math.Max(0, value);
    } = DefaultPixelLightCount;
}
