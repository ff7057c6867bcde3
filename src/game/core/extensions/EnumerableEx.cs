/*
 * Queries that read their source without changing it. The clamped and wrapped lookups tolerate a
 * null or empty list, whereas ReverseElementAt needs an index from 0 to Count - 1. Both
 * GetLowestElement overloads run the same loop.
 */
namespace Vembleton.Game.Core;

/// <summary>Queries on sequences and read-only lists.</summary>
public static class EnumerableEx
{
    /// <summary>Whether the source lies wholly within the other sequence, not the reverse.</summary>
    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> other) => !source.Except(other).Any();

    /// <summary>
    /// In a list of three, index -2 gives the first element and index 7 the last.
    /// </summary>
    public static T? ElementAtClampOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is { Count: > 0 } ? list[Math.Clamp(index, 0, list.Count - 1)] : default;

    /// <summary>
    /// In a list of three, index 4 wraps round to the second element.
    /// </summary>
    public static T? ElementAtModOrDefault<T>(this IReadOnlyList<T>? list, int index) =>
        list is { Count: > 0 } ? list[MathEx.RealMod(index, list.Count)] : default;

    public static T? GetLowestElement<T>(this IEnumerable<T> set, Func<T, float> selector) => set.GetLowestElement(selector, out _);

    /// <summary>Ties keep the earlier element.</summary>
    public static T? GetLowestElement<T>(this IEnumerable<T> set, Func<T, float> selector, out float bestValue)
    {
        // An empty set returns the default element and leaves this infinity in bestValue.
        bestValue = float.PositiveInfinity;
        T? best = default;
        var seenAny = false;
        foreach (var element in set)
        {
            var value = selector(element);
            // The first element is accepted whatever its value, so a set whose values are all
            // infinite still yields one.
            if (!seenAny || value < bestValue)
            {
                (best, bestValue, seenAny) = (element, value, true);
            }
        }
        return best;
    }

    /// <summary>
    /// Stops at the first match, and gives -1 when there is none.
    /// </summary>
    public static int IndexOf<T>(this IEnumerable<T> source, Func<T, bool> pred) =>
        source.Index().Where(entry => pred(entry.Item)).Select(entry => entry.Index).FirstOrDefault(-1);

    /// <summary>
    /// DefaultIfEmpty adds a value only to an empty source, so zero never competes with real
    /// values: [5, 3] gives 3, and no elements give 0.
    /// </summary>
    public static TValue MinOrDefault<T, TValue>(this IEnumerable<T> source, Func<T, TValue> selector) where TValue : struct =>
        source.Select(selector).DefaultIfEmpty().Min();

    public static T ReverseElementAt<T>(this IReadOnlyList<T> source, int index) => source[source.Count - 1 - index];

    /// <summary>
    /// Null equals only null, not an empty sequence.
    /// </summary>
    public static bool SequenceSame<T>(this IEnumerable<T>? first, IEnumerable<T>? second) =>
        first is null || second is null ? first == second : first.SequenceEqual(second);

    public static HashSet<T> ToSet<T>(this IEnumerable<T> source) => [.. source];
}
