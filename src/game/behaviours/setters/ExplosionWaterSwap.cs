namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Colours the splash of every object tagged as a water explosion, each time it is enabled.</summary>
public sealed class ExplosionWaterSwap : Component
{
    public const string Tag = "ExplosionWater";

    public Color overrideColor = Color.White;

    protected override void OnEnabled()
    {
        foreach (var tagged in Scenes.Objects())
        {
            if (tagged.Tag == Tag && tagged.Get<ParticleSystem>() is { } splash)
            {
                splash.StartColor = overrideColor;
            }
        }
    }
}
