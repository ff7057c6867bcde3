namespace Vembleton.Game.World.Pool;

/// <summary>The base of everything pooled. Per-use state is set up and reset in the two pool hooks, never at creation.</summary>
public class PoolableObject : Component
{
    /// <summary>When false the object stays active while parked, and only its routines are stopped.</summary>
    public bool requiresPoolDisabling = true;
    public bool requiresInitialDisabling = true;

    /// <summary>The pool that last handed this object out.</summary>
    public ObjectPooler.PoolType? orginatingPool { get; internal set; }

    public bool isPooled { get; protected internal set; } = true;

    /// <summary>Called on leaving the pool, while <see cref="isPooled"/> is still true.</summary>
    public virtual void OnPooledEnable()
    {
    }

    public virtual void OnPooledDisable()
    {
    }

    public void ReturnToPool() => ObjectPooler.instance.DestroyGameObject(this);
}
