/*
 * Fills both layouts as the panel moves in and checks each frame whether the screen has turned.
 * Closing leads to a waiting result first, otherwise to the progress screen.
 */
namespace Vembleton.Game.Daily.Screens;

/// <summary>Explains the daily level, in a layout for each orientation.</summary>
public sealed class DailyLevelInfoOverlay : DailyPanel
{
    [Required] public UiButton exitButton = null!;
    [Required] public DailyLevelInfoContents portraitContents = null!;
    [Required] public DailyLevelInfoContents landscapeContents = null!;

    private bool isCurrentlyLandscape;

    public void panelWillMoveIn()
    {
        exitButton.OnClickSetup(CloseOverlay);
        portraitContents.Setup();
        landscapeContents.Setup();
        // Forced because the remembered orientation may already match the screen, in which case
        // neither layout would be switched.
        UpdateContents(force: true);
    }

    public void CloseOverlay() => OpenNextDailyLevelScreen();

    public void OpenNextDailyLevelScreen()
    {
        if (!ShowResultIfDue())
        {
            MenuController.instance.showGroup(DailyGroups.Progress);
        }
    }

    protected override void GoBack() => CloseOverlay();

    protected override void OnFrame() => UpdateContents(force: false);

    private void UpdateContents(bool force)
    {
        // SetValue stands first so that the orientation is stored even on a forced update. A
        // square screen counts as portrait.
        if (MathEx.SetValue(ref isCurrentlyLandscape, Screen.Height < Screen.Width) || force)
        {
            (isCurrentlyLandscape ? portraitContents : landscapeContents).Disable();
            (isCurrentlyLandscape ? landscapeContents : portraitContents).Enable();
        }
    }
}
