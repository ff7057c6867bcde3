namespace Vembleton.Platform;

/// <summary>What objects, transforms and components share: an owner, a life that ends, and ways to reach their neighbours.</summary>
public abstract class SceneElement
{
    private protected SceneElement()
    {
    }

    /// <summary>The object this belongs to; an object is its own owner.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Prefer <see cref="SceneElements.Exists"/>, which also covers null.</summary>
    public bool IsDestroyed { get; internal set; }

    public Transform Transform => Owner.OwnTransform;

    public string Name
    {
        get => Owner.OwnName;
        set => Owner.OwnName = value;
    }

    /// <summary>The names from the root down, for logs.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The owner's first component of a type or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T found)
            {
                return found;
            }
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T[] GetAll<T>() where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>Searches the owner, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary><see cref="GetAllInChildren"/> into the caller's list, without allocating.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Searches the owner, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>Calls the method of that name on each component of the owner, enabled or not, while the owner is active.</summary>
    public void Send(string message, object? argument = null, bool required = false) =>
        Messages.Deliver(Owner, message, argument, required, toSubtree: false);

    /// <summary><see cref="Send"/> to the owner and all its active descendants.</summary>
    public void Broadcast(string message, object? argument = null, bool required = false) =>
        Messages.Deliver(Owner, message, argument, required, toSubtree: true);

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    /// <summary>A component destroys only itself; an object or its transform takes the whole subtree.</summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Path} ({GetType().Name})";
}
