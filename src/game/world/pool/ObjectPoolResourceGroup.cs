namespace Vembleton.Game.World.Pool;

/// <summary>The pools that one world or character needs.</summary>
[AssetKind("pool-groups")]
public sealed class ObjectPoolResourceGroup : Asset
{
    public ObjectPoolItem[] poolItems { get; private set; } = [];

    /// <summary>A map from key to template, or a list of templates that are their own keys.</summary>
    protected override void Read(ContentNode node)
    {
        var templates = node.IsMap ? node.Entries : node.Items.ToDictionary(item => item.Text);
        poolItems = [.. templates.Select(entry => ReadItem(entry.Key, entry.Value))];
    }

    private static ObjectPoolItem ReadItem(string key, ContentNode template)
    {
        ContentCheck.Current?.Declare(WorldContentRule.PoolKeys, key);
        try
        {
            return new ObjectPoolItem(key, template.As<PoolableObject>());
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            return new ObjectPoolItem(key, null);
        }
    }
}
