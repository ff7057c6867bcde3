using System.Runtime.InteropServices;

namespace Vembleton.Platform;

/// <summary>A named node of a scene's tree, carrying a transform and components.</summary>
public sealed class SceneObject : SceneElement
{
    private static long componentsMade;
    private bool isBeingDestroyed;

    /// <summary>Makes an active, empty object under a parent, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this()
    {
        Name = name;
        Transform.Attach(parent, Scenes.Active);
        RefreshActive();
    }

    /// <summary>Makes an object that is in no scene and runs no hooks: a template, or a copy still being made.</summary>
    internal SceneObject()
    {
        Owner = this;
        OwnTransform = new Transform(this);
    }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras draw the layers in their mask.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; internal set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public Scene? Scene => Transform.Root.RootScene;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(ComponentList);

    internal string OwnName { get; set; } = "";

    internal Transform OwnTransform { get; }

    internal List<Component> ComponentList { get; } = [];

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public T Add<T>() where T : Component, new() => Add<T>(null);

    /// <summary>Adds a component, letting the caller set it up before its created hook runs.</summary>
    public T Add<T>(Action<T>? setUp) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a component whose type is only known from data.</summary>
    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>Lets the tree that holds this object survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Attach(null, Scenes.Kept);

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }
        isBeingDestroyed = true;
        RefreshActive();
        using (var snapshot = ComponentSnapshot.Rent())
        {
            CollectInChildren(snapshot.Components, includeInactive: true);
            foreach (var component in snapshot.Components)
            {
                component.TearDown();
            }
        }
        Transform.Attach(null, null);
        MarkDestroyed();
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        component.Serial = ++componentsMade;
        ComponentList.Add(component);
    }

    /// <summary>Settles the flags of the whole subtree first, so that every hook sees a consistent tree.</summary>
    internal void RefreshActive()
    {
        using var snapshot = ComponentSnapshot.Rent();
        SettleActive(snapshot.Components);
        RunHooks(snapshot);
    }

    internal static void RefreshActive(List<SceneObject> roots)
    {
        using var snapshot = ComponentSnapshot.Rent();
        foreach (var root in roots)
        {
            root.SettleActive(snapshot.Components);
        }
        RunHooks(snapshot);
    }

    private static void RunHooks(ComponentSnapshot snapshot)
    {
        snapshot.SortByRunOrder();
        foreach (var component in snapshot.Components)
        {
            component.Refresh();
        }
    }

    private void SettleActive(List<Component> changed)
    {
        var aboveIsActive = Transform.Parent?.Owner.ActiveInHierarchy ?? Transform.RootScene is not null;
        var active = ActiveSelf && aboveIsActive && !isBeingDestroyed;
        if (active == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = active;
        foreach (var component in ComponentList)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }
        foreach (var child in Transform.Children)
        {
            child.Owner.SettleActive(changed);
        }
    }

    private void MarkDestroyed()
    {
        isBeingDestroyed = IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in ComponentList)
        {
            component.IsDestroyed = true;
        }
        foreach (var child in Transform.Children)
        {
            child.Owner.MarkDestroyed();
        }
    }
}
