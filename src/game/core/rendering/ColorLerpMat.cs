namespace Vembleton.Game.Core.Rendering;

/// <summary>Takes the material of the renderer beside it through random colours.</summary>
public sealed class ColorLerpMat() : ColorGlide(usualDuration: 0.01f)
{
    private Renderer? r;

    protected override void Show(Color colour) => (r ??= Require<Renderer>()).Material.Color = colour;
}
