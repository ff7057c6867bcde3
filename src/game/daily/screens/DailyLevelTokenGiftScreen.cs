/*
 * Credits a gift's tokens to its character when the context arrives, then plays the change as a
 * filling meter. setPanelContext has to run before panelWillMoveIn, which draws from the reward
 * and counts stored there, and panelDidMoveIn then starts FillMeter. The flow splits at the end of
 * that routine: a meter still short of full reveals the done button and waits for
 * CloseGiftScreens, while a full one goes on to the unlock carousel by itself.
 */
using BrasswickInput;

namespace Vembleton.Game.Daily.Screens;

/// <summary>Pours a gift's tokens into a character's meter, and unlocks the character when it is full.</summary>
public sealed class DailyLevelTokenGiftScreen : DailyPanel
{
    private const int TokensToUnlock = TokensController.MaxTokenCount;
    private const float FillDelay = 0.15f;
    private const float UnlockDelay = 1;

    [Required] public UiButton buttonDone = null!;
    [Required] public UiRawImage characterDisplayImage = null!;
    [Required] public UiText successMessageDisplay = null!;
    [Required] public UiImage fillImage = null!;
    [Required] public UiText fillProgressText = null!;
    [Required] public Curve fillCurve = null!;
    public float fillDuration = 1.5f;

    private GiftReward tokenReward;
    private GiftBoxSource tokenGiftSource;
    private int currentTokenCount;
    private int newTokenCount;

    /// <summary>The tokens are credited here, before any animation can be cut short.</summary>
    public void setPanelContext(object gift)
    {
        tokenReward = (GiftReward)gift;
        // Clears the counts of an earlier gift. Without a character id both stay at zero, so the
        // meter remains empty and the done button follows.
        currentTokenCount = newTokenCount = 0;
        if (tokenReward.characterToGiveTokens is { Length: > 0 } id)
        {
            // Read before the credit below, since the meter has to start from the old count.
            currentTokenCount = TokensController.instance.GetTokenCountForCharacter(id);
            // The cap serves the meter alone; the controller is handed the whole amount.
            newTokenCount = Math.Min(TokensToUnlock, currentTokenCount + tokenReward.tokens);
            TokensController.instance.AddTokensToCharacterId(id, tokenReward.tokens);
        }
        tokenGiftSource = Run.getGift.giftSource;

        // Only the rank reward settles the last played day: a mystery box must leave an unclaimed one alone.
        if (tokenGiftSource == GiftBoxSource.DailyLevel)
        {
            Board.ResetLastPlayedData();
        }
    }

    public void panelWillMoveIn()
    {
        Post(Notifications.FlashScreen);
        Run.DisableGiftScreen();
        buttonDone.OnClickSetup(CloseGiftScreens);
        buttonDone.Owner.SetActive(false);
        successMessageDisplay.Text = Texts.Fill("DAILY TOKEN REWARD MESSAGE", tokenReward.tokens);
        UpdateFillProgressElements(currentTokenCount);
        if (tokenReward.characterToGiveTokens is { Length: > 0 } id)
        {
            DailyCharacterRenderer.instance.CaptureCharacterView(characterDisplayImage, id);
        }
        characterDisplayImage.Color = Color.Black;
    }

    public void panelDidMoveIn() => StartRoutine(FillMeter());

    /// <summary>Takes tokens rather than a fraction, so that the number still missing is exact.</summary>
    public void UpdateFillProgressElements(float tokens)
    {
        tokens = Maths.Clamp(tokens, 0, TokensToUnlock);
        fillImage.FillAmount = tokens / TokensToUnlock;
        // Rounding up counts a partly poured token as missing. Were 10 needed, a pour at 7.3 would
        // show 3 to go, and 0 would appear only on a full meter.
        fillProgressText.Text = Texts.Fill("DAILY TOKEN UNLOCK PROGRESS", Maths.CeilToInt(TokensToUnlock - tokens));
    }

    public void CloseGiftScreens()
    {
        buttonDone.OnClickCleanup();
        if (tokenGiftSource is GiftBoxSource.MainGameMysteryBoxAd or GiftBoxSource.DailyLevelMysteryBoxAd)
        {
            Run.ButtonGiftDone(tokenGiftSource);
        }
        else
        {
            Run.CloseDailyTokenRewardScreen();
        }
    }

    protected override void GoBack()
    {
        // The back action follows the button's state, so it closes nothing while the button is not
        // running.
        if (buttonDone.IsRunning)
        {
            CloseGiftScreens();
        }
    }

    private IEnumerator<Wait> FillMeter()
    {
        yield return Wait.Seconds(FillDelay);
        SoundEmitter.TokenAddedToTotal();
        // The closing Pour(1) ends the meter exactly on newTokenCount, whatever value the curve
        // finished with.
        yield return Wait.For(AnimationHelper.lerpMe(this, fillDuration, fillCurve, Pour, () => Pour(1)));
        if (newTokenCount < TokensToUnlock)
        {
            buttonDone.Owner.SetActive(true);
            InputManager.SetSelectedGameObject(buttonDone.Owner);
            yield break;
        }
        yield return Wait.Seconds(UnlockDelay);
        Post(Notifications.FlashScreen);
        Post(Notifications.DailyLevelModeExit);
        Run.OpenCarouselAtTokenCharacterUnlock(tokenReward.characterToGiveTokens!);
    }

    private void Pour(float fraction) => UpdateFillProgressElements(Maths.Lerp(currentTokenCount, newTokenCount, fraction));
}
