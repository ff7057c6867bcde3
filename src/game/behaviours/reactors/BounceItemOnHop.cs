/*
 * Bounce picks a new top and restarts the timer; OnFrame then eases the item between restPosition
 * and that top, both in local space.
 */
namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>One thing that jumps up off its rest place, a little late and a little turned, when its <see cref="BounceItemsOnHop"/> says.</summary>
public sealed class BounceItemOnHop : Component
{
    public PasrTimer bouncePasr = new(0, 0.14f, 0, 0.24f);
    public float maxBounceHeight = 1;
    public float minBounceHeight = 0.8f;
    public float maxLagTime = 0.1f;
    public float minAngle = -30;
    public float maxAngle = 30;
    public Vector3 restPosition;
    public Vector3 topPosition;

    public void Bounce()
    {
        // Measured from rest, not from where the item is now, so hops in quick succession don't
        // stack height.
        topPosition = restPosition + new Vector3(0, Rng.Effects.Range(minBounceHeight, maxBounceHeight), 0);
        bouncePasr.Reset();
        Transform.LocalRotation = Rotations.Euler(0, Rng.Effects.Range(minAngle, maxAngle), 0);
    }

    protected override void OnFirstFrame()
    {
        restPosition = Transform.LocalPosition;
        topPosition = restPosition;
    }

    protected override void OnFrame()
    {
        // Each frame's time is scaled by a random 0.9 to 1 by default, so items bounced together
        // drift apart.
        var value = bouncePasr.Tick(Time.Delta * Rng.Effects.Range(1 - maxLagTime, 1));
        var t = Maths.Clamp01(Easing.EaseInOut(value, EasingType.Cubic));
        Transform.LocalPosition = Vector3.Lerp(restPosition, topPosition, t);
    }
}
