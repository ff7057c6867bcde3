namespace Vembleton.Game;

/// <summary>Stands over a fresh daily level until the player starts it or backs out.</summary>
public sealed class DailyLevelIngameOverlay : DailyPanel
{
    [Required] public UiButton exitButton = null!;
    [Required] public UiButton playButton = null!;
    [Required] public SimpleVerticalSlider verticalSlider = null!;

    public void panelWillMoveIn()
    {
        exitButton.OnClickSetup(CloseOverlay);
        playButton.OnClickSetup(Play);
        verticalSlider.SlideIn();
    }

    public void Play() => Run.Send(nameof(GameController.StartTheGame), required: true);

    public void CloseOverlay() => OpenNextDailyLevelScreen();

    public void OpenNextDailyLevelScreen()
    {
        Post(Notifications.DailyLevelModeExit);
        RestartRun();
    }

    protected override void GoBack() => CloseOverlay();
}
