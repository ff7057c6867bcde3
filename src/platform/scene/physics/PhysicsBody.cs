namespace Vembleton.Platform;

/// <summary>
/// A body that gravity and its velocity move at each fixed step, until it comes to rest on a solid collider; or, while
/// kinematic, one that only the rules move.
/// </summary>
public sealed class PhysicsBody : Component
{
    public Vector3 velocity;
    public bool useGravity = true;

    /// <summary>The layers whose solid colliders stop it.</summary>
    public LayerMask collidesWith = LayerMask.All;

    /// <summary>Switching it on drops whatever speed the body had.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            velocity = value ? Vector3.Zero : velocity;
        }
    }

    internal void Step(float seconds)
    {
        if (IsKinematic)
        {
            return;
        }
        velocity += useGravity ? Physics.Gravity * seconds : Vector3.Zero;
        var (from, to) = (Transform.Position, Transform.Position + velocity * seconds);
        if (Physics.Linecast(from, to, collidesWith, includeTriggers: false, Owner, out var hit))
        {
            (Transform.Position, velocity) = (hit.Point, Vector3.Zero);
        }
        else if (to != from)
        {
            Transform.Position = to;
        }
    }

    protected override void OnEnabled() => Physics.Bodies.Add(this);

    protected override void OnDisabled() => Physics.Bodies.Remove(this);
}
