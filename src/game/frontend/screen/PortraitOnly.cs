namespace Vembleton.Game.Frontend;

/// <summary>Shows its target only while the screen is not landscape.</summary>
public sealed class PortraitOnly : Component
{
    [Required] public SceneObject enableTarget = null!;

    protected override void OnFrame() => enableTarget.SetActive(!ScreenEx.IsLandscape);
}
