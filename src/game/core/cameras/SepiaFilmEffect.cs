/*
 * PrepareImage runs the effect: it clamps the settings, moves the scratches when their time is up,
 * and writes textures, offsets, tiling and intensities into the material it returns. Grain gets a
 * new offset on each call, while a scratch position is held for a while.
 */
namespace Vembleton.Game.Core.Cameras;

/// <summary>Turns its camera's picture into grainy, scratched film.</summary>
public sealed class SepiaFilmEffect : SepiaFilmSettings, IImageEffect
{
    private const float StrongestIntensity = 5;

    private float scratchTimeLeft;
    private float scratchX;
    private float scratchY;

    /// <summary>Not the shared generator: how often pictures are drawn must not change the level.</summary>
    private static RandomStream Chance => Rng.Effects;

    public void SanitizeParameters()
    {
        grainIntensityMin = Math.Clamp(grainIntensityMin, 0, StrongestIntensity);
        grainIntensityMax = Math.Clamp(grainIntensityMax, 0, StrongestIntensity);
        scratchIntensityMin = Math.Clamp(scratchIntensityMin, 0, StrongestIntensity);
        scratchIntensityMax = Math.Clamp(scratchIntensityMax, 0, StrongestIntensity);
        // At least 1, because the scratch time is divided by it.
        scratchFPS = Math.Clamp(scratchFPS, 1, 30);
        scratchJitter = Maths.Clamp01(scratchJitter);
        grainSize = Math.Clamp(grainSize, 0.1f, 50);
    }

    public Material PrepareImage()
    {
        // Saving power can only switch the effect off here; nothing in this method switches it on
        // again.
        Enabled &= !PlayerView.IsSavingPower;
        SanitizeParameters();
        if (scratchTimeLeft <= 0)
        {
            // At 10 per second a position lasts 0 to 0.2 seconds, 0.1 on average.
            scratchTimeLeft = 2 * Chance.Value / scratchFPS;
            (scratchX, scratchY) = (Chance.Value, Chance.Value);
        }
        scratchTimeLeft -= Time.Delta;

        // A screen 1920 pixels wide and a 256 pixel texture give 7.5 repeats; grain size 2 halves
        // that to 3.75, so grains look twice as large.
        var (grain, scratches) = (Tiles(grainTexture) / grainSize, Tiles(scratchTexture));
        material.SetTexture("_GrainTex", grainTexture);
        material.SetTexture("_ScratchTex", scratchTexture);
        material.SetVector("_GrainOffsetScale", new Vector4(Chance.Value, Chance.Value, grain.X, grain.Y));
        material.SetVector(
            "_ScratchOffsetScale",
            new Vector4(scratchX + Chance.Value * scratchJitter, scratchY + Chance.Value * scratchJitter, scratches.X, scratches.Y));
        material.SetVector(
            "_Intensity",
            new Vector4(Chance.Range(grainIntensityMin, grainIntensityMax), Chance.Range(scratchIntensityMin, scratchIntensityMax), 0, 0));
        return material;
    }

    private static Vector2 Tiles(Texture texture) => Screen.Size / new Vector2(texture.Width, texture.Height);
}
