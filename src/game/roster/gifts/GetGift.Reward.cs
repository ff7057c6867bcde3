/*
 * Handles the gift screen once the box has opened: it draws the reward, shows it and sets up the
 * buttons that follow. OnFrame in the other half of the class calls Reveal once, and Reveal
 * fetches the reward before anything that depends on it. A daily quest shows a character with play
 * and share buttons, while other sources show an amount of coins or tokens. Coins may be followed
 * by an offer of a video, whose result comes back through AdvertWatched. The reward field and
 * giftSource steer all these branches.
 */
namespace Vembleton.Game.Roster.Gifts;

// What bursts out of the box, and where the player can go from there.
public sealed partial class GetGift
{
    private const string CoinSign = "@";
    private const string TokenSign = "'";
    private const int UnitsPerFlyingIcon = 4;

    [Required] public TextMesh textGift = null!;
    [Required] public TextMesh textGiftShadow = null!;
    [Required] public TextMesh textGiftTime = null!;
    [Required] public ParticleSystem particleExplode = null!;
    public Color coinColor = Color.White;
    public Color tokenColor = Color.White;

    [Required] public Banner adBanner = null!;
    [Required] public Button buttonAd = null!;
    [Required] public Button buttonDone = null!;

    [Required] public TextMesh textCharacterName = null!;
    [Required] public PrizeCharacter prizeCharacter = null!;
    [Required] public ParticleSystem prizeConfetti = null!;
    [Required] public SoundClip unlockedSound = null!;
    [Required] public Button shareButton = null!;
    [Required] public Button playCharacterButton = null!;

    private readonly PasrTimer textTimer = new(0.1f, 0.5f, 0.5f, 1.5f);
    private GiftReward reward;

    /// <summary>
    /// Falls back to the starting character when the reward names none, so callers have an id to
    /// use.
    /// </summary>
    private string WonCharacterId => reward.unlockedCharacter ?? Character.StartingId;

    /// <summary>
    /// Reads reward, so it is meaningful only after Reveal has fetched it. Tokens count only in a
    /// mystery box; other sources are shown as coins.
    /// </summary>
    public bool IsGiftWithTokenReward() => IsMysteryBox && reward.tokens > 0;

    public void ButtonGiftDone()
    {
        // giftSource goes back to FreeGift when the screen is disabled, so the choice has to be
        // made while the screen is still up.
        if (giftSource == GiftBoxSource.DailyQuest)
        {
            NotificationServer.instance.postNotification("DailyQuestModeExit");
            GlobalController.instance.SelectCharacter(WonCharacterId);
        }
        else if (giftSource == GiftBoxSource.LaunchURI)
        {
            ButtonGiftClose();
        }
        else
        {
            GameController.instance.ButtonGiftDone(giftSource);
        }
    }

    public void ButtonSharePrize()
    {
        if (giftSource == GiftBoxSource.DailyQuest)
        {
            GameController.instance.ShareNewCharacter(WonCharacterId);
        }
        else
        {
            Log.Error("[GIFT SCREEN] Attempted to share a prize that was not from a daily quest reward!");
        }
    }

    /// <summary>
    /// Serves both to dismiss the banner and, from EnablePostGiftUI, to set the plain layout that
    /// an offer is then laid over. Close and done are linked directly, so controller navigation
    /// does not stop at the hidden advert button.
    /// </summary>
    public void CloseAdBanner()
    {
        adBanner.Owner.SetActive(false);
        buttonAd.SetControllerInputActive(false);
        LinkDownwards(buttonClose, buttonDone);
        buttonDone.SetControllerInputActive(true);
    }

    /// <summary>The doubling video has been watched, and its coins are already in the wallet.</summary>
    public void AdvertWatched(int coinsEarned)
    {
        FlyIn(coinsEarned, UICurrencyType.Coin);
        textTimer.Reset();
        // Shows the gift and the video's coins together: a gift of 20 with 20 earned reads 40.
        ShowAmount($"{coinsEarned + reward.cash}{CoinSign}", coinColor);
        CloseAdBanner();
    }

    /// <summary>
    /// Sets both directions, so that moving down and then up returns to the same button.
    /// </summary>
    private static void LinkDownwards(Button upper, Button lower)
    {
        upper.controllerDown = lower;
        lower.controllerUp = upper;
    }

    private static void FlyIn(int icons, UICurrencyType currency) =>
        GlobalController.instance.StartRoutine(GlobalController.instance.SpawnUICurrency(icons, currency));

    /// <summary>
    /// Called whenever the screen is enabled, which clears what an earlier gift left showing.
    /// </summary>
    private void HideReward()
    {
        Component[] pieces =
            [textGift, textGiftShadow, textGiftTime, textCharacterName, prizeCharacter, adBanner, buttonDone, playCharacterButton, shareButton];
        Array.ForEach(pieces, piece => piece.Owner.SetActive(false));
    }

    private void Reveal()
    {
        // Set first because OnFrame calls Reveal for as long as this is false.
        collectedGift = true;
        // Has to come before EnablePostGiftUI and the reveal methods, which read reward to choose
        // what they show. The challenge type is passed on only for an old quest.
        reward = GameController.instance.RandomGiftReward(giftSource, giftSource == GiftBoxSource.OldQuest ? GA_challengeType : "");
        giftAnchor.Owner.SetActive(false);
        RewardEffects.Flash(hold: 0.1f);
        EnablePostGiftUI(CanOfferVideo());
        if (giftSource == GiftBoxSource.FreeGift)
        {
            textGiftTime.Text = FreeGiftTimer.DescribeWait();
            textGiftTime.Owner.SetActive(true);
        }
        if (giftSource == GiftBoxSource.DailyQuest)
        {
            RevealCharacter();
        }
        else
        {
            RevealAmount();
        }
        if (reward.cash > 0)
        {
            // Whole-number division: 10 coins send 2 icons, and fewer than 4 ask for none.
            FlyIn(reward.cash / UnitsPerFlyingIcon, UICurrencyType.Coin);
        }
        else if (reward.tokens > 0)
        {
            FlyIn(reward.tokens / UnitsPerFlyingIcon, UICurrencyType.Token);
        }
        // Restarts the pulse so that it begins as the amount appears.
        textTimer.Reset();
    }

    private void RevealAmount()
    {
        var tokens = IsGiftWithTokenReward();
        // Sets the text colour that the burst of particles copies next, so the call must stay
        // ahead of it.
        ShowAmount(tokens ? $"{reward.tokens}{TokenSign}" : $"{reward.cash}{CoinSign}", tokens ? tokenColor : coinColor);
        particleExplode.StartColor = textGift.Color;
        particleExplode.Owner.SetActive(true);
        particleExplode.Play();
    }

    private void RevealCharacter()
    {
        textCharacterName.Text = Localisation.Get(WonCharacterId);
        textCharacterName.Owner.SetActive(true);
        NotificationServer.instance.postNotification("DailyQuestPrizeRedeemed");
        prizeCharacter.Owner.SetActive(true);
        prizeCharacter.SetCharacter(CharacterManager.Instance.GetCharacterById(WonCharacterId));
        prizeCharacter.UpdatePosition(0);
        prizeConfetti.Play();
        AnimationHelper.playAfterDelay(this, 0.3f, () => RewardEffects.Play(unlockedSound));
        StartRoutine(GrowCharacter());
    }

    private IEnumerator<Wait> GrowCharacter()
    {
        var growth = new PasrTimer(0.3f, 0.3f, 2, 0.5f);
        growth.Reset();
        for (var fromZero = 0f; !growth.isFinished();)
        {
            // Keeps the highest value seen, so the growth from nothing does not shrink again when
            // the timer's value falls.
            fromZero = MathF.Max(fromZero, growth.GetValue());
            var pop = Easing.EaseInOut(growth.Tick(Time.Delta), EasingType.Quadratic);
            // With fromZero at 1, a pop of 0 gives a scale of 3, a pop of 1 gives 4, and 0.5 gives
            // 3.5. While fromZero is still 0 and pop is 0, the character has no size.
            prizeCharacter.Transform.LocalScale = new Vector3(Maths.Lerp(3 * fromZero, 4, pop));
            yield return Wait.Frame;
        }
    }

    private void ShowAmount(string amount, Color colour)
    {
        textGift.Text = textGiftShadow.Text = amount;
        textGift.Color = colour;
        textGift.Owner.SetActive(true);
        textGiftShadow.Owner.SetActive(true);
    }

    /// <summary>
    /// Text and shadow share one scale so they stay aligned: an eased value of 0 gives 1, and a
    /// value of 1 gives 1.25.
    /// </summary>
    private void PulseAmount() => textGift.Transform.LocalScale = textGiftShadow.Transform.LocalScale =
        new Vector3(1 + 0.25f * Easing.EaseInOut(textTimer.Tick(Time.Delta), EasingType.Cubic));

    /// <summary>Doubling is offered only to players who still have plenty to spend it on.</summary>
    private bool CanOfferVideo()
    {
        var global = GlobalController.instance;
        var config = VembleSettings.Config;
        // All conditions must hold, and the advert manager's answer is sought last, only when the
        // rest have passed. Coins must be strictly below their limit and remaining characters
        // strictly above theirs, while the unlocked count may equal its minimum.
        return giftSource == GiftBoxSource.FreeGift
            && global.Coins < config.FreeGift_RVAd_MaxCointCount
            && global.GetCountCharactersRemainingInPrizeMachine() > config.FreeGift_RVAd_MinCharactersRemaining
            && CharacterManager.Instance.GetUnlockedCharacterCount() >= config.RVAds_MinCharacterCount
            && !global.recordingController.IsRecording()
            && !(VembleDeviceInfo.IsAppleDemoBuild() || VembleDeviceInfo.IsAmazonFreetime() || VembleDeviceInfo.IsFireTV())
            && global.CanPlayRewardedVideoAd(AdManager.RewardedVideoAdLocation.FreeGift);
    }

    /// <summary>
    /// Runs one of three endings: character buttons, the token screen, or the done button with an
    /// optional video. The first two return early, so neither shows the done button or the coin
    /// counter.
    /// </summary>
    private void EnablePostGiftUI(bool canShowAd)
    {
        if (giftSource == GiftBoxSource.DailyQuest)
        {
            OfferCharacterButtons();
            return;
        }
        if (IsGiftWithTokenReward())
        {
            // Leaves the token amount on view for two seconds before the next screen opens.
            AnimationHelper.playAfterDelay(this, 2, () => GameController.instance.OpenDailyTokenRewardScreen(reward));
            return;
        }
        buttonDone.Owner.SetActive(true);
        // Must precede the offer below, since it hides the banner and links close straight to
        // done.
        CloseAdBanner();
        if (canShowAd)
        {
            // Comes to between 0.6 and 0.8.
            adBanner.delay = 0.5f + Rng.Range(0.1f, 0.3f);
            adBanner.Owner.SetActive(true);
            // Puts the advert button between the other two, giving close, advert, done from top to
            // bottom.
            LinkDownwards(buttonClose, buttonAd);
            LinkDownwards(buttonAd, buttonDone);
            GlobalController.instance.adManager.OfferedRewaredVideoAd();
        }
        GameController.instance.coinCounter.Show();
    }

    private void OfferCharacterButtons()
    {
        var canShare = !GlobalController.instance.IsSharingDisabled;
        playCharacterButton.Owner.SetActive(true);
        playCharacterButton.SetControllerInputActive(true);
        // Shifts the play button aside to leave room for share, or centres it at 0 when sharing is
        // disabled.
        playCharacterButton.SetLocalPosition(playCharacterButton.Transform.LocalPosition with { X = canShare ? 1.5f : 0 });
        // OpenGift hid this button, so it has to be shown again here.
        buttonClose.Owner.SetActive(true);
        buttonClose.controllerDown = playCharacterButton;
        shareButton.Owner.SetActive(canShare);
        shareButton.SetControllerInputActive(false);
    }
}
