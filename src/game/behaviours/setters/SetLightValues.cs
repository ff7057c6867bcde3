namespace Vembleton.Game;

/// <summary>Colours and dims a scene light found by name, each time it is enabled.</summary>
public sealed class SetLightValues : Component
{
    /// <summary>The play scene's sun.</summary>
    public string lightName = "Sun";
    public Color color = new(1, 1, 0.9411765f, 1);
    public float intensity = 0.5f;

    protected override void OnEnabled()
    {
        if (Scenes.Find(lightName)?.Get<Light>() is not { } light)
        {
            Log.Warning($"Could not find light: {lightName}");
            return;
        }
        light.Color = color;
        light.Intensity = intensity;
    }
}
