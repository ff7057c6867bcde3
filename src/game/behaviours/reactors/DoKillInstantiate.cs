namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>At death, makes a copy of something where it stands, left in the world or carried along.</summary>
public sealed class DoKillInstantiate : Component
{
    [Required] public SceneObject prefabObject = null!;
    public bool parent;

    public void DoKill()
    {
        var copy = prefabObject.Instantiate(Transform.Position, Quaternion.Identity);
        if (parent)
        {
            copy.Transform.SetParent(Transform);
        }
        copy.SetActive(true);
    }
}
