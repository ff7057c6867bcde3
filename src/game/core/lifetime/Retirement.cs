namespace Vembleton.Game.Core.Lifetime;

/// <summary>The end of an object that may have come from the pool.</summary>
internal static class Retirement
{
    public static void ReturnOrDestroy(this SceneObject retiring, PoolableObject? pooled)
    {
        if (pooled is not null && ObjectPooler.instance.Exists())
        {
            pooled.ReturnToPool();
        }
        else
        {
            retiring.Destroy();
        }
    }
}
