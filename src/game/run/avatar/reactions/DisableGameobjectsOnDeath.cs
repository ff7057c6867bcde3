namespace Vembleton.Game.Run.Avatar.Reactions;

/// <summary>Hides some objects, or shows them, when its avatar dies.</summary>
public sealed class DisableGameobjectsOnDeath : Component
{
    public bool enableOnDeath;
    public SceneObject[] disableOnDeath = [];

    public void DoKill()
    {
        foreach (var target in disableOnDeath)
        {
            target.OrNull()?.SetActive(enableOnDeath);
        }
    }
}
