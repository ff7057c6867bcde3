namespace Vembleton.Platform;

/// <summary>A colour as hue, saturation and brightness, each 0 to 1, for effects that turn the hue and keep the rest.</summary>
public record struct HsbColor(float Hue, float Saturation, float Brightness, float Alpha = 1)
{
    public readonly Color ToColor() => Color.FromHsv(Hue, Saturation, Brightness, Alpha);
}
