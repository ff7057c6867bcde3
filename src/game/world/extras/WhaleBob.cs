/*
 * Rewrites the local position from a looping timer on every frame, while a one-second countdown
 * picks a fresh tilt around the starting rotation and blends towards it.
 */
namespace Vembleton.Game.World.Extras;

/// <summary>Bobs and sways a large floating model.</summary>
public sealed class WhaleBob : Component
{
    private const float SwayDegrees = 5;

    private readonly PasrTimer bobTimer = new(0, 1.4f, 0, 1.4f);
    private Quaternion initialRotation;
    private Quaternion fromRotation;
    private Quaternion toRotation;
    private float timer;

    protected override void OnFirstFrame() => initialRotation = fromRotation = toRotation = Transform.LocalRotation;

    protected override void OnFrame()
    {
        if (bobTimer.isFinished())
        {
            bobTimer.Reset();
        }

        var bob = Easing.EaseInOut(bobTimer.Tick(Time.Delta), EasingType.Sine) - 0.5f;
        Transform.LocalPosition = new Vector3(0.1f, bob * 0.2f - 0.02f, 4.5f);

        timer -= Time.Delta;
        if (timer <= 0)
        {
            timer = 1;
            fromRotation = Transform.LocalRotation;
            toRotation = initialRotation * Rotations.Euler(Rng.Range(-SwayDegrees, SwayDegrees), 0, Rng.Range(-SwayDegrees, SwayDegrees));
        }

        // The countdown runs from 1 to 0, so the two ends are given in reverse: 1 yields
        // fromRotation, 0.5 the halfway turn and 0 the new target.
        Transform.LocalRotation = Rotations.Lerp(toRotation, fromRotation, Easing.EaseInOut(timer, EasingType.Sine));
    }
}
