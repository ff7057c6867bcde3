/*
 * Displays the current quest held by QuestManager and passes the collect and close buttons on to
 * GameController. The opener must set isTitleScreen before enabling the popup, because OnEnabled
 * and ButtonClose both use it to decide on the title cover. Enabling resets the timer and fills in
 * the progress once; after that OnFrame only animates the size and the backdrop's fade.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Shows how far the free-gift quest has come, and hands out its prize.</summary>
public sealed class PopUpDailyQuests : ModalReceiver
{
    private const string CollectedMessage = "COMPLETE!\n\nThe next daily\nscore challenge\nbegins tomorrow!";

    [Required] public Transform transformAnchor = null!;
    [Required] public SpriteRenderer spriteGreyBackground = null!;
    [Required] public SlicedSprite fillBar = null!;
    [Required] public TextMesh goalText = null!;
    [Required] public TextMesh progressText = null!;
    [Required] public Button collectPrizeButton = null!;
    [Required] public Button closeButton = null!;

    /// <summary>The bar's widths, in steps of <see cref="fillBarStep"/> units.</summary>
    public int fillBarMin = 7;
    public int fillBarMax = 100;
    public float fillBarStep = 0.08f;

    /// <summary>Set by whoever opens the popup.</summary>
    public bool isTitleScreen;
    public bool isEndOfGame;

    private readonly PasrTimer timerShow = new(pause: 0, attack: 0, sustain: 0.4f, release: 0.6f);
    /// <summary>
    /// The backdrop's colour as created. Grow scales this alpha instead of the sprite's current
    /// one, which would shrink further with each frame.
    /// </summary>
    private Color colorGreyBackground;

    private static QuestManager Quests => QuestManager.Instance;

    public void UpdateQuestProgress(float progress)
    {
        // Hidden at zero because the width below never falls under fillBarMin, which would look
        // like progress.
        fillBar.Owner.SetActive(progress > 0);
        // The cast cuts the width to whole steps before scaling: progress 0.5 gives 53.5, then 53
        // steps, or 4.24 units with the default values.
        fillBar.Size = fillBar.Size.WithX((int)Maths.Lerp(fillBarMin, fillBarMax, progress) * fillBarStep);
        goalText.Text = Quests.CurrentQuest.GetInProgressBannerText();
        progressText.Text = Quests.IsQuestRewardCollected() ? CollectedMessage : Quests.CurrentQuest.GetProgressMessage();
        // The button shows as invalid until the goal is met, and the next line removes it once the
        // prize is taken.
        collectPrizeButton.SetInvalid(!Quests.CurrentQuest.HasQuestObjectiveBeenAchieved());
        collectPrizeButton.Owner.SetActive(!Quests.IsQuestRewardCollected());
    }

    public void ButtonClose()
    {
        // Matches the Cover in OnEnabled, so isTitleScreen must keep its value while the popup is
        // open.
        if (isTitleScreen)
        {
            TitleCover.Uncover();
        }
        GameController.instance.ButtonCloseDailyQuest();
    }

    public void ButtonCollectPrize()
    {
        // Checks the quest again at the press, so an unmet goal or a prize already collected gives
        // nothing.
        if (Quests.CurrentQuest.HasQuestObjectiveBeenAchieved() && !Quests.IsQuestRewardCollected())
        {
            Owner.SetActive(false);
            GameController.instance.GiveFreeGift(GiftBoxSource.OldQuest, Quests.CurrentQuest.GA_challengeType);
        }
    }

    protected override void OnCreated() => colorGreyBackground = spriteGreyBackground.Color;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        timerShow.Reset();
        // Starts at size zero so that a reopened popup does not show its last size before the
        // first frame runs.
        Grow(0);
        if (isTitleScreen)
        {
            // Having both flags set is only logged; the popup then carries on as a title screen.
            if (isEndOfGame)
            {
                Log.Error("Cannot be both title and end of game!");
            }
            TitleCover.Cover();
        }
        UpdateQuestProgress(Quests.CurrentQuest.GetProgress01());
        (Quests.IsQuestRewardAvailableToCollect() ? collectPrizeButton : closeButton).TakeFocusWithin(Transform);
    }

    /// <summary>
    /// The size is one minus the eased timer value, so the popup is at full size when that value
    /// reaches 0.
    /// </summary>
    protected override void OnFrame() => Grow(1 - Easing.EaseIn(timerShow.Tick(Time.Delta), EasingType.Cubic));

    private void Grow(float size)
    {
        transformAnchor.LocalScale = new Vector3(size);
        spriteGreyBackground.Color = colorGreyBackground.WithAlpha(colorGreyBackground.A * size);
    }
}
