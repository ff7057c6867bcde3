/*
 * Searches lists that are already sorted in the order of the comparer passed in. BinarySearch
 * stops at any match, while LowerBound and UpperBound share Partition, which halves a half-open
 * range until nothing is left of it. The overloads with a ref start write their result back into
 * it, so a run of searches for rising values can go on from the last one.
 */
namespace Vembleton.Game.Core;

public static partial class MathEx
{
    /// <summary>An index of a match in a sorted list, or the complement of where one would go.</summary>
    public static int BinarySearch<T, TValue>(IReadOnlyList<T> list, TValue value, Func<T, TValue, int> comparer) =>
        BinarySearch(list, 0, list.Count, value, comparer);

    public static int BinarySearch<T, TValue>(IReadOnlyList<T> list, int index, int count, TValue value, Func<T, TValue, int> comparer)
    {
        var (low, high) = (index, index + count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var order = comparer(list[middle], value);
            if (order == 0)
            {
                // Among duplicates this is whichever one the halving meets first: for 3 in [3, 3,
                // 3] it is index 1.
                return middle;
            }
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }
        // The complement is negative even for place 0 (~0 is -1), so a miss can't be taken for a
        // match.
        return ~low;
    }

    /// <summary>The first index whose element is not less than the value.</summary>
    public static int LowerBound<T>(IReadOnlyList<T> list, T value, IComparer<T>? comparer = null) =>
        Partition(list, value, comparer, 0, list.Count, passEqual: false);

    public static int LowerBound<T>(IReadOnlyList<T> list, T value, IComparer<T> comparer, ref int beg, int end) =>
        beg = Partition(list, value, comparer, beg, end, passEqual: false);

    /// <summary>The first index whose element is greater than the value.</summary>
    public static int UpperBound<T>(IReadOnlyList<T> list, T value, IComparer<T>? comparer = null) =>
        Partition(list, value, comparer, 0, list.Count, passEqual: true);

    public static int UpperBound<T>(IReadOnlyList<T> list, T value, IComparer<T> comparer, ref int beg, int end) =>
        beg = Partition(list, value, comparer, beg, end, passEqual: true);

    private static int Partition<T>(IReadOnlyList<T> list, T value, IComparer<T>? comparer, int beg, int end, bool passEqual)
    {
        comparer ??= Comparer<T>.Default;
        while (beg < end)
        {
            var middle = beg + (end - beg) / 2;
            // For 3 in [1, 3, 3, 5], equal elements send LowerBound left to index 1 and UpperBound
            // right to index 3.
            var order = comparer.Compare(list[middle], value);
            (beg, end) = order < 0 || (passEqual && order == 0) ? (middle + 1, end) : (beg, middle);
        }
        return beg;
    }
}
