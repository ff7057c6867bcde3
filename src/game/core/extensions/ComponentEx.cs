/*
 * Apart from GetComponentsEx, the lookups answer null when their start is missing or destroyed.
 * The cached variants keep their result in the caller's ref field: a single component is looked up
 * again once it is destroyed, while a list or array stays as first filled.
 */
namespace Vembleton.Game.Core;

/// <summary>Component lookups that accept a missing or destroyed start, and can cache their answer in a caller's field.</summary>
public static class ComponentEx
{
    public static T? GetComponentEx<T>(this Component? component) where T : Component => component.OrNull()?.Get<T>();

    public static T? GetComponentInChildrenEx<T>(this Component? component, bool includeInactive = false) where T : Component =>
        component.OrNull()?.GetInChildren<T>(includeInactive);

    public static T? GetComponentInParentEx<T>(this Component? component, bool includeInactive = false) where T : Component
    {
        var start = component.OrNull()?.Transform;
        // An object is active in the hierarchy only if its ancestors are too, so the climb ends
        // where nothing above is inactive. With A active, its child B switched off and C under B,
        // a search from C starts at A. If no ancestor is active, the result is null.
        while (!includeInactive && start is { Owner.ActiveInHierarchy: false })
        {
            start = start.Parent;
        }
        return start?.GetInParents<T>();
    }

    /// <summary>
    /// Refills and returns the caller's own list, so its earlier contents are lost.
    /// </summary>
    public static List<T> GetComponentsEx<T>(this Component component, List<T> list) where T : Component
    {
        list.Clear();
        list.AddRange(component.GetAll<T>());
        return list;
    }

    /// <summary>
    /// A failed lookup leaves null in the field and is therefore repeated on the next call. A
    /// missing start returns null without touching the field.
    /// </summary>
    public static T? GetCachedComponentEx<T>(this Component? component, ref T? cachedValue) where T : Component =>
        component.Exists() ? cachedValue = cachedValue.OrNull() ?? component.Get<T>() : null;

    public static T? GetCachedComponentInChildrenEx<T>(this Component? component, ref T? cachedValue, bool includeInactive = false)
        where T : Component =>
        component.Exists() ? cachedValue = cachedValue.OrNull() ?? component.GetInChildren<T>(includeInactive) : null;

    public static T? GetCachedComponentInParentEx<T>(this Component? component, ref T? cachedValue, bool includeInactive = false)
        where T : Component =>
        component.Exists() ? cachedValue = cachedValue.OrNull() ?? component.GetComponentInParentEx<T>(includeInactive) : null;

    /// <summary>A cached list is never refreshed.</summary>
    public static List<T>? GetCachedComponentsInChildrenEx<T>(this Component? component, ref List<T>? cachedList, bool includeInactive = false)
        where T : Component =>
        component.Exists() ? cachedList ??= [.. component.GetAllInChildren<T>(includeInactive)] : null;

    /// <summary>
    /// An empty array is cached as well, since only null triggers the search.
    /// </summary>
    public static T[]? GetCachedComponentsInChildrenEx<T>(this Component? component, ref T[]? cachedValue, bool includeInactive = false)
        where T : Component =>
        component.Exists() ? cachedValue ??= component.GetAllInChildren<T>(includeInactive) : null;
}
