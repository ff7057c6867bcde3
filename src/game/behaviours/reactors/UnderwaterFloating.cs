/*
 * While the player lives, each frame nudges a target point around a flat circle and smooths
 * wanderTarget towards it, with a sine of the clock for height. targetPos and wanderSmoothing
 * carry over between frames. Once the player is dead, both transforms sit at local zero and the
 * rest is skipped.
 */
namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Lets a model drift and bob about its place as if under water, and snaps it back when its avatar dies.</summary>
public sealed class UnderwaterFloating : Component
{
    [Required] public PlayerController playerController = null!;
    public float wanderRadius = 0.3f;
    public float wanderSpeed = 0.2f;
    public float wanderTargetingLerp = 1;
    public Vector3 wanderOffset = new(0, 0.5f, 0);
    public float floatHeight = 0.2f;
    public float floatFrequency = 2;
    [Required] public Transform wanderTarget = null!;
    [Required] public Transform wanderOffsetTransform = null!;
    public Vector3 targetPos;
    public Vector3 wanderSmoothing;

    protected override void OnFrame()
    {
        if (playerController.isDead)
        {
            wanderOffsetTransform.LocalPosition = Vector3.Zero;
            wanderTarget.LocalPosition = Vector3.Zero;
            return;
        }
        wanderOffsetTransform.LocalPosition = wanderOffset;
        var u = Rng.Effects.OnUnitSphere;
        var f = Maths.Clamp01(Time.Delta * wanderTargetingLerp);
        targetPos.X = Maths.Lerp(targetPos.X, u.X * wanderRadius, f);
        targetPos.Z = Maths.Lerp(targetPos.Z, u.Z * wanderRadius, f);
        targetPos.Y = 0;
        if (targetPos.LengthSquared() > 0)
        {
            // With Y at 0, this pushes the point back out to a circle of wanderRadius. A zero
            // vector has no direction to normalise, so it is left alone.
            targetPos = Vector3.Normalize(targetPos) * wanderRadius;
        }
        var here = wanderTarget.LocalPosition;
        // Height comes from the clock and not from here.Y, so last frame's smoothed height is not
        // fed back in.
        var from = new Vector3(here.X, MathF.Sin(Time.Now * floatFrequency) * floatHeight, here.Z);
        wanderTarget.LocalPosition = Maths.SmoothDamp(from, targetPos, ref wanderSmoothing, wanderSpeed);
    }
}
