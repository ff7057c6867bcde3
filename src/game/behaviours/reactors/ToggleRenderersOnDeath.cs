namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Shows some parts, or hides them, at death.</summary>
public sealed class ToggleRenderersOnDeath : Component
{
    public bool enableOnDeath;
    public Renderer[] renderers = [];

    public void DoKill()
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = enableOnDeath;
        }
    }
}
