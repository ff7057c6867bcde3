/*
 * Shows the current state of the ads and daily level switches, reading the options without
 * changing them. Each time the page is enabled it refreshes both buttons and places the scroll
 * anchor, which is then placed again every frame.
 */
namespace Vembleton.Game.Services.Family;

/// <summary>The parents' page of the options: switches for ads and for the daily level.</summary>
public sealed class ParentalControls : Component
{
    [Required] public Transform anchorScroll = null!;
    [Required] public Button buttonClose = null!;
    [Required] public ButtonOptions buttonDisableAds = null!;
    [Required] public ButtonOptions buttonDisableDailyLevels = null!;
    public SceneObject? adsEnabledSprite;
    public SceneObject? adsDisabledSprite;
    public SceneObject? dailyLevelsEnabledSprite;
    public SceneObject? dailyLevelsDisabledSprite;

    /// <summary>
    /// True until the first enabling, so controller input is switched on for the close button only
    /// once.
    /// </summary>
    private bool controllerButtonInit = true;

    public void ToggleButtons()
    {
        var options = GlobalController.instance.optionsData;
        var dailyLevelsExist = DailyLeaderboardController.instance.IsDailyLevelEnabled();
        buttonDisableDailyLevels.Owner.SetActive(dailyLevelsExist);
        if (dailyLevelsExist)
        {
            // The option stores "enabled" while the button means "disabled", hence the negation.
            ShowToggle(buttonDisableDailyLevels, !options.dailyLevelEnabled, dailyLevelsEnabledSprite, dailyLevelsDisabledSprite);
        }
        else
        {
            // With the daily button hidden, the ads button moves to X 0 and keeps its Y and Z.
            buttonDisableAds.SetLocalPosition(buttonDisableAds.Transform.LocalPosition with { X = 0 });
        }
        ShowToggle(buttonDisableAds, options.adsDisabled, adsEnabledSprite, adsDisabledSprite);
    }

    /// <summary>
    /// Apple TV is tested first, whatever its screen shape; otherwise a wide screen gets 2.95, and
    /// a tall or square one 1.8. Running each frame lets it follow a rotation.
    /// </summary>
    public void UpdateScrollPosition() =>
        anchorScroll.Position = new Vector3(0, VembleDeviceInfo.IsAppleTV() ? 2.15f : Screen.Width > Screen.Height ? 2.95f : 1.8f, 7);

    protected override void OnEnabled()
    {
        if (controllerButtonInit)
        {
            controllerButtonInit = false;
            buttonClose.SetControllerInputActive(true);
        }
        ToggleButtons();
        UpdateScrollPosition();
    }

    protected override void OnFrame() => UpdateScrollPosition();

    private static void ShowToggle(Button button, bool disabled, SceneObject? enabledPicture, SceneObject? disabledPicture)
    {
        button.SetToggle(disabled);
        enabledPicture?.SetActive(!disabled);
        disabledPicture?.SetActive(disabled);
    }
}
