namespace Vembleton.Game.World.Pool;

/// <summary>
/// Brings pooled objects into the run alongside its carrier, level with it in the middle column, and hands them back
/// when the carrier goes.
/// </summary>
public sealed class PlaceFromPool : Component
{
    [Names(WorldContentRule.PoolKeys)] public string[] items = [];

    private readonly List<PoolableObject> placed = [];

    protected override void OnFirstFrame()
    {
        var at = Transform.Position with { X = 0 };
        foreach (var key in items)
        {
            if (ObjectPooler.instance.Place(key, at) is { } item)
            {
                placed.Add(item);
            }
        }
    }

    protected override void OnDisabled()
    {
        foreach (var item in placed)
        {
            if (!item.isPooled)
            {
                item.ReturnToPool();
            }
        }
        placed.Clear();
    }
}
