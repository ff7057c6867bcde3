using System.Collections.Concurrent;

namespace Tandrel.TDUtils;

/// <summary>A thread-safe pool of arrays whose lengths are powers of two. A reused array keeps its old contents.</summary>
public sealed class ArrayPool<T>
{
    public static readonly ArrayPool<T> Shared = new();

    private readonly Dictionary<int, ConcurrentQueue<T[]>> m_Buckets =
        Enumerable.Range(0, 32).Select(bit => 1 << bit).Prepend(0).ToDictionary(length => length, _ => new ConcurrentQueue<T[]>());

    public T[] Rent(int minSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(minSize);
        var length = (int)BitOperations.RoundUpToPowerOf2((uint)minSize);
        return m_Buckets[length].TryDequeue(out var array) ? array : new T[length];
    }

    public void Return(T[] array, bool clear = false)
    {
        var bucket = m_Buckets[array.Length];
        if (clear)
        {
            Array.Clear(array);
        }
        bucket.Enqueue(array);
    }

    public Returner With(int minSize, out T[] item) => new(this, item = Rent(minSize));

    /// <summary>Gives an array back at the end of a scope.</summary>
    public struct Returner(ArrayPool<T> pool, T[] array) : IDisposable
    {
        private ArrayPool<T>? m_Pool = pool;
        private T[]? m_Array = array;

        public void Dispose()
        {
            m_Pool?.Return(m_Array!);
            m_Pool = null;
            m_Array = null;
        }
    }
}
