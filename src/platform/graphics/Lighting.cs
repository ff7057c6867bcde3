namespace Vembleton.Platform;

/// <summary>The light that comes from no lamp.</summary>
public static class Lighting
{
    public static Color Daylight => new(0.56f, 0.60f, 0.74f);

    public static Color Ambient { get; set; } = Daylight;
}
