namespace Vembleton.Game.Run.Players;

/// <summary>Jolts its object about its resting place, less and less until the shake is over.</summary>
public sealed class CameraShake : Component
{
    /// <summary>Seconds between jolts.</summary>
    public float shakeFrequency = 0.2f;
    public float shakeLerp = 0.9f;
    public Vector3 shakePower = Vector3.One;

    /// <summary>Shakes for ever, for tuning.</summary>
    public bool testShake;

    private Vector3 originalPosition;
    private Vector3 shakeTo;
    private float nextShakeTime;
    private float shakeDuration;
    private float shakeStrength;

    // What is left of the duration and of the strength.
    private float shakeDurationElapsed;
    private float shakeStrengthElapsed;

    /// <summary>Ignored while a stronger shake is running.</summary>
    public void Shake(float strength, float duration)
    {
        if (shakeStrengthElapsed < strength)
        {
            shakeStrength = shakeStrengthElapsed = strength;
            shakeDuration = shakeDurationElapsed = duration;
        }
    }

    protected override void OnCreated() => originalPosition = shakeTo = Transform.LocalPosition;

    protected override void OnFrame()
    {
        if (testShake)
        {
            shakeDuration = shakeDurationElapsed = shakeStrength = shakeStrengthElapsed = 1;
        }
        if (shakeDurationElapsed <= 0)
        {
            EaseTowards(originalPosition);
            return;
        }
        shakeDurationElapsed = MathF.Max(shakeDurationElapsed - Time.Delta, 0);
        if (shakeDurationElapsed == 0)
        {
            return;
        }
        nextShakeTime -= Time.Delta;
        shakeStrengthElapsed = shakeStrength * shakeDurationElapsed / shakeDuration;
        if (nextShakeTime <= 0)
        {
            nextShakeTime = shakeFrequency;
            var jolt = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            shakeTo = originalPosition + jolt * shakePower * shakeStrengthElapsed;
        }
        EaseTowards(shakeTo);
    }

    private void EaseTowards(Vector3 position) => Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, position, Time.Delta * shakeLerp);
}
