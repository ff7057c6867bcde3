/*
 * DoHop adds the axis times an angle to the target's Euler angles, so the turns accumulate from
 * hop to hop.
 */
namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>Turns a model further on each hop.</summary>
public sealed class RandomRotationOnHop : Component
{
    public Vector3 axis = Vector3.UnitY;
    public bool constrainToSet = true;
    public bool sequential;
    public float[] setRotations = [0, 90, 180, 270];
    [Required] public Transform target = null!;

    /// <summary>
    /// Index of the angle that the next sequential hop will use; four angles give 0, 1, 2, 3, 0.
    /// </summary>
    private int lastRotation;

    /// <summary>
    /// The sequential flag is tested first, so constrainToSet matters only without it.
    /// </summary>
    public void DoHop() =>
        target.EulerAngles += axis * (sequential ? NextInSet() : constrainToSet ? setRotations.RandomElement() : Rng.Range(-180f, 180f));

    private float NextInSet()
    {
        var angle = setRotations[lastRotation];
        lastRotation = (lastRotation + 1) % setRotations.Length;
        return angle;
    }
}
