/*
 * The With and Add helpers on vectors and colours return changed copies, while BinarySearchAndAdd,
 * RemoveLast, PopBack and Shuffle change the list they are given. RandomElement and Shuffle draw
 * from the shared Rng, so the number of their draws affects whatever draws next.
 */
namespace Vembleton.Game.Core;

/// <summary>Everyday shorthands on vectors, colours, lists and dictionaries.</summary>
public static class Extensions
{
    /// <summary>
    /// Expresses the position in the other element's local frame; it is not a plain difference of
    /// world positions.
    /// </summary>
    public static Vector3 PositionRelativeTo(this SceneElement a, SceneElement relativeTo) =>
        relativeTo.Transform.InverseTransformPoint(a.Transform.Position);

    public static Vector3 WithX(this Vector3 v, float a) => v with { X = a };

    public static Vector3 WithY(this Vector3 v, float a) => v with { Y = a };

    public static Vector3 WithZ(this Vector3 v, float a) => v with { Z = a };

    public static Vector2 WithX(this Vector2 v, float a) => v with { X = a };

    public static Vector2 WithY(this Vector2 v, float a) => v with { Y = a };

    /// <summary>
    /// Unlike the Vector3 version, this adds a third component and so changes the type.
    /// </summary>
    public static Vector3 WithZ(this Vector2 v, float a) => new(v, a);

    public static Vector3 Add(this Vector3 v, float x, float y, float z) => v + new Vector3(x, y, z);

    public static Vector3 AddX(this Vector3 v, float a) => v.WithX(v.X + a);

    public static Vector3 AddY(this Vector3 v, float a) => v.WithY(v.Y + a);

    public static Vector3 AddZ(this Vector3 v, float a) => v.WithZ(v.Z + a);

    public static Vector2 AddX(this Vector2 v, float a) => v.WithX(v.X + a);

    public static Vector2 AddY(this Vector2 v, float a) => v.WithY(v.Y + a);

    public static Color WithAlpha(this Color c, float a) => c with { A = a };

    /// <summary>
    /// The layer is a bit index from 0 to 31, not a mask: mask 10 has layer 3, because 1 &lt;&lt; 3
    /// is 8 and 10 &amp; 8 is not zero.
    /// </summary>
    public static bool HasLayer(this int layerMask, int layer) => (layerMask & (1 << layer)) != 0;

    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> values) => set.UnionWith(values);

    /// <summary>Keeps a sorted list sorted; false when the value is there already.</summary>
    public static bool BinarySearchAndAdd<T>(this List<T> list, T value, IComparer<T>? comparer = null)
    {
        // The list must already be sorted by this same comparer. For a missing value the search
        // returns the complement of its insertion point: 4 in [1, 3, 5] gives ~2, so it is
        // inserted at index 2.
        var index = list.BinarySearch(value, comparer);
        if (index < 0)
        {
            list.Insert(~index, value);
        }
        return index < 0;
    }

    public static TValue GetValueOr<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TKey key, TValue fallback) =>
        dict.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Throws on an empty list, where ListExtensions.Last answers the default value.
    /// </summary>
    public static T Last<T>(this List<T> list) => list[^1];

    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);

    public static T PopBack<T>(this List<T> list)
    {
        var last = list[^1];
        list.RemoveLast();
        return last;
    }

    /// <summary>Makes no draw for fewer than two elements, unlike <see cref="ListExtensions.PickRandom"/>.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T> list) => list.Count switch
    {
        0 => default,
        1 => list[0],
        _ => list[Rng.Range(0, list.Count)],
    };

    /// <summary>Front to back. Every player's daily board depends on exactly these draws.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        // Position i receives an element from i onwards, itself included. The last position would
        // have only itself to choose, so it is skipped and n elements cost n - 1 draws. A change
        // to the direction, the bounds or the number of draws gives other boards for the same
        // seed.
        for (var i = 0; i < list.Count - 1; i++)
        {
            list.SwitchPlaces(i, Rng.Range(i, list.Count));
        }
    }
}
