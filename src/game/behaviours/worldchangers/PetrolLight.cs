namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>The glare of a fuel fire, dying away fast; it stays out once it is out.</summary>
public sealed class PetrolLight : Component
{
    public const float FadePerSecond = 40;

    private Light? glare;

    protected override void OnEnabled() => glare ??= Get<Light>();

    protected override void OnFrame()
    {
        if (glare is { Intensity: > 0 } light)
        {
            light.Intensity = MathF.Max(0, light.Intensity - FadePerSecond * Time.Delta);
        }
    }
}
