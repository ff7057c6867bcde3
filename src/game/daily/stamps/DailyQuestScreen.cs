/*
 * Shows the stamp card and keeps its buttons in step with DailyQuestsManager. panelWillMoveIn
 * wires the buttons, then opens either the card or, on a first visit, the explanation, whose
 * closing leads to the card. UpdateMainUIElements chooses between play and redeem and passes on to
 * the stamps. Playing and leaving both post the mode change before they touch the run.
 */
using BrasswickInput;

namespace Vembleton.Game.Daily.Stamps;

/// <summary>The daily quest's stamp card, with a page that explains it on the first visit.</summary>
public sealed class DailyQuestScreen : DailyPanel
{
    private const string InfoSeenKey = "dq_seen_info";
    private const float NewStampDelay = 1;

    [Required] public UiButton playButton = null!;
    [Required] public UiButton exitButton = null!;
    [Required] public UiButton redeemButton = null!;
    [Required] public UiButton infoOpenButton = null!;
    [Required] public UiButton infoBackButton = null!;
    [Required] public UiText dailyQuestMessage = null!;
    [Required] public SceneObject infoOverlay = null!;
    public List<DailyStampDisplay> dailyStamps = [];
    public ButtonAnimation? playButtonAnimation;
    public ButtonAnimation? redeemButtonAnimation;

    private bool hasMainUIBeenViewed;

    private static DailyQuestsManager Card => DailyQuestsManager.instance;

    public void panelWillMoveIn()
    {
        Post(Notifications.DailyQuestModeEnter);
        // An animation that is already assigned is kept; the lookup only fills a missing one.
        playButtonAnimation ??= playButton.Require<ButtonAnimation>();
        redeemButtonAnimation ??= redeemButton.Require<ButtonAnimation>();
        infoOverlay.SetActive(false);
        redeemButton.OnClickSetup(RedeemDailyQuestPrize);
        exitButton.OnClickSetup(ExitTheDailyQuest);
        infoOpenButton.OnClickSetup(() => SetInfoScreenState(true));
        infoBackButton.OnClickSetup(() => SetInfoScreenState(false));
        redeemButtonAnimation.SetFlashingState();
        if (Datastore.GetBool(InfoSeenKey))
        {
            UpdateMainUIElements();
        }
        else
        {
            SetInfoScreenState(true);
        }
    }

    public void SetInfoScreenState(bool isShown)
    {
        if (isShown)
        {
            // Recorded on showing rather than on closing, so leaving from the explanation still
            // counts as having seen it.
            Datastore.SetBool(InfoSeenKey, true);
        }
        else
        {
            UpdateMainUIElements();
        }
        infoOpenButton.Owner.SetActive(!isShown);
        infoOverlay.SetActive(isShown);
        InputManager.SetSelectedGameObject(isShown ? infoBackButton.Owner : infoOpenButton.Owner);
    }

    public void UpdateMainUIElements()
    {
        redeemButton.Owner.SetActive(Card.IsPrizeAvailable);
        playButton.Owner.SetActive(!Card.IsPrizeAvailable);
        // Play and redeem replace each other, so downward navigation is pointed at whichever is
        // active.
        infoOpenButton.down = exitButton.down = Card.IsPrizeAvailable ? redeemButton : playButton;
        var canPlay = Card.CanPlayTheDailyQuest() && !Card.IsPrizeAvailable;
        // This method runs on each opening and each closing of the explanation. Clearing first
        // avoids stacked handlers, and leaves the button without an action when the quest cannot
        // be played.
        playButton.OnClickCleanup();
        if (canPlay)
        {
            playButton.OnClickSetup(PlayTheDailyQuest);
        }
        playButtonAnimation?.UpdateButtonState(canPlay ? ButtonState.Normal : ButtonState.Disabled);
        // Has to run before hasMainUIBeenViewed is set below, so that the first look shows old
        // stamps at once and without a pop.
        SetupStampDisplay(canPlay);
        dailyQuestMessage.Text = Card.HasCompletedTodaysQuest()
            ? DailyCountdown.Text("FREE GIFT IN TIME", "FREE GIFT IN TIME MINUTES")
            : "Play the daily quest to win a thing!";
        hasMainUIBeenViewed = true;
    }

    /// <summary>A stamp won since the last look lands after a moment, with a pop.</summary>
    public void SetupStampDisplay(bool canPlay)
    {
        var stamps = Card.StampCount;
        // The displays still hold the marks of the last look: three marked against a count of 4
        // means a new stamp. It is decided here because the delayed MarkStamps overwrites those
        // marks.
        var hasNewStamp = stamps > 0 && hasMainUIBeenViewed && dailyStamps.Count(stamp => stamp.IsMarkedComplete()) != stamps;
        AnimationHelper.playAfterDelay(this, hasNewStamp ? NewStampDelay : 0, () =>
        {
            MarkStamps(stamps, canPlay);
            if (hasNewStamp)
            {
                // The newest stamp is at count minus one. A count beyond the displays finds
                // nothing and pops nothing.
                dailyStamps.ElementAtOrDefault(stamps - 1)?.Pop();
            }
        });
    }

    public void PlayTheDailyQuest() => AnimationHelper.playOnNextFrame(this, () =>
    {
        // Posted before the restart, so that the mode is already announced when the new run
        // begins.
        Post(Notifications.DailyQuestModeEnter);
        RestartRun();
    });

    public void ExitTheDailyQuest()
    {
        Post(Notifications.DailyQuestModeExit);
        // After a game over the run behind is restarted; otherwise the screen simply closes over
        // it.
        Leave(DailyGroups.Quest, restart: Run.isGameOver);
    }

    public void RedeemDailyQuestPrize() => Run.ButtonDailyQuestGift();

    protected override void GoBack() => ExitTheDailyQuest();

    private void MarkStamps(int stamps, bool canPlay)
    {
        foreach (var (i, stamp) in dailyStamps.Index())
        {
            if (i < stamps)
            {
                // Passes how many completions ago the stamp was won, counted as in
                // GetPreviousMissionCharacter: with 4 stamps the first gets 4 and the last gets 1.
                stamp.MarkAsComplete(stamps - i);
            }
            else if (i == stamps && canPlay)
            {
                stamp.MarkAsInProgress();
            }
            else
            {
                stamp.MarkAsLocked();
            }
        }
    }
}
