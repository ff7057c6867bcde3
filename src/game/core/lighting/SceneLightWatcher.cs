/*
 * Each frame checkForChange compares the light's intensity, colour and direction with the stored
 * ones, and any difference is passed on through UpdateFromSceneLights.
 */
using Varnholt;

namespace Vembleton.Game.Core;

/// <summary>Has the <see cref="LightControllerVemble"/> write again whenever a real light changes.</summary>
public sealed class SceneLightWatcher : Component
{
    public Light? watchLight;
    public LightControllerVemble? lightController;
    public FakeLightTransformControl.FakeLightType lightType;

    private Color color;
    private float intensity;
    private Vector3 forward;

    /// <summary>
    /// An unassigned light is fetched with Require on first use and then kept.
    /// </summary>
    public Light WatchLight => watchLight ??= Require<Light>();

    public bool checkForChange()
    {
        // A missing or destroyed controller is searched for again on each call until one is found.
        lightController = lightController.OrNull() ?? Scenes.Find<LightControllerVemble>();
        var light = WatchLight;
        var changed = false;
        // The three tests run separately so that one pass stores all the changes; stopping at the
        // first would report a simultaneous change of colour and direction twice. A stored value
        // is replaced only when it differs noticeably, so slow drift adds up until it is seen.
        if (!Maths.Approximately(intensity, light.Intensity))
        {
            (intensity, changed) = (light.Intensity, true);
        }
        if (!MathfExtensions.Approximately(color, light.Color))
        {
            (color, changed) = (light.Color, true);
        }
        if (!MathfExtensions.Approximately(forward, light.Transform.Forward))
        {
            (forward, changed) = (light.Transform.Forward, true);
        }
        return changed;
    }

    public void UpdateFromSceneLights() => lightController.OrNull()?.UpdateFromSceneLights(WatchLight, lightType);

    public void UpdateLightController()
    {
        if (checkForChange())
        {
            UpdateFromSceneLights();
        }
    }

    protected override void OnFrame() => UpdateLightController();
}
