namespace Vembleton.Game.Core.Lifetime;

/// <summary>Leaves after a number of frames. The count is never restored.</summary>
public sealed class KillAfterFrames : Component
{
    public int framesToLive;
    public bool pooledObject;

    private PoolableObject? poolableObject;

    protected override void OnCreated() => poolableObject = Get<PoolableObject>();

    protected override void OnFrame()
    {
        if (--framesToLive <= 0)
        {
            Owner.ReturnOrDestroy(pooledObject ? poolableObject : null);
        }
    }
}
