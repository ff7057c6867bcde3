namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Retired: its target is never shown.</summary>
public sealed class iPhoneXOnly : RetiredComponent
{
    public SceneObject? enableTarget;

    protected override void OnEnabled()
    {
        enableTarget?.SetActive(false);
        base.OnEnabled();
    }
}
