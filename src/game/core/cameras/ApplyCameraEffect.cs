namespace Vembleton.Game.Core.Cameras;

/// <summary>Brings an image effect to the player camera.</summary>
public sealed class ApplyCameraEffect : Component
{
    [Required] public Material fullscreenMaterial = null!;

    protected override void OnFirstFrame() => PlayerView.AddEffect(fullscreenMaterial);
}
