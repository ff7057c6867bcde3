/*
 * UpdateShaderSettings passes this component's two values to WriteGrading for each listed
 * material. FakeLightSetter uses the same helper, so on a shared material the later writer wins.
 */
namespace Vembleton.Game.Core;

/// <summary>Writes a saturation and a brightness into some materials.</summary>
public sealed class LightControllerVemble : Component
{
    public List<Material?> materialTargets = [];
    public float saturation = 1;
    public float brightness = 1;

    /// <summary>
    /// Both arguments are ignored: the call only triggers a rewrite of the stored values.
    /// </summary>
    public void UpdateFromSceneLights(Light light, FakeLightTransformControl.FakeLightType lightType) => UpdateShaderSettings();

    public void UpdateShaderSettings()
    {
        foreach (var material in materialTargets)
        {
            WriteGrading(material, saturation, brightness);
        }
    }

    /// <summary>
    /// A null material is skipped, so lists may contain empty slots.
    /// </summary>
    internal static void WriteGrading(Material? material, float saturation, float brightness)
    {
        material?.SetFloat("_Saturation", saturation);
        material?.SetFloat("_Brightness", brightness);
    }
}
