/*
 * Runs the board from request to final display. panelWillMoveIn blanks the rows, listens for an
 * answer and asks for data after a short delay; the answer leads to RefreshLeaderboardData or
 * ShowFailureMessage. The former fills the rows, submits a waiting score and starts Present, which
 * counts, moves the row if needed, refills the board and only then hands over control.
 * panelWillMoveOut stops this at whatever point it has reached and restores the list.
 */
using BrasswickInput;

namespace Vembleton.Game.Daily.Screens.Board;

/// <summary>Fetches and shows today's board. After a new best the score counts up and the player's row flies to its new place.</summary>
public sealed class DailyLevelLeaderboardSetup : Component
{
    private const float RequestDelay = 0.5f;
    private const float FadeInDuration = 0.1f;
    private const float PauseBeforeLift = 0.25f;
    private const float LiftedScale = 1.2f;
    private const float LandingDuration = 1.2f;
    /// <summary>
    /// Scaled by how near the top the player is. At index 10 of 100 rows, 3 * 0.9 = 2.7 rounds down
    /// to 2 and the view goes to index 8; at index 70, 0.9 rounds down to 0 and the view goes to
    /// the player.
    /// </summary>
    private const int MostRowsAbovePlayer = 3;

    [Required] public DailyLevelScreen dailyLevelScreen = null!;
    [Required] public DailyLeaderboardEntry leaderboardEntryTemplate = null!;
    [Required] public UiButton buttonToHighlight = null!;
    [Required] public UiButton backButton = null!;
    [Required] public UiGroup scrollCanvasGroup = null!;
    [Required] public UiGroup refreshCanvasGroup = null!;
    [Required] public UiText refreshMessage = null!;
    [Required] public ScrollRectControl scrollRectControl = null!;
    [Required] public Transform entryListParent = null!;

    /// <summary>Holds the flying row, above the list and outside its clipping.</summary>
    [Required] public Transform scrollParent = null!;
    [Required] public DailyLevelEndOfGameBannerControl bannerControl = null!;

    private DailyLeaderboardRows? leaderboardEntries;
    private SimpleVerticalSlider[]? slideInControls;

    private static DailyLeaderboardController Board => DailyLeaderboardController.instance;

    /// <summary>
    /// Built on first use, since it instantiates over a hundred rows.
    /// </summary>
    private DailyLeaderboardRows Rows => leaderboardEntries ??= new(leaderboardEntryTemplate, entryListParent, scrollParent, scrollRectControl);

    public void panelWillMoveIn()
    {
        Rows.Blank();
        scrollCanvasGroup.Hide();
        refreshCanvasGroup.Show();
        refreshMessage.Text = Localisation.Get("DAILY LEVEL FETCHING");
        SetInteractiveState(false);
        // Both observers are in place before the delayed request goes out, so an immediate answer
        // is not missed.
        NotificationServer.instance.addObserver(Owner, Notifications.DailyLevelNewData, RefreshLeaderboardData);
        NotificationServer.instance.addObserver(Owner, Notifications.DailyLevelErrorDownloadingData, ShowFailureMessage);
        bannerControl.Owner.SetActive(true);
        AnimationHelper.playAfterDelay(this, RequestDelay, () => NotificationServer.instance.postNotification(Notifications.DailyLevelRequestData));
    }

    public void panelWillMoveOut()
    {
        StopAllRoutines();
        // The stopped routine may have left the player's row lifted. Reading the field rather than
        // Rows avoids building the list just to tidy it.
        leaderboardEntries?.PutBack();
        CleanupNotificationObservers();
        bannerControl.Owner.SetActive(false);
    }

    public void ShowFailureMessage()
    {
        // The first answer ends the listening, for success and failure alike, so a later one
        // cannot restart the presentation.
        CleanupNotificationObservers();
        refreshMessage.Text = Localisation.Get("DAILY LEVEL FAILED");
        // The list stays non-interactive after a failure, so the back button is switched on and
        // selected on its own.
        backButton.Owner.SetActive(true);
        InputManager.SetSelectedGameObject(backButton.Owner);
        SlideControls(true);
    }

    public void RefreshLeaderboardData()
    {
        CleanupNotificationObservers();
        refreshCanvasGroup.Hide();
        // Filled ahead of the submission, so that the count and the flight start from the board as
        // it stood.
        RefreshEntryDisplays();
        SetInteractiveState(false);
        Board.VerifyDirtyScoreFlagState();

        var hasNewBest = Board.IsThereADirtyScoreToSubmit;
        // Score and rank are read before SubmitScoreAndGetNewRank, because the presentation needs
        // the values from before it.
        var oldScore = Board.DailyLevelHighScore;
        var oldRank = Board.GetPlayerData().Rank;
        var newScore = hasNewBest ? Board.DailyLevelDirtyScore : oldScore;
        var newRank = hasNewBest ? Board.SubmitScoreAndGetNewRank(newScore) : oldRank;
        // Comes after the dirty score has been read and submitted.
        Board.ClearDirtyState();
        // Going from rank 40 to 12 moves the row. Staying at 12 with a better score only counts
        // the score, unless the old score was 0: a first score gets the flight even at an
        // unchanged rank.
        StartRoutine(Present(oldScore, newScore, oldRank, newRank, rankedUp: hasNewBest && (newRank < oldRank || oldScore == 0)));
    }

    public void SetInteractiveState(bool active)
    {
        dailyLevelScreen.SetButtonState(active);
        scrollCanvasGroup.Interactable = scrollCanvasGroup.BlocksPointer = active;
        if (active)
        {
            InputManager.SetSelectedGameObject(buttonToHighlight.Owner);
        }
        SlideControls(active);
    }

    public void JumpViewToPlayer() => Rows.JumpTo(Rows.PlayerIndex);

    public int GetActiveCount() => Rows.ActiveCount;

    /// <summary>Near the top of the board the view leans towards the rows above the player; near the bottom it need not.</summary>
    public int GetIndexForSpotsAbovePlayer() =>
        Math.Max(0, Rows.PlayerIndex - Maths.FloorToInt(Maths.Lerp(0, MostRowsAbovePlayer, 1 - (float)Rows.PlayerIndex / GetActiveCount())));

    private void CleanupNotificationObservers()
    {
        NotificationServer.instance.removeObserver(Owner, Notifications.DailyLevelNewData);
        NotificationServer.instance.removeObserver(Owner, Notifications.DailyLevelErrorDownloadingData);
    }

    private void RefreshEntryDisplays() => Rows.Fill(Board.GetOrderedDataSet(), isResultScreen: false);

    private void SlideControls(bool shown)
    {
        // Looked up once and kept; inactive sliders are included so that hidden controls can still
        // be slid in.
        foreach (var slider in slideInControls ??= GetAllInChildren<SimpleVerticalSlider>(includeInactive: true))
        {
            if (shown)
            {
                slider.SlideIn();
            }
            else
            {
                slider.Hide();
            }
        }
    }

    private IEnumerator<Wait> Present(int oldScore, int newScore, int oldRank, int newRank, bool rankedUp)
    {
        yield return Wait.Frame;
        // A row about to fly is brought into view itself; otherwise the view goes straight to
        // where it will rest.
        Rows.JumpTo(rankedUp ? Rows.PlayerIndex : GetIndexForSpotsAbovePlayer());
        yield return Wait.For(AnimationHelper.lerpMe(this, FadeInDuration, alpha => scrollCanvasGroup.Alpha = alpha, null));
        yield return Wait.For(Rows.Player.LerpBetweenScores(oldScore, newScore));
        if (rankedUp)
        {
            yield return Wait.For(StartRoutine(MovePlayerEntryToNewPosition(oldRank, newRank)));
        }
        // The refill puts the lifted row back and gives each row its new record, which the
        // animation did not do.
        RefreshEntryDisplays();
        Rows.JumpTo(GetIndexForSpotsAbovePlayer());
        SetInteractiveState(true);
    }

    private IEnumerator<Wait> MovePlayerEntryToNewPosition(int oldRank, int newRank)
    {
        // A first score can arrive here with its rank unchanged; the row still lifts and lands,
        // without this sound.
        if (oldRank != newRank)
        {
            SoundEmitter.DailyRankIsChangingSound();
        }
        yield return Wait.Seconds(PauseBeforeLift);

        // Searches the rows above the player for the first with this rank or a lower place. With
        // ranks 1 to 5 and the player fifth, a new rank of 3 gives index 2; with no match the gap
        // opens at the player's own index.
        var gap = Rows.GetFirstIndexForRank(newRank);
        var row = Rows.LiftPlayer(leaveGapAt: gap);
        row.Transform.LocalScale = new Vector3(LiftedScale);
        // ScrollTo starts the scroll as the argument is evaluated and returns its length, so the
        // rank counts for just as long and on the same curve as the list moves.
        yield return Wait.For(AnimationHelper.lerpMe(this, Rows.ScrollTo(gap), scrollRectControl.scrollMovementCurve, CountRank, null));

        var liftedAt = row.Transform.Position;
        yield return Wait.For(AnimationHelper.lerpMe(this, LandingDuration, Land, null));
        NotificationServer.instance.postNotification(Notifications.FlashScreen);
        SoundEmitter.DailyRankMoveDoneSound();

        void CountRank(float step) => row.UpdateRank((int)Maths.Lerp(oldRank, newRank, step));

        void Land(float step)
        {
            // The gap's position is read anew at each step, so the row still lands in it if the
            // list shifts meanwhile.
            row.Transform.Position = Maths.Lerp(liftedAt, Rows.GapPosition, step);
            row.Transform.LocalScale = new Vector3(Maths.Lerp(LiftedScale, 1, step));
        }
    }
}
