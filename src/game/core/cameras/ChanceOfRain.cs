/*
 * Draws once at creation, then switches the rain objects and adds the camera effect by that one
 * result.
 */
namespace Vembleton.Game.Core.Cameras;

/// <summary>Decides once whether it rains in this run.</summary>
public sealed class ChanceOfRain : Component
{
    public float RiskOfRain = 0.2f;
    public SceneObject[] rainObjects = [];
    [Required] public Material fullscreenMaterial = null!;

    protected override void OnCreated()
    {
        // A missing controller permits rain, as null is not false. The draw comes last, so none is
        // made where rain is ruled out.
        var rains = GlobalController.instance.OrNull()?.SupportsWorldEffects() != false
            && VembleDeviceInfo.GetPlatform() != RuntimePlatform.Android
            && Rng.Value < RiskOfRain;
        foreach (var rain in rainObjects)
        {
            rain.SetActive(rains);
        }
        if (rains)
        {
            PlayerView.AddEffect(fullscreenMaterial);
        }
    }
}
