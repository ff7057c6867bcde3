namespace Vembleton.Game.World.Pool;

/// <summary>Groups of one resource folder, loaded once for the process. A failed load is not remembered.</summary>
internal sealed class ResourceGroupCache<T>(string folder) where T : Asset
{
    private readonly Dictionary<string, T> groups = [];

    public T? Load(string name) => groups.GetValueOrDefault(name) ?? Remember(name, Content.Load<T>(folder + name));

    public ResourceLoaderWaiter Preload(string name)
    {
        var request = Content.LoadAsync<T>(folder + name);
        request.Completed += group => Remember(name, group);
        return new ResourceLoaderWaiter(request);
    }

    private T? Remember(string name, T? group) => group is null ? null : groups[name] = group;
}
