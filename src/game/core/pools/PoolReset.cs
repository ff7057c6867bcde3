namespace Tandrel.TDUtils;

/// <summary>The reset function that the collection pools share.</summary>
internal static class PoolReset
{
    public static bool EmptyAndKeep<T>(ICollection<T> collection)
    {
        collection.Clear();
        return true;
    }
}
