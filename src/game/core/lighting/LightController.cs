/*
 * A preset reaches the materials through LightSettings.applyTo, which fills a rig and has it
 * write, and the rig in turn asks its controller's switch for permission. Call transformData once
 * before applying presets, or their scales have no effect.
 */
namespace Vembleton.Game.Core;

/// <summary>Owns two light rigs, the switch that lets them write, and their presets.</summary>
public sealed class LightController : Component
{
    public bool allowLightSetting;
    public string currentLightKey = "";
    [Required] public FakeLightSetter terrainRig = null!;
    [Required] public FakeLightSetter extraRig = null!;
    public LightCollection[] lightCollections = [];

    public bool AllowLightSetting
    {
        get => allowLightSetting;
        set => allowLightSetting = value;
    }

    public bool ShouldSetLights => allowLightSetting;

    public void transformData() => Array.ForEach(lightCollections, collection => collection.transformData());

    /// <summary>Applies every preset of that name, whatever the switch says.</summary>
    public void setLightsForTerrainTable(string tableName)
    {
        var wasAllowed = allowLightSetting;
        // Rigs governed by this switch would skip their materials while it is off, so it is opened
        // for the loop and then restored.
        allowLightSetting = true;
        // If several presets match, the last one wins; if none does, the rigs and currentLightKey
        // stay unchanged.
        foreach (var collection in lightCollections.Where(preset => preset.name.Equals(tableName, StringComparison.OrdinalIgnoreCase)))
        {
            collection.terrainRig.applyTo(terrainRig);
            collection.extraRig.applyTo(extraRig);
            currentLightKey = tableName.ToLowerInvariant();
        }
        allowLightSetting = wasAllowed;
    }
}
