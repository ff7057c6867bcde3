namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Colours the splash of whatever falls into the water, once.</summary>
public sealed class SetWaterExplosionColour : Component
{
    public Color colour = Color.White;

    protected override void OnFirstFrame()
    {
        if (GameController.instance.waterExploder.GetInChildren<ParticleSystem>(includeInactive: true) is { } splash)
        {
            splash.StartColor = colour;
        }
    }
}
