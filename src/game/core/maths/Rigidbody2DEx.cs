/*
 * Splits a move between a transform and its body. Steer decides whether the body glides: if so, x
 * and y stay put and PlanarBody's fixed step covers them by velocity; if not, the transform jumps
 * and the body stops.
 */
namespace Vembleton.Game.Core;

/// <summary>Moves a <see cref="PlanarBody"/> through its velocity for short steps, and at once for long ones.</summary>
public static class Rigidbody2DEx
{
    private const float LongestWorldStep = 2;
    private const float LongestLocalStep = 1;

    public static void Teleport(this PlanarBody? rb, Vector3 targetPos)
    {
        if (rb.Exists())
        {
            // A velocity left running would carry the body off the target at its next fixed step.
            rb.Sleep();
            rb.Transform.Position = targetPos;
        }
    }

    public static Vector2 MoveTo(this PlanarBody? rb, Transform transform, Vector3 currentPos, Vector3 targetPos, float deltaTime)
    {
        (transform.Position, var velocity) = Steer(rb.OrNull(), currentPos, targetPos, deltaTime, LongestWorldStep);
        return velocity;
    }

    public static Vector2 MoveToLocal(this PlanarBody? rb, Transform transform, Vector3 currentPos, Vector3 targetPos, float deltaTime)
    {
        (transform.LocalPosition, var velocity) = Steer(rb.OrNull(), currentPos, targetPos, deltaTime, LongestLocalStep);
        return velocity;
    }

    private static (Vector3 Position, Vector2 Velocity) Steer(PlanarBody? body, Vector3 from, Vector3 to, float deltaTime, float longestStep)
    {
        var velocity = deltaTime > 0 ? (to - from).AsVector2() / deltaTime : Vector2.Zero;
        // A distance of 1 glides in world space (limit 2) but jumps in local space (limit 1).
        var glides = deltaTime > 0 && body is { simulated: true } && Vector3.Distance(from, to) < longestStep;
        body?.velocity = glides ? velocity : Vector2.Zero;
        // The velocity has no z, so depth is set at once even when gliding.
        return (glides ? from.WithZ(to.Z) : to, velocity);
    }
}
