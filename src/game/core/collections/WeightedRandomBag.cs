namespace Vembleton.Game.Core.Collections;

/// <summary>A weighted random choice. An empty bag answers the default value and makes no draw.</summary>
public sealed class WeightedRandomBag<T>
{
    /// <summary>The starts are running totals of the weights, so a heavier entry covers more of the range.</summary>
    private readonly List<(T Item, float Start)> bag = [];
    private float totalWeight;

    public WeightedRandomBag(params (T Item, float Weight)[] entries)
    {
        foreach (var (item, weight) in entries)
        {
            Add(item, weight);
        }
    }

    public int Count => bag.Count;

    public void Add(T item, float weight)
    {
        if (weight > 0)
        {
            bag.Add((item, totalWeight));
            totalWeight += weight;
        }
    }

    public T? Get() => Count == 0 ? default : bag[Draw()].Item;

    public T? Pop()
    {
        if (Count == 0)
        {
            return default;
        }
        var index = Draw();
        var (item, start) = bag[index];
        var weight = (index + 1 < Count ? bag[index + 1].Start : totalWeight) - start;
        bag.RemoveAt(index);
        totalWeight -= weight;
        for (var i = index; i < Count; i++)
        {
            bag[i] = (bag[i].Item, bag[i].Start - weight);
        }
        return item;
    }

    public void Clear()
    {
        bag.Clear();
        totalWeight = 0;
    }

    private int Draw()
    {
        var drawn = Rng.Range(0f, totalWeight);
        var index = 0;
        while (index + 1 < Count && bag[index + 1].Start < drawn)
        {
            index++;
        }
        return index;
    }
}
