/*
 * Leaves daily mode and clears itself while moving in, then requests the final board once in
 * place. The answer leads either to the failure message or to filled rows and a timed roll up to
 * the player, after which the gift button appears. Show sets which parts each stage displays, and
 * a count of departures ties each answer to the visit that asked for it.
 */
using BrasswickInput;

namespace Vembleton.Game.Daily.Screens;

/// <summary>The final board of the last played day: it rolls up to the player's place and offers the gift for that rank.</summary>
public sealed class DailyLevelLeaderboardReward : DailyPanel
{
    private const float Beat = 0.5f;

    [Required] public UiText resultTitle = null!;
    [Required] public UiText failureMessage = null!;
    [Required] public SceneObject fetchingMessage = null!;
    [Required] public UiButton closeButton = null!;
    [Required] public DailyLeaderboardEntry leaderboardEntryTemplate = null!;
    [Required] public Transform entryListParent = null!;
    [Required] public Transform scrollParent = null!;
    [Required] public ScrollRectControl scrollRectControl = null!;
    [Required] public Curve highlightCurve = null!;
    [Required] public SceneObject giftButtonBanner = null!;
    [Required] public UiButton giftButton = null!;
    [Required] public UiText giftText = null!;
    public float highlightDuration = 2;
    public float highlightScaleChange = 1.2f;

    private DailyLeaderboardRows? leaderboardEntries;
    private int departures;

    private enum Stage { Fetching, Board, Failed }

    /// <summary>
    /// Built on first use from the assigned scene parts, then kept for later visits.
    /// </summary>
    private DailyLeaderboardRows Rows => leaderboardEntries ??= new(leaderboardEntryTemplate, entryListParent, scrollParent, scrollRectControl);

    public void panelWillMoveIn()
    {
        Post(Notifications.DailyLevelModeExit);
        BootstrapUIElements();
    }

    /// <summary>
    /// A visit without a finished day goes to the failed stage, which gives the player a close
    /// button instead of an endless fetching message.
    /// </summary>
    public void panelDidMoveIn()
    {
        if (CloudTime.cloudTimeIsReady() && Board.LastPlayedDailyLevelHasEnded())
        {
            RequestFinalBoard();
        }
        else
        {
            Log.Warning("[DAILY LEVEL] Error! Attempting to show the reward screen before there is a result!");
            ShowResultUnavailableMessage();
        }
    }

    public void panelWillMoveOut() => departures++;

    public void BootstrapUIElements()
    {
        Rows.Blank();
        resultTitle.Text = Localisation.Get("DAILY RESULT TITLE");
        failureMessage.Text = Localisation.Get("DAILY RESULT FAILED");
        giftText.Text = Localisation.Get("FREE GIFT");
        closeButton.OnClickSetup(ClosePanel);
        giftButton.OnClickSetup(Redeem);
        Show(Stage.Fetching);
        // Show does not handle this banner. RollUpToPlayer turns it on at its end, so it must be
        // hidden again for the next visit.
        giftButtonBanner.SetActive(false);
    }

    public void ShowResultUnavailableMessage()
    {
        Show(Stage.Failed);
        Rows.Blank();
        // Comes after Show, which has just activated the button that takes the selection.
        InputManager.SetSelectedGameObject(closeButton.Owner);
    }

    public void ProcessDailyLeaderboardResults(List<DailyLeaderboardData> results)
    {
        // Ends a roll-up still in progress, so that two never move the same rows.
        StopAllRoutines();
        // A board with a single row is replaced by a generated one. Whichever is used must contain
        // the player's row, because First throws when nothing matches.
        var board = results.Count == 1 ? Board.GenerateDummyDailyLevelData() : results;
        Show(Stage.Board);
        DailyLevelManager.instance.SetPlayerRank(board.First(row => row.IsPlayer));
        Rows.Fill(board, isResultScreen: true);
        StartRoutine(RollUpToPlayer());
    }

    public void Redeem()
    {
        // Unhooked first so that a second press does not redeem again; BootstrapUIElements hooks
        // it up on the next visit.
        giftButton.OnClickCleanup();
        MenuController.hideUI(DailyGroups.Result);
        DailyLevelManager.instance.ShowGiftRewardScreen();
        SoundEmitter.DailyRewardBox();
    }

    public void ClosePanel() => Leave(DailyGroups.Result, restart: Run.isGameOver);

    protected override void GoBack() => ClosePanel();

    /// <summary>The player may back out, and even return, while the board is on its way. The answer to that earlier visit is dropped.</summary>
    private void RequestFinalBoard()
    {
        // A request made at count 0 is dropped if the player leaves before the answer, since the
        // count is then 1. This covers success and failure alike.
        var visit = departures;
        Board.GetHistoricDailyLevelData(
            results => IfStillHere(() => ProcessDailyLeaderboardResults(results)), () => IfStillHere(ShowResultUnavailableMessage));

        void IfStillHere(Action show)
        {
            if (visit == departures)
            {
                show();
            }
        }
    }

    private void Show(Stage stage)
    {
        fetchingMessage.SetActive(stage == Stage.Fetching);
        // Hidden through its alpha, so the scroll control's object is not switched off between
        // stages.
        scrollRectControl.Require<UiGroup>().Alpha = stage == Stage.Board ? 1 : 0;
        failureMessage.Owner.SetActive(stage == Stage.Failed);
        closeButton.Owner.SetActive(stage == Stage.Failed);
    }

    private IEnumerator<Wait> RollUpToPlayer()
    {
        // With ten rows and the player at index 3, the view jumps to 9 and scrolls to 3. A player
        // in the last row skips the sound and the scroll.
        var last = Rows.ActiveCount - 1;
        Rows.JumpTo(last);
        yield return Wait.Seconds(Beat);
        if (Rows.PlayerIndex != last)
        {
            SoundEmitter.DailyRankIsChangingSound();
            yield return Wait.Seconds(Rows.ScrollTo(Rows.PlayerIndex));
        }
        yield return Wait.Seconds(Beat);
        // The lifted row leaves a gap at its place until PutBack below, so the two calls must stay
        // paired.
        var row = Rows.LiftPlayer(leaveGapAt: Rows.PlayerIndex);
        yield return Wait.Frame;
        SoundEmitter.DailyResultHighlightSound();
        yield return Wait.For(AnimationHelper.lerpMe(this, highlightDuration, highlightCurve, Swell, () => Swell(0)));
        yield return Wait.Seconds(Beat);
        giftButtonBanner.SetActive(true);
        Post(Notifications.FlashScreen);
        Rows.PutBack();
        Rows.JumpTo(Rows.PlayerIndex);

        // At a highlightScaleChange of 1.2, an amount of 0 gives scale 1, 0.5 gives 1.1 and 1
        // gives 1.2. The closing Swell(0) thus restores normal size.
        void Swell(float amount) => row.Transform.LocalScale = new Vector3(1 + (highlightScaleChange - 1) * amount);
    }
}
