/*
 * Plays the whole dance from OnFrame, in a style that OnEnabled draws afresh: the energy, the
 * spin's length and whether there is a spin at all. Restarting timers shape the bounce and the
 * spin, while a sway angle eases towards a target redrawn every 0.5 to 3 seconds. Weak devices
 * skip the turn and scale and keep only the bounce.
 */
namespace Vembleton.Game.Behaviours.Voices;

/// <summary>
/// A party-goer who cannot keep still: it bounces without a pause, twirls on the spot, sways this way and that, and some days
/// throws in a whirl of its own.
/// </summary>
public sealed class BirthdayDance : Component
{
    private const float BounceHeight = 0.4f;
    private const float SwayDegrees = 15;

    public MeshRenderer? meshFilter;
    [Required] public Transform meshTransform = null!;
    public PasrTimer dancePasr = new(0, 0.2f, 0, 0.2f);
    public PasrTimer jumpPasr = new(0, 0.2f, 0, 0.2f);
    public PasrTimer spinPasr = new(0, 1, 0, 0);
    public Vector3 initLocalMeshPosition;
    public Vector3 desiredMeshScale = Vector3.One;
    public float danceEnergy = 25;
    public bool doesSpin;
    public float extraAngleOffset;
    public float angleToLookAt;
    /// <summary>
    /// A moment on the Time.Now clock, not a countdown.
    /// </summary>
    public float changeAngleTime;

    private float yaw;

    protected override void OnEnabled()
    {
        desiredMeshScale = Vector3.One;
        initLocalMeshPosition = Vector3.Zero;
        doesSpin = Rng.Effects.Value > 0.6f;
        spinPasr = new PasrTimer(0, Rng.Effects.Range(0.7f, 3f), 0, 0);
        danceEnergy = Rng.Effects.Range(15f, 45f);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        // Restarted before the tick, so a finished bounce begins again in the same frame.
        if (jumpPasr.isFinished())
        {
            jumpPasr.Reset();
        }
        if (spinPasr.isFinished())
        {
            spinPasr.Reset();
        }
        var jump = jumpPasr.Tick(dt);
        var spin = spinPasr.Tick(dt);
        if (Time.Now >= changeAngleTime)
        {
            changeAngleTime = Time.Now + Rng.Effects.Range(0.5f, 3f);
            angleToLookAt = Rng.Effects.Range(-SwayDegrees, SwayDegrees);
        }
        extraAngleOffset = Maths.Lerp(extraAngleOffset, angleToLookAt, dt * 10);

        if (!VembleDeviceInfo.IsWeakModel())
        {
            // Capped at 1, as a frame longer than 1/15 second would otherwise carry the scale past
            // its target.
            meshTransform.LocalScale = Vector3.Lerp(meshTransform.LocalScale, desiredMeshScale, MathF.Min(1, dt * 15));
            // The turn is added to every frame, so the dancer keeps on twirling.
            yaw += dancePasr.GetValue() * danceEnergy + extraAngleOffset - danceEnergy / 2;
            if (doesSpin)
            {
                yaw += Easing.EaseOut(spin, EasingType.Quintic) * 360;
            }
            // Wrapping keeps the heading and stops the sum from growing: 370 becomes 10.
            yaw %= 360;
            meshTransform.LocalRotation = Rotations.Euler(0, yaw, 0);
        }
        // Set from the base each frame, not added to the last position, so bounces cannot pile up.
        meshTransform.LocalPosition = initLocalMeshPosition + Vector3.UnitY * (Easing.EaseInOut(jump, EasingType.Quadratic) * BounceHeight);
    }
}
