namespace Vembleton.Platform;

/// <summary>The light that comes from no lamp.</summary>
public static class Lighting
{
    public static Color Daylight => new(0.56f, 0.60f, 0.74f);

    public static Color Ambient { get; set; } = Daylight;

    /// <summary>Spends the whole shadow map on what is seen: sharper, but the edges crawl as the view moves.</summary>
    public static bool CloseFitShadows { get; set; }
}
