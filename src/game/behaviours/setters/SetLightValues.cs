namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Colours, dims and softens the shadows of a scene light found by name, each time it is enabled.</summary>
public sealed class SetLightValues : Component
{
    /// <summary>The play scene's sun.</summary>
    public string lightName = "LightSunShadow";
    public Color color = new(1, 1, 0.9411765f, 1);
    public float intensity = 0.5f;
    public float shadowStrength = 0.5f;

    protected override void OnEnabled()
    {
        if (Scenes.Find(lightName)?.Get<Light>() is not { } light)
        {
            Log.Warning($"Could not find light: {lightName}");
            return;
        }
        light.Color = color;
        light.Intensity = intensity;
        light.ShadowStrength = shadowStrength;
    }
}
