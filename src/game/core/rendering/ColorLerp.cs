namespace Vembleton.Game.Core.Rendering;

/// <summary>Takes a light through random colours.</summary>
public sealed class ColorLerp() : ColorGlide(usualDuration: 5)
{
    [Required] public Light l = null!;

    protected override void Show(Color colour) => l.Color = colour;
}
