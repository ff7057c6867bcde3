using System.Collections;

namespace Vembleton.Game.Core.Collections;

/// <summary>Draws each item once, in random order, before any comes again. Adding starts a fresh cycle.</summary>
public sealed class ShuffleBag<T> : IList<T>
{
    private readonly List<T> data = [];

    /// <summary>The last slot of the part not yet drawn.</summary>
    private int cursor;

    public int Count => data.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => data[index];
        set => data[index] = value;
    }

    /// <summary>The default value when the bag is empty.</summary>
    public T Next()
    {
        cursor = Math.Min(cursor, Count - 1);
        if (cursor <= 0)
        {
            cursor = Count - 1;
            return Count > 0 ? data[0] : default!;
        }
        data.SwitchPlaces(Rng.Range(0, cursor + 1), cursor);
        return data[cursor--];
    }

    public void Add(T item)
    {
        data.Add(item);
        cursor = Count - 1;
    }

    public void Add(T item, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Add(item);
        }
    }

    public void AddRange(IEnumerable<T> items)
    {
        data.AddRange(items);
        cursor = Count - 1;
    }

    public void Clear() => data.Clear();

    public bool Contains(T item) => data.Contains(item);

    public int IndexOf(T item) => data.IndexOf(item);

    public void Insert(int index, T item) => data.Insert(index, item);

    public bool Remove(T item) => data.Remove(item);

    public void RemoveAt(int index) => data.RemoveAt(index);

    public void CopyTo(T[] array, int arrayIndex) => data.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
