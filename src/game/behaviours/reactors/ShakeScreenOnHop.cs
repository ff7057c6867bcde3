namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Shakes the camera a moment after a hop lands its weight; a quick run of hops gives one shake after the last.</summary>
public sealed class ShakeScreenOnHop : Component
{
    public float minShakeStrength = 0.2f;
    public float maxShakeStrength = 0.3f;
    public float shakeDelay = 0.2f;
    public float minShakeStepDuration = 0.1f;
    public float maxShakeStepDuration = 0.2f;
    public bool doShake;
    public float shakeTicker;

    public void DoHop()
    {
        doShake = true;
        shakeTicker = shakeDelay;
    }

    protected override void OnFrame()
    {
        if (!doShake)
        {
            return;
        }
        shakeTicker -= Time.Delta;
        if (shakeTicker <= 0)
        {
            var strength = Rng.Effects.Range(minShakeStrength, maxShakeStrength);
            var duration = Rng.Effects.Range(minShakeStepDuration, maxShakeStepDuration);
            GameController.instance.ShakeCamera(strength, duration);
            doShake = false;
        }
    }
}
