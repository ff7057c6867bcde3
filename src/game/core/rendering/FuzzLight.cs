/*
 * Feeds the glide with its two starting colours by turns, and writes every blend to the quad's
 * tint.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Tints a glow to and fro between two colours.</summary>
public sealed class FuzzLight() : ColorGlide(usualDuration: 0.5f)
{
    [Required] public Renderer lightQuad = null!;

    private Color color1;
    private Color color2;
    private bool flip = true;
    private Material mat = null!;

    /// <summary>
    /// Leaves out the base step, which would replace endColor through NextColor.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (color1, color2) = (startColor, endColor);
        mat = lightQuad.Material;
    }

    protected override void Show(Color colour) => mat.SetColor("_TintColor", colour);

    protected override Color NextColor()
    {
        // The opening glide ends on color2; flip then turns false, so the next target is color1.
        flip = !flip;
        return flip ? color2 : color1;
    }
}
