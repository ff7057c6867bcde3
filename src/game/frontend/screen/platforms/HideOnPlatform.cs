namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Hides its object on the listed platforms.</summary>
public sealed class HideOnPlatform : Component
{
    public List<RuntimePlatform> PlatformsToHideOn = [];

    protected override void OnFirstFrame() => Owner.SetActive(!PlatformsToHideOn.Contains(Application.Profile.Platform));
}
