/*
 * On handheld devices that are not televisions, enabling it removes portrait from the allowed
 * rotations and locks landscape; disabling it undoes both.
 */
namespace Vembleton.Game.Frontend;

/// <summary>Holds a handheld screen in landscape while it is enabled.</summary>
public sealed class ForceLandscape : Component
{
    /// <summary>
    /// Remembers whether enabling changed the screen, so that disabling leaves the rotation
    /// settings alone on platforms that were never forced.
    /// </summary>
    private bool forcedToLandscape;

    protected override void OnEnabled()
    {
        forcedToLandscape = GlobalController.platform is RuntimePlatform.iPhone or RuntimePlatform.Android && !VembleDeviceInfo.IsTVDisplay();
        if (forcedToLandscape)
        {
            Screen.AutoRotation &= ~AutoRotation.Portrait;
            Screen.LockedOrientation = ScreenOrientation.Landscape;
        }
    }

    protected override void OnDisabled()
    {
        if (forcedToLandscape)
        {
            forcedToLandscape = false;
            Screen.AutoRotation |= AutoRotation.Portrait;
            Screen.LockedOrientation = null;
        }
    }
}
