namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Hides its object everywhere but on the listed platforms.</summary>
public sealed class ShowOnPlatform : Component
{
    public List<RuntimePlatform> PlatformsToShowOn = [];

    protected override void OnFirstFrame() => Owner.SetActive(PlatformsToShowOn.Contains(Application.Profile.Platform));
}
