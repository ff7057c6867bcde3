/*
 * Ties a pooled object's place in the list of live areas to its pool: taking it out clears the
 * flags and registers it, returning it deregisters it.
 */
namespace Vembleton.Game.Run.Ground;

/// <summary>A trigger area that is live while it is out of its pool.</summary>
public class PoolablePlayerTriggerable : PoolableObject, IPlayerTriggerable
{
    public Vector2 triggerSize = Vector2.One;
    public bool hasTriggered;
    public bool hasExited;

    public virtual Vector3 GetTriggerPosition() => Transform.Position;

    public virtual Vector2 GetTriggerSize() => triggerSize;

    /// <summary>
    /// A pooled object answers true even if its own flag is false, so it reports no entry while it
    /// waits for reuse.
    /// </summary>
    public virtual bool HasTriggered() => hasTriggered || isPooled;

    public virtual bool HasExited() => hasExited;

    public virtual void OnPlayerEntered(PlayerController player) => (hasTriggered, hasExited) = (true, false);

    public virtual void OnPlayerExited(PlayerController player) => (hasTriggered, hasExited) = (false, false);

    public override void OnPooledEnable()
    {
        (hasTriggered, hasExited) = (false, false);
        this.RegisterTrigger();
    }

    public override void OnPooledDisable() => this.DeregisterTrigger();

    protected override void OnGizmos() => this.DrawTriggerGizmo();
}
