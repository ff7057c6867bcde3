/*
 * Rents out sets; those given back to Shared are emptied before they are queued for the next
 * renter.
 */
namespace Tandrel.TDUtils;

/// <summary>A pool of sets.</summary>
public sealed class HashSetPool<T>(Func<HashSet<T>> create, Func<HashSet<T>, bool>? destroy, int maximumRetained)
    : ObjectPool<HashSet<T>>(create, destroy, maximumRetained)
{
    public static readonly HashSetPool<T> Shared = new(() => [], PoolReset.EmptyAndKeep, DefaultRetained);
}
