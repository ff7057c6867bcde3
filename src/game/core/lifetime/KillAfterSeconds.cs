namespace Vembleton.Game.Core.Lifetime;

/// <summary>Leaves some seconds after it first starts. A pooled object is timed only on its first use.</summary>
public sealed class KillAfterSeconds : Component
{
    public float secondsToLive = 5;
    public PoolableObject? pooledObject;

    protected override void OnFirstFrame() => StartRoutine(Live());

    private IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(secondsToLive);
        Owner.ReturnOrDestroy(pooledObject);
    }
}
