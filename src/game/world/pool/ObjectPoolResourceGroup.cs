namespace Vembleton.Game;

/// <summary>The pools that one world or character needs.</summary>
[AssetKind("pool-groups")]
public sealed class ObjectPoolResourceGroup : Asset
{
    public ObjectPoolItem[] poolItems = [];
}
