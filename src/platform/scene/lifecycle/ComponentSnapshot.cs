namespace Vembleton.Platform;

/// <summary>A recycled list to walk while hooks change the tree. Hooks nest, so several may be out at once.</summary>
internal readonly struct ComponentSnapshot(List<Component> components) : IDisposable
{
    private static readonly Stack<List<Component>> Spare = [];

    public List<Component> Components => components;

    public static ComponentSnapshot Rent() => new(Spare.TryPop(out var list) ? list : []);

    /// <summary>An insertion sort: stable, and nearly every component has the same order.</summary>
    public void SortByRunOrder()
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].Kind.Order > components[j].Kind.Order; j--)
            {
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
            }
        }
    }

    public void Dispose()
    {
        components.Clear();
        Spare.Push(components);
    }
}
