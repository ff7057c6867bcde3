/*
 * Runs the offer that follows a duplicate and sets its prices and odds. Finish calls PrepareOffer
 * to set up the buttons, OfferToContinue brings in the continue button, and pressing that either
 * shows the offer or closes the machine. Paying with coins or a watched video leads to ReRoll,
 * which updates the shared reRollCount and rollCost before handing over to RollPrize.
 */
using static Vembleton.Game.Services.Ads.AdManager;

namespace Vembleton.Game.Roster.Prizes;

// After a duplicate: up to two more tries at better odds, for coins or a video.
public sealed partial class PrizeMachine
{
    private const int FirstReRollCost = 200;
    private const int SecondReRollCost = 500;

    [Required] public SceneObject ButtonGroupPostDuplicate = null!;
    [Required] public Button ContinueButtonPostDuplicate = null!;
    [Required] public Banner bannerDuplicate = null!;
    [Required] public Banner bannerTryAgainTitle = null!;
    [Required] public Banner bannerTryAgainCounter = null!;
    [Required] public Banner bannerTryAgainButtons = null!;
    [Required] public Button buttonTryAgainAds = null!;
    [Required] public Button buttonTryAgainCoins = null!;
    [Required] public TextMesh textTryAgainCoins = null!;

    private bool waitingForAd;

    private static bool HasVideo => GlobalController.instance.CanPlayRewardedVideoAd(RewardedVideoAdLocation.PrizeMachine);

    private bool CanAffordReRoll => GlobalController.instance.Coins >= GetReRollCost(reRollCount + 1);

    /// <summary>
    /// Counts from 1, so callers pass reRollCount + 1 to price the next try: 200 with none used,
    /// 500 after that. Zero is logged as an error and answered with the first roll's price.
    /// </summary>
    public static int GetReRollCost(int reRoll)
    {
        if (reRoll == 0)
        {
            Log.Error("Checking reroll cost for the first roll!");
            return FirstRollCost;
        }
        return reRoll == 1 ? FirstReRollCost : SecondReRollCost;
    }

    /// <summary>Re-roll zero is only where the chance bar starts from.</summary>
    public static float GetReRollChanceToWin(int reRoll)
    {
        // With a base chance of 0.4 the results for re-rolls 0, 1 and 2 are 0.15, 0.4 and 0.8.
        // From 0.5 upwards the second re-roll is certain, as doubling is capped at 1.
        var chance = GetChanceToWinFromCharactersUnlocked(CharacterManager.Instance.GetTotalUnlockedFromPrizeMachine());
        return reRoll switch
        {
            <= 0 => chance > 0.44f ? 0.3f : chance > 0.29f ? 0.15f : 0,
            1 => chance,
            _ => Maths.Clamp01(2 * chance),
        };
    }

    /// <summary>The fuller the collection, the longer the odds, in steps of a tenth.</summary>
    public static float GetChanceToWinFromCharactersUnlocked(int unlocked)
    {
        var config = VembleSettings.Config;
        int[] thresholds =
        [
            config.PrizeMachine_10pc_char_count, config.PrizeMachine_20pc_char_count, config.PrizeMachine_30pc_char_count,
            config.PrizeMachine_40pc_char_count, config.PrizeMachine_50pc_char_count, config.PrizeMachine_60pc_char_count,
            config.PrizeMachine_70pc_char_count, config.PrizeMachine_80pc_char_count, config.PrizeMachine_90pc_char_count,
        ];
        // Takes the first threshold the count has reached, so the counts must fall from the 10pc
        // entry to the 90pc one. If the third is the first reached, the chance is 0.3; if none is,
        // it is 1.
        var step = Array.FindIndex(thresholds, threshold => threshold <= unlocked);
        return step < 0 ? 1 : (step + 1) / 10f;
    }

    public int GetReRollCount() => reRollCount;

    public bool IsOutOfReRollAttempts() => reRollCount >= numReRolls;

    public bool CanRollForRetry() => CanAffordReRoll || HasVideo;

    public void ButtonDuplicateContinue()
    {
        // Asked afresh at the press, because coins and video availability can change after
        // PrepareOffer set the buttons.
        if (CanRollForRetry())
        {
            FinishedShowingDuplicate();
        }
        else
        {
            GameController.instance.ButtonPrizeClose();
        }
    }

    public void FinishedShowingDuplicate()
    {
        RewardEffects.Flash();
        HideWinner();
        ButtonGroupPostDuplicate.SetActive(false);
        ShowOffer(true);
        CloseButton.SetControllerInputActive(false);
        buttonTryAgainCoins.SetControllerInputActive(false);
        buttonTryAgainAds.SetControllerInputActive(true);
        CloseButton.Owner.SetActive(true);
        CloseButton.controllerDown = buttonTryAgainAds;
    }

    public void ButtonTryAgainCoins()
    {
        Metrics.GA_DesignEvent("PrizeMachine:TryAgainCoins");
        ReRoll(GetReRollCost(reRollCount + 1), "Coins");
    }

    public void ButtonTryAgainCoinsInvalid() => GlobalController.ShowAlert("PRIZE TRY AGAIN NO COINS AVAILABLE", "");

    public void ButtonTryAgainAd()
    {
        ShowOffer(false);
        // Set first: a video that cannot start says so before the call returns.
        waitingForAd = true;
        GlobalController.instance.PlayRewardedVideoAd(RewardedVideoAdLocation.PrizeMachine);
    }

    public void ButtonTryAgainAdInvalid() => GlobalController.ShowAlert("PRIZE TRY AGAIN NO ADS AVAILABLE", "");

    public void TryAgainAdWatched()
    {
        Metrics.GA_DesignEvent("PrizeMachine:TryAgainAdWatch");
        ReRoll(0, "RV");
    }

    public void AdShowFailed()
    {
        // A failure counts only while a video is awaited. ReRoll and ResetPrizeMachine clear the
        // flag, so a late failure can't bring the offer back over a new roll.
        if (waitingForAd)
        {
            waitingForAd = false;
            ShowOffer(true);
        }
    }

    private void ReRoll(int cost, string payment)
    {
        // Count and cost must be set before RollPrize: Pay charges rollCost, and Draw takes its
        // odds from reRollCount. The first re-roll therefore draws with a count of 1.
        waitingForAd = false;
        reRollCount++;
        rollCost = cost;
        var won = RollPrize();
        Metrics.GA_DesignEvent($"DuplicateSpin{reRollCount}:{payment}:{(won ? "New" : "Duplicate")}");
    }

    /// <summary>
    /// Sets price and validity while the offer is still hidden; FinishedShowingDuplicate shows it
    /// later.
    /// </summary>
    private void PrepareOffer()
    {
        bannerTryAgainButtons.delay = 0.1f;
        buttonTryAgainCoins.SetInvalid(!CanAffordReRoll);
        textTryAgainCoins.Text = $"{GetReRollCost(reRollCount + 1)}";
        buttonTryAgainAds.SetInvalid(!HasVideo);
    }

    private void ShowOffer(bool show)
    {
        bannerTryAgainTitle.Owner.SetActive(show);
        bannerTryAgainCounter.Owner.SetActive(show);
        bannerTryAgainButtons.Owner.SetActive(show);
    }

    private IEnumerator<Wait> OfferToContinue()
    {
        // This wait is not scaled by PrizeMachineSpeed, unlike the cues that lead up to it.
        yield return Wait.Seconds(0.7f);
        ButtonGroupPostDuplicate.SetActive(true);
        ContinueButtonPostDuplicate.SetControllerInputActive(true);
    }
}
