namespace Vembleton.Platform;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyObjects()
    {
        // Everything is disabled before anything is destroyed, so a disabled hook still finds its neighbours.
        foreach (var root in RootList.ToArray())
        {
            root.SetActive(false);
        }
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }
    }
}
