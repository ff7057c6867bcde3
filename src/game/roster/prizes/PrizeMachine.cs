/*
 * Takes payment for a roll, draws the character and keeps the machine's buttons in step. RollPrize
 * is the common path for first rolls, re-rolls and lever pulls: it pays, resets the show, draws,
 * then hides the buttons while the timeline plays the result. reRollCount and rollCost steer both
 * price and odds, so they must be set before it is called. When the show ends without a re-roll
 * offer, ShowContinueButtons returns both to their first-roll values.
 */
using static Vembleton.Game.Services.Ads.AdManager;

namespace Vembleton.Game.Roster.Prizes;

/// <summary>The gumball machine that turns coins into characters. This half takes the payment and makes the draw.</summary>
public sealed partial class PrizeMachine : Component
{
    public const int FirstRollCost = 100;

    private const int numReRolls = 2;

    /// <summary>More pity points than this force a new character.</summary>
    public int maxPullAttemptPointsForUnlock = 30;

    /// <summary>Set before opening the machine, to make the next roll free.</summary>
    public bool isDailyQuest;

    [Required] public SceneObject ButtonGroupPre = null!;
    [Required] public Button PrizeButtonPre = null!;
    [Required] public SceneObject ButtonGroupPost = null!;
    [Required] public Button PrizeButtonPost = null!;
    [Required] public Button PlayButtonPre = null!;
    [Required] public Button ShareButtonPre = null!;
    [Required] public Button CloseButton = null!;
    [Required] public TextMesh textPrizePrice = null!;

    private int reRollCount;
    private int rollCost = FirstRollCost;

    public Character? unlockedCharacter { get; private set; }

    public bool newCharacter { get; private set; }

    public void ButtonRollPrize()
    {
        // Without this, a roll from the main button could be charged and drawn as a re-roll.
        ForgetReRolls();
        RollPrize();
    }

    /// <summary>Pays, draws and starts the show; answers whether the character is new.</summary>
    public bool RollPrize()
    {
        // Cleared before payment, so that a refused roll cannot report the previous result.
        newCharacter = false;
        if (!Pay())
        {
            Log.Error("Prize machine started with < 100 coins banked");
            return false;
        }
        StartTimeline();
        Metrics.GA_NewDesignEvent("PrizeMachine:PlayedMachine", GlobalController.instance.Coins);
        DataKeys.AdsWatchedPerLevelPull = 0;
        Draw();
        LeaderboardManager.instance.IncrementAchievement(LeaderboardManager.AchievementType.BecomingAHoarder, 1);
        if (!newCharacter)
        {
            GlobalController.instance.RequestSave();
            if (!IsOutOfReRollAttempts())
            {
                GlobalController.instance.LoadRewardedVideoAd(RewardedVideoAdLocation.FreeGift);
            }
        }
        InsertCoins();
        HideButtons();
        if (secondTry)
        {
            RewardEffects.Flash();
        }
        return newCharacter;
    }

    public void ShowContinueButtons()
    {
        // The button on show starts a first roll, so that is the price to show and to test.
        ForgetReRolls();
        ButtonGroupPost.SetActive(true);
        CloseButton.Owner.SetActive(true);
        ButtonGroupPostDuplicate.SetActive(false);
        CheckForEnoughMoneyAndUpdateButtonText();
    }

    public void CheckForEnoughMoneyAndUpdateButtonText()
    {
        var global = GlobalController.instance;
        // A daily quest roll is allowed whatever the coins or the collection; others need both the
        // price and a character left to win.
        var canRoll = isDailyQuest || (global.Coins >= rollCost && global.AreThereCharactersLeftToWin());
        if (canRoll)
        {
            textPrizePrice.Text = isDailyQuest ? Localisation.Get("FREE") : $"{rollCost}¢";
        }
        PrizeButtonPre.SetInvalid(!canRoll);
        PrizeButtonPost.SetInvalid(!canRoll);
        ShareButtonPre.SetControllerInputActive(false);
        CloseButton.SetControllerInputActive(false);
        PlayButtonPre.SetControllerInputActive(canRoll);
        PrizeButtonPost.SetControllerInputActive(!canRoll);
        // Looks at which button group is showing, so callers must switch the groups before they
        // call this method.
        CloseButton.controllerDown = ButtonGroupPost.ActiveInHierarchy ? PlayButtonPre : PrizeButtonPre;
    }

    protected override void OnEnabled()
    {
        Transform.Position = Vector3.Zero;
        // Must come before the button check further down, which compares the player's coins with
        // rollCost.
        ForgetReRolls();
        ResetPrizeMachine();
        HideButtons();
        ButtonGroupPre.SetActive(true);
        CloseButton.Owner.SetActive(true);
        PrizeButtonPre.SetControllerInputActive(true);
        buttonTryAgainAds.SetControllerInputActive(false);
        buttonTryAgainCoins.SetControllerInputActive(false);
        CheckForEnoughMoneyAndUpdateButtonText();
        secondTry = false;
    }

    protected override void OnFirstFrame()
    {
        if (GlobalController.instance.IsSharingDisabled)
        {
            ShareButtonPre.Owner.SetActive(false);
            ButtonGroupPost.Transform.LocalPosition -= new Vector3(1.5f, 0, 0);
        }
    }

    protected override void OnDisabled()
    {
        isDailyQuest = false;
        // Drops a show cut short by closing, so its remaining cues do not carry on when the
        // machine is opened again.
        StopTimeline();
        ShowPrizeMachine();
        ShowOffer(false);
    }

    /// <summary>
    /// Resets both fields together: the count sets the odds and the cost sets the price, and one
    /// without the other would mix two kinds of roll.
    /// </summary>
    private void ForgetReRolls()
    {
        reRollCount = 0;
        rollCost = FirstRollCost;
    }

    private bool Pay()
    {
        if (!isDailyQuest)
        {
            var global = GlobalController.instance;
            // Coins are tested first, so SpendCoins is not called when the player is short.
            return global.Coins >= rollCost && global.SpendCoins(rollCost, "PrizeMachine", "Character", "prize_machine", true);
        }
        QuestManager.Instance.SetQuestRewardCollected();
        // The free roll is used up here, so a re-roll after a quest duplicate goes through the
        // normal payment.
        isDailyQuest = false;
        return true;
    }

    private void Draw()
    {
        var global = GlobalController.instance;
        var points = DataKeys.LeverAttemptPointsWithoutUnlock;
        // The test is strict: 30 points do not force a new character, 31 do. At 1 or 2 points a
        // miss, that takes between 16 and 31 misses from zero.
        var requireNew = global.AreThereCharactersLeftToWin() && points > maxPullAttemptPointsForUnlock;
        var requireOld = false;
        if (!requireNew && reRollCount > 0)
        {
            // Re-rolls settle new or old here and make the draw obey. With a chance of 0.4, a
            // value of 0.35 demands a new character and 0.7 an old one. A first roll demands
            // neither unless the points force it.
            requireNew = Rng.Value < GetReRollChanceToWin(reRollCount);
            requireOld = !requireNew;
        }
        var preferSpecial = CharacterManager.Instance.GetUnlockedCharacterCount() < 2;
        unlockedCharacter = global.UnlockRandomCharacter(true, true, requireNew, requireOld, preferSpecial);
        newCharacter = global.lastUnlockedCharacterWasNew;
        // A demand for a new character clears the points too, even one that came from the re-roll
        // odds.
        DataKeys.LeverAttemptPointsWithoutUnlock = newCharacter || requireNew ? 0 : MathEx.AddSaturating(points, Rng.Value > 0.5f ? 2 : 1);
        Datastore.Save();
    }

    private void HideButtons()
    {
        ButtonGroupPre.SetActive(false);
        ButtonGroupPost.SetActive(false);
        ButtonGroupPostDuplicate.SetActive(false);
        CloseButton.Owner.SetActive(false);
        ShowOffer(false);
    }
}
