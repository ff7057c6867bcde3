/*
 * Drives the local Z angle from a curve, sampled at a time that grows by speed every second.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Rolls along a curve.</summary>
public sealed class SimpleRotator : Component
{
    public Curve zRotation = new();
    public float lerpValue;
    public float speed = 1;
    public Vector3 oilers;

    protected override void OnFirstFrame() => RollTo(0);

    protected override void OnFrame()
    {
        RollTo(lerpValue);
        lerpValue += Time.Delta * speed;
    }

    private void RollTo(float time)
    {
        // Only Z is replaced, so X and Y keep whatever the field was given.
        oilers.Z = zRotation.Evaluate(time);
        Transform.LocalEulerAngles = oilers;
    }
}
