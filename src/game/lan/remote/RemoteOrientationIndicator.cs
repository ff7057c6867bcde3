/*
 * Rotates its object about Z to the angle that matches the remote's attitude. OnEnabled jumps
 * straight there, and OnFrame then eases after later changes, keeping its speed in angleSmoothing.
 */
using BrasswickInput;

namespace Vembleton.Game.Lan.Remote;

/// <summary>Turns its object to show how the TV's own remote is being held.</summary>
public sealed class RemoteOrientationIndicator : Component
{
    public float angleForPortraitUp;
    public float angleForLandscapeRight = -90;
    public float angleForLandscapeLeft = 90;
    public float smoothTime = 0.2f;

    private float angleSmoothing;

    /// <summary>
    /// Without an input manager the switch sees null and takes the last arm, the portrait angle.
    /// </summary>
    private float TargetAngle => InputManager.Instance.OrNull()?.remoteAttitude switch
    {
        RemoteAttitude.LandscapeLeft => angleForLandscapeLeft,
        RemoteAttitude.LandscapeRight => angleForLandscapeRight,
        _ => angleForPortraitUp,
    };

    protected override void OnEnabled()
    {
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = TargetAngle };
        angleSmoothing = 0;
    }

    protected override void OnFrame()
    {
        var angles = Transform.LocalEulerAngles;
        // Restates the target as the shortest turn: from 350 towards 0 the difference is 10, so
        // the damping aims at 360 instead of unwinding through 180.
        var nearestTarget = angles.Z + Maths.DeltaAngle(angles.Z, TargetAngle);
        Transform.LocalEulerAngles = angles with { Z = Maths.SmoothDamp(angles.Z, nearestTarget, ref angleSmoothing, smoothTime) };
    }
}
