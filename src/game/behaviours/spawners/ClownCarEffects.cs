namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>The clown car heaves as if it were bursting at the seams, squashing and springing back for as long as it is out.</summary>
public sealed class ClownCarEffects : Component
{
    public Curve? scalingCurve;
    public float scaleTime = 0.5f;
    public Vector3 baseScale = Vector3.One;
    public Vector3 changeScale = Vector3.One;

    private float started = float.NaN;

    protected override void OnEnabled()
    {
        baseScale = Transform.LocalScale;
        changeScale = new Vector3(0.9f * baseScale.X, 0.95f * baseScale.Y, baseScale.Z);
        ScalingLoop();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        started = float.NaN;
    }

    /// <summary>Starts one heave; each one starts the next as it ends.</summary>
    public void ScalingLoop()
    {
        StopAllRoutines();
        started = Time.Now;
    }

    // One heave at a time, timed in the frame hook rather than a routine that would cost memory every half second.
    protected override void OnFrame()
    {
        if (float.IsNaN(started))
        {
            return;
        }

        var t = scaleTime <= 0 ? 1 : (Time.Now - started) / scaleTime;
        var shaped = scalingCurve?.Evaluate(MathF.Min(t, 1)) ?? MathF.Sin(MathF.Min(t, 1) * MathF.PI);
        Transform.LocalScale = Vector3.Lerp(baseScale, changeScale, Maths.Clamp01(shaped));
        if (t > 1)
        {
            ScalingLoop();
        }
    }
}
