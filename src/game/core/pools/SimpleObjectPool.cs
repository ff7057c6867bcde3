namespace Tandrel.TDUtils;

/// <summary>The shared pool of any plain type. Items come back as they were left.</summary>
public static class SimpleObjectPool<T> where T : class, new()
{
    public static readonly ObjectPool<T> Shared = new(() => new T());
}
