namespace Vembleton.Game.Core;

/// <summary>List operations that answer the default value for an empty list instead of failing.</summary>
public static class ListExtensions
{
    public static List<T> Clone<T>(this IList<T> source) => [.. source];

    // These two are not extensions, which would hide the standard library's stricter ones.
    public static T? First<T>(IList<T> source) => source.FirstOrDefault();

    public static T? Last<T>(IList<T> source) => source.LastOrDefault();

    /// <summary>Makes a draw even for a single element.</summary>
    public static T? PickRandom<T>(this IList<T> source) => source.Count == 0 ? default : source[Rng.Range(0, source.Count)];

    public static T? Pop<T>(this IList<T> source, int index)
    {
        if (index >= source.Count)
        {
            return default;
        }
        var item = source[index];
        source.RemoveAt(index);
        return item;
    }

    public static T? PopFirst<T>(this IList<T> source) => source.Pop(0);

    public static T? PopLast<T>(this IList<T> source) => source.Count == 0 ? default : source.Pop(source.Count - 1);

    public static T? PopRandom<T>(this IList<T> source) => source.Count == 0 ? default : source.Pop(Rng.Range(0, source.Count));

    /// <summary>Back to front, so a seed gives another order than <see cref="Extensions.Shuffle"/> does.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            list.SwitchPlaces(Rng.Range(0, n), n - 1);
        }
    }

    public static void SwitchPlaces<T>(this IList<T> list, int indexOne, int indexTwo)
    {
        if ((uint)indexOne < list.Count && (uint)indexTwo < list.Count)
        {
            (list[indexOne], list[indexTwo]) = (list[indexTwo], list[indexOne]);
        }
    }
}
