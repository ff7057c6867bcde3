/*
 * Keeps the two flags that decide whether an area still reports, and ties its place in the shared
 * list of live areas to the component being enabled.
 */
namespace Vembleton.Game.Run.Ground;

/// <summary>A trigger area that is live while its component is enabled.</summary>
public class PlayerTriggerable : Component, IPlayerTriggerable
{
    public Vector2 triggerSize = Vector2.One;
    public bool hasTriggered;
    public bool hasExited;

    public virtual Vector3 GetTriggerPosition() => Transform.Position;

    public virtual Vector2 GetTriggerSize() => triggerSize;

    public virtual bool HasTriggered() => hasTriggered;

    public virtual bool HasExited() => hasExited;

    /// <summary>
    /// After an entry the pair is (true, false), so a second entry goes unreported but the exit
    /// does not; the exit then rearms the area.
    /// </summary>
    public virtual void OnPlayerEntered(PlayerController player) => (hasTriggered, hasExited) = (true, false);

    public virtual void OnPlayerExited(PlayerController player) => (hasTriggered, hasExited) = (false, false);

    protected override void OnEnabled()
    {
        (hasTriggered, hasExited) = (false, false);
        this.RegisterTrigger();
    }

    protected override void OnDisabled() => this.DeregisterTrigger();

    protected override void OnGizmos() => this.DrawTriggerGizmo();
}
