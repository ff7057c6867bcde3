/*
 * Add keeps a running weight total, and ChooseItem walks the list to the element that covers a
 * point within it. Copies share the pooled list, so none may be used after Dispose.
 */
namespace Tandrel.TDUtils;

/// <summary>A weighted choice for one scope, on a pooled list: fill it, choose, dispose it.</summary>
public struct WeightedChooser<T> : IDisposable
{
    private List<Element>? m_Items;
    private float m_MaxWeight;

    public void Add(T value, float weight)
    {
        // Weightless entries are dropped, so a positive total means the list exists.
        if (weight > 0)
        {
            m_Items ??= ListPool<Element>.Shared.Get();
            m_MaxWeight += weight;
            m_Items.Add(new Element(weight, value));
        }
    }

    public readonly T? Choose() => m_MaxWeight > 0 ? ChooseItem(Rng.Range(0f, m_MaxWeight)) : default;

    public readonly T? Choose(float randomValueBetween0And1) => m_MaxWeight > 0 ? ChooseItem(m_MaxWeight * randomValueBetween0And1) : default;

    public void Clear()
    {
        m_Items?.Clear();
        m_MaxWeight = 0;
    }

    public void Dispose()
    {
        if (m_Items is not null)
        {
            ListPool<Element>.Shared.Return(m_Items);
        }
        this = default;
    }

    private readonly T ChooseItem(float value)
    {
        // With weights 1 and 3, a value of 2.5 leaves 1.5 after the first and goes negative at the
        // second, which is chosen.
        foreach (var element in m_Items!)
        {
            value -= element.Weight;
            if (value < 0)
            {
                return element.Value;
            }
        }
        // Reached when the value equals the total, as with an argument of 1, or through rounding.
        return m_Items[^1].Value;
    }

    public readonly record struct Element(float Weight, T Value);
}
