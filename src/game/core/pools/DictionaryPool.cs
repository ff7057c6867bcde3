/*
 * Rents out dictionaries, either as the pool holds them or filled with a copy of given entries.
 */
namespace Tandrel.TDUtils;

/// <summary>A pool of dictionaries.</summary>
public sealed class DictionaryPool<TKey, TValue>(
    Func<Dictionary<TKey, TValue>> create, Func<Dictionary<TKey, TValue>, bool>? destroy, int maximumRetained)
    : ObjectPool<Dictionary<TKey, TValue>>(create, destroy, maximumRetained) where TKey : notnull
{
    public static readonly DictionaryPool<TKey, TValue> Shared = new(() => [], PoolReset.EmptyAndKeep, DefaultRetained);

    public Returner WithCopy(IReadOnlyDictionary<TKey, TValue>? from, out Dictionary<TKey, TValue> dict)
    {
        var returner = With(out dict);
        // A null source counts as empty. Add throws on a key already present, so this relies on
        // the rented dictionary being empty, as the reset in Shared ensures.
        foreach (var (key, value) in from ?? Enumerable.Empty<KeyValuePair<TKey, TValue>>())
        {
            dict.Add(key, value);
        }
        return returner;
    }
}
