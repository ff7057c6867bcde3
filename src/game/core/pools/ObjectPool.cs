using System.Collections.Concurrent;

namespace Tandrel.TDUtils;

/// <summary>A thread-safe pool of plain objects.</summary>
/// <param name="destroy">Resets a returned item and answers whether to keep it.</param>
public class ObjectPool<T>(Func<T> create, Func<T, bool>? destroy = null, int maximumRetained = ObjectPool<T>.DefaultRetained) where T : class
{
    public const int DefaultRetained = 1024;

    private readonly ConcurrentQueue<T> m_Items = new();

    /// <summary>The number of idle items.</summary>
    public int Count => m_Items.Count;

    public T Get() => m_Items.TryDequeue(out var item) ? item : create();

    public Returner With(out T item) => new(this, item = Get());

    public void Return(T item)
    {
        if (Count < maximumRetained && (destroy?.Invoke(item) ?? true))
        {
            m_Items.Enqueue(item);
        }
    }

    public void Return(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Return(item);
        }
    }

    /// <summary>Gives an item back at the end of a scope. Dispose only one copy of it.</summary>
    public struct Returner(ObjectPool<T> pool, T item) : IDisposable
    {
        private ObjectPool<T>? m_Pool = pool;
        private T? m_Item = item;

        public void Dispose()
        {
            m_Pool?.Return(m_Item!);
            m_Pool = null;
            m_Item = null;
        }
    }
}
