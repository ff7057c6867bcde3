namespace Vembleton.Platform;

/// <summary>Loads scenes by name and searches them. Loads are queued, and run in order once the frame is over.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> Requests = [];

    /// <summary>Raised with the new active scene, after its objects have been created.</summary>
    public static event Action<Scene>? ActiveChanged;

    public static event Action<Scene>? Loaded;

    /// <summary>The scene of the last single load; new root objects go there.</summary>
    public static Scene Active { get; private set; } = new("");

    /// <summary>Holds the roots that survive loads.</summary>
    internal static Scene Kept { get; } = new("Kept");

    private static List<Scene> Open { get; } = [Kept, Active];

    public static void Load(string name) => LoadAsync(name);

    public static void LoadAdditive(string name) => LoadAsync(name, additive: true);

    public static SceneLoad LoadAsync(string name, bool additive = false) => Request(() => LoadNow(name, additive));

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindByTag(string tag) => Objects().FirstOrDefault(found => found.Tag == tag);

    /// <summary>Every active object with the tag, depth first.</summary>
    public static SceneObject[] FindAllByTag(string tag) => [.. Objects().Where(found => found.Tag == tag)];

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Open)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }
        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(found => found.ComponentList.OfType<T>())];

    /// <summary>Every object of every loaded scene, depth first.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false)
    {
        var ahead = new Stack<SceneObject>(Open.SelectMany(scene => scene.RootList).Reverse());
        while (ahead.TryPop(out var next))
        {
            if (includeInactive || next.ActiveSelf)
            {
                yield return next;
                for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                {
                    ahead.Push(next.Transform.Children[i].Owner);
                }
            }
        }
    }

    internal static void RunRequests()
    {
        for (var count = Requests.Count; count > 0; count--)
        {
            Requests.Dequeue().Run();
        }
    }

    internal static void CloseAll()
    {
        Close(scene => scene != Kept);
        Kept.DestroyObjects();
    }

    internal static void LoadNow(string name, bool additive)
    {
        var source = Content.Require<SceneTemplate>(name);
        var scene = new Scene(name);
        if (!additive)
        {
            Close(open => open != Kept);
            Active = scene;
            Time.MarkSceneLoaded();
        }
        Open.Add(scene);
        foreach (var root in Cloner.CopyDetached(source.Root).Transform.Children.ToArray())
        {
            root.Attach(null, scene);
        }
        SceneObject.RefreshActive(scene.RootList);
        if (!additive)
        {
            ActiveChanged?.Invoke(scene);
        }
        Loaded?.Invoke(scene);
    }

    private static SceneLoad Request(Action change)
    {
        var request = new SceneLoad(change);
        Requests.Enqueue(request);
        return request;
    }

    private static void Close(Predicate<Scene> which)
    {
        foreach (var scene in Open.FindAll(which))
        {
            scene.DestroyObjects();
            Open.Remove(scene);
        }
        Lifecycle.ForgetStopped();
    }
}
