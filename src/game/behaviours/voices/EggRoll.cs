namespace Vembleton.Game.Behaviours.Voices;

/// <summary>A low hop on which the egg rolls a quarter turn forwards, so four hops bring it upright again.</summary>
public sealed class EggRoll : Component
{
    public PlayerController? playerController;
    [Required] public Transform rotateTarget = null!;
    public float hopHeight = 0.2f;
    public float rotationDuration = 0.5f;
    public EasingType rotationEasing = EasingType.Cubic;
    public Vector3 fromRotation;
    public Vector3 targetRotation;
    public float rotationTimer;

    /// <summary>How far above its base the egg turns: its middle, so that it rolls over instead of tipping into the ground.</summary>
    public float rollCentre = 0.3f;

    protected override void OnFirstFrame()
    {
        playerController ??= GameController.instance.playerController;
        playerController.SetHop(null, hopHeight);
        rotationTimer = rotationDuration;
    }

    public void DoHop()
    {
        fromRotation = targetRotation;
        rotationTimer = 0;
        targetRotation.X -= 90;
    }

    protected override void OnFrame() => rotationTimer += Time.Delta;

    // After the avatar has placed its model for the frame.
    protected override void OnLateFrame()
    {
        var t = Easing.EaseIn(Maths.Clamp01(rotationTimer / rotationDuration), rotationEasing);
        var rotation = Rotations.Euler(Slerp(fromRotation, targetRotation, t));
        var centre = new Vector3(0, rollCentre, 0);
        rotateTarget.LocalRotation = rotation;
        rotateTarget.LocalPosition += centre - rotation.Rotate(centre);
    }

    /// <summary>Blends two sets of angles as vectors along the arc between them, their lengths blended too.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength < 1e-5f || toLength < 1e-5f)
        {
            return Vector3.Lerp(from, to, t);
        }
        var a = from / fromLength;
        var b = to / toLength;
        var angle = MathF.Acos(Maths.Clamp(Vector3.Dot(a, b), -1, 1));
        var length = Maths.Lerp(fromLength, toLength, t);
        if (angle < 1e-4f)
        {
            return Vector3.Lerp(a, b, t) * length;
        }
        var sin = MathF.Sin(angle);
        return ((MathF.Sin((1 - t) * angle) / sin * a) + (MathF.Sin(t * angle) / sin * b)) * length;
    }
}
