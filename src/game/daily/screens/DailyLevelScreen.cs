/*
 * Hooks up its buttons and starts a one-second countdown as it moves in. Each tick also checks
 * whether a finished day's result is due, so the screen can give way to the reward panel by
 * itself. Play enters the daily mode and its run, while exit restarts the game only when a daily
 * level stands behind. Sharing runs as a separate routine that saves a picture of the board.
 */
namespace Vembleton.Game.Daily.Screens;

/// <summary>The daily level's home: today's board, the time left, and the buttons to play, share and leave.</summary>
public sealed class DailyLevelScreen : DailyPanel
{
    private const string ShareFileName = "Vembleton.png";
    /// <summary>
    /// A board 1000 pixels wide is captured at 1010, which leaves 5 pixels on either side.
    /// </summary>
    private const float CaptureMargin = 1.01f;

    [Required] public DailyLevelLeaderboardSetup leaderboardSetup = null!;
    [Required] public UiRect leaderboardPanel = null!;
    [Required] public UiButton playButton = null!;
    [Required] public UiButton exitButton = null!;
    [Required] public UiButton infoOpenButton = null!;
    [Required] public UiButton shareButton = null!;
    [Required] public UiText titleDisplay = null!;
    [Required] public UiText countdownDisplay = null!;
    [Required] public UiImage playButtonIcon = null!;
    [Required] public Sprite playSprite = null!;

    /// <summary>The scene behind is a daily level that this screen's play button asked for.</summary>
    private bool dailyLevelEntered;

    public void panelWillMoveIn()
    {
        playButton.OnClickSetup(PlayDailyLevel);
        exitButton.OnClickSetup(ExitTheDailyLevel);
        infoOpenButton.OnClickSetup(OpenInfoOverlay);
        shareButton.OnClickSetup(DailyShare);
        titleDisplay.Text = Localisation.Get("DAILY LEVEL TITLE");
        playButtonIcon.Sprite = playSprite;
        RestartCountdown();
    }

    public void panelDidMoveOut() => StopAllRoutines();

    public void SetButtonState(bool isActive)
    {
        playButton.Owner.SetActive(isActive);
        exitButton.Owner.SetActive(isActive);
        infoOpenButton.Owner.SetActive(isActive);
        // Sharing also needs something to show: a finished run or a recorded score.
        shareButton.Owner.SetActive(isActive && !GlobalController.instance.IsSharingDisabled && (Run.isGameOver || !Board.HasNoScoreBeenRecorded()));
    }

    public void PlayDailyLevel()
    {
        if (!ShowResultIfDue())
        {
            AnimationHelper.playOnNextFrame(this, EnterDailyLevel);
        }
    }

    public void ExitTheDailyLevel()
    {
        // Worked out before the exit notification, whose listeners may change the mode it reads.
        var isDailyLevelBehind = IsPlayingDailyLevel && (Run.isGameOver || dailyLevelEntered);
        Post(Notifications.DailyLevelModeExit);
        Leave(DailyGroups.Progress, restart: isDailyLevelBehind);
        dailyLevelEntered = false;
    }

    public void OpenInfoOverlay() => MenuController.instance.showGroup(DailyGroups.Info);

    public void DailyShare()
    {
        StartRoutine(CaptureLeaderboard());
        Run.ButtonDailyShare();
    }

    protected override void GoBack() => ExitTheDailyLevel();

    protected override void OnAppFocus(bool focused)
    {
        // Stopped on every focus change and restarted only when focus returns to a running screen,
        // so time away does not leave an old countdown going.
        StopRoutines(nameof(CountDown));
        if (focused && IsRunning)
        {
            RestartCountdown();
        }
    }

    private void EnterDailyLevel()
    {
        Post(Notifications.DailyLevelModeEnter);
        EnterDailyRun();
        dailyLevelEntered = true;
    }

    private void RestartCountdown()
    {
        // Stopping first keeps a repeated call from leaving two countdowns running.
        StopRoutines(nameof(CountDown));
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        // Stays blank until the first tick, one second later.
        countdownDisplay.Text = "";
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateTimeSensitiveDisplay();
        }
    }

    private void UpdateTimeSensitiveDisplay()
    {
        // ShowResultIfDue does more than test: when it returns true the result takes over, and the
        // countdown text is left alone.
        if (CloudTime.cloudTimeIsReady() && !ShowResultIfDue())
        {
            countdownDisplay.Text = DailyCountdown.Short();
        }
    }

    /// <summary>The countdown is left out of the picture, where it would be stale at once.</summary>
    private IEnumerator<Wait> CaptureLeaderboard()
    {
        var board = leaderboardPanel.ScreenRect;
        var size = board.Size * CaptureMargin;
        leaderboardSetup.JumpViewToPlayer();
        countdownDisplay.Enabled = false;
        // The picture must wait until a frame has been drawn with the list moved to the player and
        // the countdown hidden.
        yield return Wait.EndOfFrame;
        // Subtracting half the enlarged size from the centre spreads the margin evenly around the
        // board.
        var picture = Graphics.CaptureScreen().Crop(new Rect(board.Center - size / 2, size));
        countdownDisplay.Enabled = true;
        yield return Wait.EndOfFrame;
        SystemHelper.writeBytesToFile(SystemHelper.documentFilePath(ShareFileName), picture.EncodePng(alpha: false), append: false);
    }
}
