namespace Vembleton.Game.Core.Collections;

/// <summary>An unordered array without holes: removing an element moves the last one into its slot.</summary>
public sealed class PackedArray<T>(int capacity)
{
    private T[] items = new T[capacity];

    public int Length { get; private set; }

    public int Capacity => items.Length;

    public T this[int index] => items[index];

    /// <summary>The live elements, good until the next change.</summary>
    public ReadOnlySpan<T> AsSpan() => items.AsSpan(0, Length);

    /// <summary>Answers the item's slot, which holds until the next removal.</summary>
    public int Add(T item)
    {
        if (Length == items.Length)
        {
            Array.Resize(ref items, Math.Max(Length, 1) * 2);
        }
        items[Length] = item;
        return Length++;
    }

    public void Remove(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Length);
        items[index] = items[--Length];
        items[Length] = default!;
    }

    public void Remove(T item)
    {
        var index = Array.IndexOf(items, item, 0, Length);
        if (index >= 0)
        {
            Remove(index);
        }
    }

    public void Clear()
    {
        Array.Clear(items, 0, Length);
        Length = 0;
    }
}
