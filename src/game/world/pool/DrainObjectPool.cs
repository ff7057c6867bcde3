/*
 * Acts once, on its first frame, and destroys only free objects. With the flag set, items lists
 * the pools to keep; otherwise it lists the pools to drain.
 */
namespace Vembleton.Game.World.Pool;

/// <summary>Frees pooled objects that its scene no longer needs.</summary>
public sealed class DrainObjectPool : Component
{
    public bool drainAllExceptListed = true;
    [Names(WorldContentRule.PoolKeys)] public string[] items = [];

    protected override void OnFirstFrame()
    {
        if (drainAllExceptListed)
        {
            ObjectPooler.instance.DrainAllExcept(items);
            return;
        }

        foreach (var key in items)
        {
            ObjectPooler.instance.DrainPool(key);
        }
    }
}
