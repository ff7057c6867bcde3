/*
 * Rents out lists, with forms that fill them from a sequence first.
 */
namespace Tandrel.TDUtils;

/// <summary>A pool of lists.</summary>
public sealed class ListPool<T>(Func<List<T>> create, Func<List<T>, bool>? destroy, int maximumRetained)
    : ObjectPool<List<T>>(create, destroy, maximumRetained)
{
    public static readonly ListPool<T> Shared = new(() => [], PoolReset.EmptyAndKeep, DefaultRetained);

    /// <summary>
    /// The caller holds the list and must Return it for it to be reused.
    /// </summary>
    public List<T> GetCopy(IEnumerable<T> from)
    {
        var list = Get();
        list.AddRange(from);
        return list;
    }

    /// <summary>
    /// Disposing the returner empties a Shared list, so don't keep it past the scope.
    /// </summary>
    public Returner WithCopy(IEnumerable<T> from, out List<T> list) => new(this, list = GetCopy(from));
}
