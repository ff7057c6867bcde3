namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Tints the run's ambient light when its object is made.</summary>
public sealed class SetAmbientLightColor : Component
{
    public Color ambientLightColor = new(0.24f, 0.29f, 0.9f, 1);

    protected override void OnCreated() => GameController.instance.OrNull()?.SetAmbientLight(ambientLightColor);
}
