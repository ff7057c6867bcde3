namespace Vembleton.Game.Behaviours.Looks;

/// <summary>A flapping castle pest that hangs in the air over its spot, bobbing and weaving, each out of step with the others.</summary>
public sealed class Flitter : Component
{
    public const string FlapAnimation = "castle-enemy-flitter";

    public float minFlyHeight = 4;
    public float maxFlyHeight = 5;
    public float bobAmplitude = 0.5f;
    public float bobSpeed = 1;
    public float wobbleAmplitude = 1;
    public float wobbleSpeed = 2;
    [Required] public Transform root = null!;
    public QAnimator? qAnim;
    public float randomOffset;
    public float flyHeight;

    protected override void OnFirstFrame()
    {
        randomOffset = Rng.Effects.Value;
        qAnim?.PlayAnimation(FlapAnimation);
        flyHeight = Rng.Effects.Range(minFlyHeight, maxFlyHeight);
    }

    protected override void OnFrame()
    {
        var t = Time.RealNow + randomOffset;
        root.LocalPosition = new Vector3(MathF.Sin(t * wobbleSpeed) * wobbleAmplitude, MathF.Sin(t * bobSpeed) * bobAmplitude + flyHeight, 0);
    }
}
