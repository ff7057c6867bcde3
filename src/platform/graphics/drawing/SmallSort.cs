namespace Vembleton.Platform.Drawing;

/// <summary>An insertion sort for short lists that are nearly always in order already. It keeps ties as they are and allocates nothing.</summary>
internal static class SmallSort
{
    public static void Stable<T>(Span<T> items, Func<T, float> key)
    {
        for (var i = 1; i < items.Length; i++)
        {
            for (var j = i; j > 0 && key(items[j]) < key(items[j - 1]); j--)
            {
                (items[j], items[j - 1]) = (items[j - 1], items[j]);
            }
        }
    }
}
