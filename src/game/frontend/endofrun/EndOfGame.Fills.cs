/*
 * Writes the chosen banners' texts and registers their buttons for controller navigation.
 * FillBanners goes through the show flags and runs the matching fill. Most fills set a label, then
 * call Occupy to claim a slot in buttonPositions, while Withdraw and Vacate give one up when a
 * banner has nothing to press. Two of the fills also change flags, swapping the coin video for a
 * mystery box or a promotion for the daily level, so the order of the calls matters.
 */
namespace Vembleton.Game.Frontend.Endofrun;

// What each banner says. A fill sets everything it owns from the current state, so it can be repeated.
public sealed partial class EndOfGame
{
    private const int PrizePrice = 100;
    private const float StrikethroughOverhang = 0.75f;
    /// <summary>
    /// Used when the dictionary has no sprite under the wanted name, whether that is a language or
    /// another store's badge.
    /// </summary>
    private const string DefaultBadge = "EN";

    [Required] public TextMesh textAd = null!;
    [Required] public TextMesh textCoinsEarned = null!;
    [Required] public Button buttonAd = null!;
    [Required] public TextMesh textMysteryBoxAd = null!;
    [Required] public Button buttonMysteryBoxAd = null!;
    [Required] public TextMesh textRate = null!;
    [Required] public Button buttonRate = null!;
    [Required] public TextMesh textMailingList = null!;
    [Required] public Button buttonMailingList = null!;
    [Required] public TextMesh textGooglePlayBanner = null!;
    [Required] public Button buttonGooglePlayLogin = null!;
    [Required] public TextMesh textDailyLevel = null!;
    [Required] public Button buttonDailyLevel = null!;
    [Required] public TextMesh textMultiplayerResult = null!;
    [Required] public Button buttonChallengeTryAgain = null!;

    [Required] public TextMesh textTimeTimer = null!;
    [Required] public TextMesh textTimeFree = null!;
    [Required] public Button buttonTimeFree = null!;

    [Required] public TextMesh textQuest = null!;
    [Required] public Renderer textQuestStrikethrough = null!;
    [Required] public Renderer textQuestStrikethroughD1 = null!;
    [Required] public Renderer textQuestStrikethroughD2 = null!;
    [Required] public Button buttonQuestPrize = null!;

    [Required] public TextMesh textPrize = null!;
    [Required] public TextMesh textCoinCountdown = null!;
    [Required] public Button buttonPrize = null!;

    [Required] public UpsellCharacter crossPromoCharacter = null!;
    [Required] public TextMesh crossPromoCharacterName = null!;
    [Required] public TextMesh crossPromoCenterText = null!;
    [Required] public SpriteRenderer spriteAppStore = null!;
    [Required] public Button buttonAppStore = null!;

    /// <summary>The store's badges, by language code or by the other stores' badge names.</summary>
    public Dictionary<string, Sprite> playStoreSprites = [];

    [Required] public UpsellCharacter twitterCharacter = null!;
    [Required] public TextMesh twitterCharacterName = null!;
    [Required] public TextMesh twitterButtonText = null!;
    [Required] public ButtonTwitter buttonTwitter = null!;

    /// <summary>
    /// Text is measured but capped at its box: a width of 12 in a box of 10 counts as 10. A box
    /// width of zero or less sets no cap.
    /// </summary>
    public static float GetTextWidth(TextMesh text) => text.Box.X > 0 ? MathF.Min(text.GetWidth(), text.Box.X) : text.GetWidth();

    public Dictionary<string, Sprite> CurrentPlatformStoreSpriteData() => playStoreSprites;

    public void UpdateAdBanner()
    {
        textCoinsEarned.Owner.SetActive(false);
        Offer(Slot.Top, buttonAd, textAd, "EARN COINS");
    }

    public void UpdateMysteryBoxAdBanner() => Offer(Slot.Top, buttonMysteryBoxAd, textMysteryBoxAd, "MYSTERY BOX BANNER TEXT");

    public void UpdateRateBanner() => Offer(Slot.Top, buttonRate, textRate, "RATE US");

    public void UpdateMailingListBanner() => Offer(Slot.Top, buttonMailingList, textMailingList, "ML SUBSCRIBE BANNER");

    public void UpdateDailyLevelBanner() => Offer(Slot.Top, buttonDailyLevel, textDailyLevel, "DAILY LEVEL BANNER TEXT");

    public void SetupGooglePlayBanner()
    {
        // Only the prompt is localised; the heading stays the same in every language.
        textGooglePlayBanner.Text = $"<size=50>GOOGLE PLAY</size>\n<size=35>{Localisation.Get("GOOGLE PLAY SIGN IN PROMPT")}</size>";
        Occupy(Slot.Top, buttonGooglePlayLogin);
    }

    public void UpdateTimeBanner()
    {
        var wait = FreeGiftTimer.GetTimeToNextSpin();
        // A gift that is due swaps the timer label for a button. The other path does the reverse,
        // so either can follow the other.
        if (wait <= TimeSpan.Zero)
        {
            textTimeTimer.Owner.SetActive(false);
            Offer(Slot.Middle, buttonTimeFree, textTimeFree, "FREE GIFT");
            return;
        }
        // Rounded up, so that the last minute does not read as none.
        wait += TimeSpan.FromMinutes(1);
        // TotalHours keeps whole days in the figure, so 25 hours reads as 25, while Minutes is
        // only the remainder. A wait of 30 seconds becomes 90 and reads as 0 hours and 1 minute.
        var hours = (int)wait.TotalHours;
        // Takes the button out of its slot as well as hiding it, so the controller's path no
        // longer leads to a gift that is not ready.
        Withdraw(buttonTimeFree, textTimeFree);
        Say(textTimeTimer, Texts.Fill(hours > 0 ? "FREE GIFT IN TIME" : "FREE GIFT IN TIME MINUTES", hours, wait.Minutes));
    }

    public void UpdateQuestBanner()
    {
        var isCollected = Quests.IsQuestRewardCollected();
        // Collected rules out claimable, which leaves three cases: collected shows the time to the
        // next quest, claimable offers the reward, and anything else shows progress.
        var isClaimable = !isCollected && Quests.CurrentQuest.HasQuestObjectiveBeenAchieved();
        if (isCollected)
        {
            var wait = Quests.GetTimeUntilQuestReset();
            textQuest.Text = Texts.Fill(wait.Hours > 0 ? "QUEST IN TIME" : "QUEST IN TIME MINUTES", wait.Hours, wait.Minutes);
            Vacate(buttonQuestPrize);
        }
        else if (isClaimable)
        {
            textQuest.Text = Quests.CurrentQuest.GetCompletedBannerText();
            Occupy(Slot.Middle, buttonQuestPrize);
        }
        else
        {
            textQuest.Text = Quests.CurrentQuest.GetInProgressBannerText();
        }
        buttonQuestPrize.SetInvalid(!isClaimable);
        // Has to follow the text changes above, since the line's length and the choice between one
        // stroke and two are taken from textQuest.
        StrikeQuestThrough(isClaimable);
    }

    public void UpdatePrizeBanner()
    {
        if (Global.Coins >= PrizePrice)
        {
            textCoinCountdown.Owner.SetActive(false);
            Offer(Slot.Bottom, buttonPrize, textPrize, "WIN A PRIZE");
            // The controller links are built from buttonPositions, so they are rebuilt once the
            // prize button has claimed its place.
            RearrangeControllerButtonOrder();
        }
        else
        {
            Withdraw(buttonPrize, textPrize);
            // With 63 coins the label is filled with 37.
            Say(textCoinCountdown, Texts.Fill("COINS TO GO", PrizePrice - Global.Coins));
        }
    }

    public void UpdateCrossPromoBanner()
    {
        var character = CurrentCharacter;
        // The partner character shows its centre text instead of a name and badge, and returns
        // early without claiming a slot.
        var hasStorePage = character.id != PartnerCharacterId;
        crossPromoCharacter.SetCharacter(character);
        crossPromoCenterText.Owner.SetActive(!hasStorePage);
        crossPromoCharacterName.Owner.SetActive(hasStorePage);
        buttonAppStore.Owner.SetActive(hasStorePage);
        if (!hasStorePage)
        {
            return;
        }
        // A promotion with its own game name also brings its own text size and banner height.
        // Otherwise the character's name is used and neither is touched.
        if (character.crossPromoGameName.Length > 0)
        {
            crossPromoCharacterName.Text = character.crossPromoGameName;
            crossPromoCharacterName.CharacterSize = character.crossPromoTextSize;
            bannerCrossPromo.SetBannerHeight(character.crossPromoBannerHeight);
        }
        else
        {
            crossPromoCharacterName.Text = character.GetCharacterName();
        }
        UpdateAppStoreBadge();
        Occupy(Slot.Middle, buttonAppStore);
    }

    public void UpdateAppStoreBadge()
    {
        var isApple = GlobalController.platform == RuntimePlatform.iPhone;
        // On iPhone the iTunes address is tried before the Arcade one. Everything else, including
        // an iPhone character with neither, uses the current language's code.
        var name = isApple && CurrentCharacter.itunesStoreUrl.Length > 0 ? "GetItOnItunes"
            : isApple && CurrentCharacter.appleArcadeUrl.Length > 0 ? (Localisation.currentLanguage == LanguageCode.JA ? "arcade_jp" : "arcade_en")
            : Localisation.currentLanguage.ToString();
        var badges = CurrentPlatformStoreSpriteData();
        // If both the wanted badge and the default are absent, the sprite already on the banner
        // stays.
        if ((badges.GetValueOrDefault(name) ?? badges.GetValueOrDefault(DefaultBadge)) is { } badge)
        {
            spriteAppStore.SetSprite(badge);
        }
    }

    public void UpdateTwitterBanner()
    {
        twitterCharacter.SetCharacter(CurrentCharacter);
        twitterCharacterName.Text = CurrentCharacter.GetCharacterName();
        twitterButtonText.Text = $"@{CurrentCharacter.twitter}";
        buttonTwitter.SetTwitterHandle(CurrentCharacter.twitter);
        Occupy(Slot.Middle, buttonTwitter);
    }

    private static void Say(TextMesh label, string text)
    {
        label.Text = text;
        label.Owner.SetActive(true);
    }

    /// <summary>
    /// The flag is read when the call is made, not beforehand, so a fill can cancel one that comes
    /// later in FillBanners by clearing its flag.
    /// </summary>
    private static void FillIf(bool chosen, Action fill)
    {
        if (chosen)
        {
            fill();
        }
    }

    private void Offer(Slot slot, Button button, TextMesh label, string key)
    {
        Say(label, Localisation.Get(key));
        button.Owner.SetActive(true);
        Occupy(slot, button);
    }

    private void Withdraw(Button button, TextMesh label)
    {
        label.Owner.SetActive(false);
        button.Owner.SetActive(false);
        Vacate(button);
    }

    private void FillBanners()
    {
        FillIf(showMultiplayerResult, UpdateMultiplayerResult);
        FillIf(showPrize, UpdatePrizeBanner);
        FillIf(showRewardedVideoAd, FillCoinVideoOrMysteryBox);
        FillIf(showTime, UpdateTimeBanner);
        FillIf(showQuest, UpdateQuestBanner);
        // Must come before the two promotion fills: when the daily level takes over, it clears
        // both of their flags and they are skipped.
        FillIf(showCrossPromo || showTwitter, PerhapsOfferDailyLevelInstead);
        FillIf(showCrossPromo, UpdateCrossPromoBanner);
        FillIf(showTwitter, UpdateTwitterBanner);
        // ChooseBanners does not look at the sharing setting when it picks the share card, so it
        // is checked here.
        FillIf(showPolaroid && !Global.IsSharingDisabled, ShowShareCard);
        FillIf(showRate, UpdateRateBanner);
        FillIf(showMailingList, UpdateMailingListBanner);
        FillIf(showGooglePlaySignin, SetupGooglePlayBanner);
        // Nothing to write on this banner; its button only needs its place in the controller's
        // path.
        FillIf(showChallegeTryAgain, () => Occupy(Slot.Bottom, buttonChallengeTryAgain));
    }

    private void UpdateMultiplayerResult()
    {
        var players = Game.playersManager;
        // Collects the index of each player who holds the top score. If the second player leads
        // alone the result is [1], which gives P2; a tie gives two or more entries and falls
        // through to the draw.
        var leaders = Enumerable.Range(0, players.NumPlayers).Where(i => players.GetScore(i) == players.GetHighestIndividualScore());
        textMultiplayerResult.Text = Localisation.Get(leaders.ToArray() switch
        {
            [0] => "MP RESULT P1",
            [1] => "MP RESULT P2",
            [2] => "MP RESULT P3",
            _ => "MP RESULT DRAW",
        });
    }

    /// <summary>The two take turns while today's box is still to be had.</summary>
    private void FillCoinVideoOrMysteryBox()
    {
        // After a mystery box the next turn goes to coins, and after coins the box returns if
        // TokensController allows it. If not, coins come up again. Each call takes a turn, so a
        // second call can show the other banner.
        showMysteryBoxVideoAd = !lastRewardedVideoAdWasMysteryBox && TokensController.instance.CanShowEndOfGameMysteryBox();
        showRewardedVideoAd = !showMysteryBoxVideoAd;
        lastRewardedVideoAdWasMysteryBox = showMysteryBoxVideoAd;
        FillIf(showMysteryBoxVideoAd, UpdateMysteryBoxAdBanner);
        FillIf(showRewardedVideoAd, UpdateAdBanner);
    }

    private void PerhapsOfferDailyLevelInstead()
    {
        if (Rng.Value > 0.6f && DailyGameModeController.HasMetRequirementsToPlayDailyModes(true))
        {
            showTwitter = showCrossPromo = false;
            showDailyBanner = true;
            UpdateDailyLevelBanner();
        }
    }

    private void ShowShareCard()
    {
        Game.polaroid.Owner.SetActive(true);
        Game.polaroid.ShowPolaroid(false);
    }

    private void StrikeQuestThrough(bool struck)
    {
        var hasTwoLines = textQuest.Text.Contains('\n');
        var length = GetTextWidth(textQuest) + StrikethroughOverhang;
        // All three strokes are set on each call, so a text that goes from one line to two does
        // not keep its old stroke.
        Strike(textQuestStrikethrough, struck && !hasTwoLines);
        Strike(textQuestStrikethroughD1, struck && hasTwoLines);
        Strike(textQuestStrikethroughD2, struck && hasTwoLines);

        void Strike(Renderer line, bool shown)
        {
            line.Enabled = shown;
            // The length goes straight into the X scale: a text 10 wide gives 10.75. Both strokes
            // of a two-line text share the width of the whole text.
            line.Transform.LocalScale = line.Transform.LocalScale with { X = length };
        }
    }
}
