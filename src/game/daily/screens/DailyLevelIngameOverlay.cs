namespace Vembleton.Game.Daily.Screens;

/// <summary>Stands over a fresh daily level until the player starts it or backs out.</summary>
public sealed class DailyLevelIngameOverlay : DailyPanel
{
    [Required] public UiButton exitButton = null!;
    [Required] public UiButton playButton = null!;
    [Required] public SimpleVerticalSlider verticalSlider = null!;

    /// <summary>The keys that hop also work the buttons, which are still on their way out during the first hops.</summary>
    private static bool IsWaiting => !Run.isGameStarted && !Run.isRestarting;

    public void panelWillMoveIn()
    {
        exitButton.OnClickSetup(CloseOverlay);
        playButton.OnClickSetup(Play);
        verticalSlider.SlideIn();
    }

    public void Play()
    {
        if (IsWaiting)
        {
            Run.Send(nameof(GameController.StartTheGame), required: true);
        }
    }

    public void CloseOverlay()
    {
        if (IsWaiting)
        {
            OpenNextDailyLevelScreen();
        }
    }

    public void OpenNextDailyLevelScreen()
    {
        Post(Notifications.DailyLevelModeExit);
        RestartRun();
    }

    protected override void GoBack() => CloseOverlay();
}
