/*
 * The setters only store values: directions and colours in the two light components, saturation
 * and brightness here. UpdateShaderSettings then copies them into the materials, so it has to be
 * called after the setters. Whether it may write is decided by the LightController's switch.
 */
namespace Vembleton.Game.Core;

/// <summary>A rig of a key and a fill light that exist only as values in some materials.</summary>
public sealed class FakeLightSetter : Component
{
    public LightController? lightController;
    public List<Material?> tazzleMaterials = [];
    public FakeLightTransformControl? keyLight;
    public FakeLightTransformControl? fillLight;
    public float saturation = 1;
    public float brightness = 1;

    /// <summary>
    /// The controller is looked up on the parent when first needed and then kept. Without one the
    /// answer is false.
    /// </summary>
    public bool ShouldSetLights => (lightController ??= Transform.Parent?.Get<LightController>())?.allowLightSetting ?? false;

    public void setKeyForwardVector(Vector3 direction) => keyLight?.SetForward(direction);

    public void setFillForwardVector(Vector3 direction) => fillLight?.SetForward(direction);

    public void setKeyColor(Color colour) => keyLight?.color = colour;

    public void setFillColor(Color colour) => fillLight?.color = colour;

    public void setSaturation(float value) => saturation = value;

    public void setBrightness(float value) => brightness = value;

    public Color getKeyColor() => keyLight?.color ?? Color.White;

    public Color getFillColor() => fillLight?.color ?? Color.White;

    public void UpdateShaderSettings()
    {
        // Both lights must be present, so that no material receives half a rig.
        if (!ShouldSetLights || keyLight is null || fillLight is null)
        {
            return;
        }
        foreach (var material in tazzleMaterials)
        {
            // The direction is negated to point back towards the light: a forward of (0, 0, 1) is
            // written as (0, 0, -1, 0).
            material?.SetVector("_Light01", new Vector4(-keyLight.Transform.Forward, 0));
            material?.SetVector("_Light02", new Vector4(-fillLight.Transform.Forward, 0));
            material?.SetColor("_Colour", keyLight.color);
            material?.SetColor("_ColourFill", fillLight.color);
            LightControllerVemble.WriteGrading(material, saturation, brightness);
        }
    }
}
