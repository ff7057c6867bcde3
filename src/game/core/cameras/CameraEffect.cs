namespace Vembleton.Game.Core.Cameras;

/// <summary>Redraws its camera's picture through one material, until the game saves power.</summary>
public sealed class CameraEffect : Component, IImageEffect
{
    [Required] public Material material = null!;

    public Material PrepareImage()
    {
        Enabled &= !PlayerView.IsSavingPower;
        return material;
    }
}
