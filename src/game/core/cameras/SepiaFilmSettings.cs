/*
 * Holds the values for both the component that carries the look to the camera and the effect that
 * draws it. CopyTo hands them from one to the other.
 */
namespace Vembleton.Game.Core.Cameras;

/// <summary>The settings of the old-film look.</summary>
public abstract class SepiaFilmSettings : Component
{
    public float grainIntensityMin = 0.1f;
    public float grainIntensityMax = 0.2f;

    /// <summary>In screen pixels.</summary>
    public float grainSize = 2;
    public float scratchIntensityMin = 0.05f;
    public float scratchIntensityMax = 0.25f;
    /// <summary>
    /// Higher values shorten the time a scratch position is held.
    /// </summary>
    public float scratchFPS = 10;
    public float scratchJitter = 0.01f;
    [Required] public Texture grainTexture = null!;
    [Required] public Texture scratchTexture = null!;
    [Required] public Material material = null!;

    /// <summary>
    /// A setting left out here would keep its default on the receiver. Textures and material are
    /// passed by reference, so both sides share them.
    /// </summary>
    protected void CopyTo(SepiaFilmSettings other)
    {
        (other.grainIntensityMin, other.grainIntensityMax, other.grainSize) = (grainIntensityMin, grainIntensityMax, grainSize);
        (other.scratchIntensityMin, other.scratchIntensityMax) = (scratchIntensityMin, scratchIntensityMax);
        (other.scratchFPS, other.scratchJitter) = (scratchFPS, scratchJitter);
        (other.grainTexture, other.scratchTexture, other.material) = (grainTexture, scratchTexture, material);
    }
}
