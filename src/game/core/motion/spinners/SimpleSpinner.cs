/*
 * Settles the axis and speed on the first frame, then applies a small turn every frame. A subclass
 * may replace the frame step and still use the axis settled here.
 */
namespace Vembleton.Game.Core.Motion.Spinners;

/// <summary>Spins about an axis, in degrees a second.</summary>
public class SimpleSpinner : Component
{
    public float speed = -10;
    public Vector3 axis = Vector3.UnitZ;
    public bool randomAxis;
    public bool randomSpeed;
    public bool randomStart = true;
    public bool spaceSelf = true;

    /// <summary>Up to a tenth faster or slower.</summary>
    internal static float Varied(float speed) => speed + Rng.Range(-0.1f * speed, 0.1f * speed);

    protected override void OnFirstFrame()
    {
        axis = randomAxis ? Rng.OnUnitSphere : axis;
        speed = randomSpeed ? Varied(speed) : speed;
        if (randomStart)
        {
            // The axis must be settled by now, because the random starting turn goes about it.
            Transform.LocalRotation *= Rotations.AngleAxis(Rng.Range(0f, 360f), axis);
        }
    }

    protected override void OnFrame()
    {
        var turn = Rotations.AngleAxis(speed * Time.Delta, axis);
        // Multiplying on the right turns about the object's own axis, on the left about the
        // world's.
        Transform.Rotation = spaceSelf ? Transform.Rotation * turn : turn * Transform.Rotation;
    }
}
