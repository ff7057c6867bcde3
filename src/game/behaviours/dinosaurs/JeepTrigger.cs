/*
 * Passes the avatar's entry into an area on to the parent jeep, which arms the trigger on leaving
 * its pool and disarms it on going back.
 */
namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>An area around a jeep that sends it one of its messages, <c>Scare</c> or <c>Squash</c>, when the avatar enters.</summary>
public sealed class JeepTrigger : Component, IPlayerTriggerable
{
    public string message = nameof(DinoJeep.Scare);
    public Vector2 triggerSize = Vector2.One;
    public bool hasTriggered;

    /// <summary>
    /// Pairs each registration with one deregistration, however often Arm or Disarm is called.
    /// </summary>
    private bool armed;

    public void Arm()
    {
        hasTriggered = false;
        if (!armed)
        {
            armed = true;
            this.RegisterTrigger();
        }
    }

    public void Disarm()
    {
        if (armed)
        {
            armed = false;
            this.DeregisterTrigger();
        }
    }

    public Vector3 GetTriggerPosition() => Transform.Position;

    public Vector2 GetTriggerSize() => triggerSize;

    /// <summary>
    /// A disarmed trigger also reports itself as spent.
    /// </summary>
    public bool HasTriggered() => hasTriggered || !armed;

    public bool HasExited() => false;

    public void OnPlayerEntered(PlayerController player)
    {
        // Set before the lookup, so the entry is spent even with no jeep above.
        hasTriggered = true;
        if (GetInParents<DinoJeep>() is not { } jeep)
        {
            return;
        }
        if (message == nameof(DinoJeep.Squash))
        {
            jeep.Squash(player);
        }
        else
        {
            // Any message but Squash, even a misspelt one, ends up here.
            jeep.Scare(player);
        }
    }

    public void OnPlayerExited(PlayerController player) => hasTriggered = false;

    protected override void OnDisabled() => Disarm();

    protected override void OnGizmos() => this.DrawTriggerGizmo();
}
