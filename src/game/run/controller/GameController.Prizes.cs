/*
 * Gifts, the prize machine and rewarded videos all start from a button and end by returning to the
 * screen they came from. GiveFreeGift opens the one gift screen and stores a GiftBoxSource on it;
 * ButtonGiftDone and ButtonGiftClose take a source and use it to choose the way back. Videos work
 * alike: a location goes out with the request, and AdvertWatched or AdvertCancelled routes the
 * answer by that location. Menu lighting goes on when a gift or the prize machine opens and must
 * be undone on each way out.
 */
using AdLocation = Vembleton.Game.Services.Ads.AdManager.RewardedVideoAdLocation;

namespace Vembleton.Game.Run.Controller;

// Button handlers for rewards: gifts, prizes and videos.
public sealed partial class GameController
{
    private const int GiftsBetweenNotificationPrompts = 3;

    /// <summary>
    /// Falls back to the starting character when the machine holds no unlocked one, so sharing and
    /// playing have a valid id.
    /// </summary>
    private string WonCharacterId => prizeMachine.unlockedCharacter?.id ?? Character.StartingId;

    /// <summary>
    /// The source and challenge type are stored before Show, so they are in place when the gift
    /// screen is switched on.
    /// </summary>
    public void GiveFreeGift(GiftBoxSource source, string challengeType = "")
    {
        UseMenuLighting();
        getGift.giftSource = source;
        getGift.GA_challengeType = challengeType;
        Show(getGift);
    }

    public void ButtonGift()
    {
        GiveFreeGift(GiftBoxSource.FreeGift);
        Hide(endOfGame, textScore, textHighScore, multiplayerScoreRoot);
    }

    public void MysteryBoxGift()
    {
        GiveFreeGift(GiftBoxSource.MainGameMysteryBoxAd);
        Hide(endOfGame, textScore, textHighScore);
    }

    public void ButtonDailyQuestGift()
    {
        WipeController.instance.HideTitleImmediate();
        MenuController.hideUI(DailyGroups.Quest);
        Hide(textScore);
        GiveFreeGift(GiftBoxSource.DailyQuest);
    }

    public void ButtonQuestReward()
    {
        var quests = QuestManager.Instance;
        // Comparing with != true also refuses a missing quest, whose null result is not true. Past
        // this check CurrentQuest can be used without a null test.
        if (quests.IsQuestRewardCollected() || quests.CurrentQuest?.HasQuestObjectiveBeenAchieved() != true)
        {
            Log.Error("ButtonQuestReward called but the player has not completed their daily quest", this);
            return;
        }
        Hide(endOfGame);
        GiveFreeGift(GiftBoxSource.OldQuest, quests.CurrentQuest.GA_challengeType);
        endOfGame.UpdateQuestBanner();
    }

    public void DisableGiftScreen()
    {
        UseGameLighting();
        Hide(getGift);
    }

    /// <summary>
    /// Handles a gift that was taken. Daily level sources go back to the daily screen and return
    /// early; the others reach the end screen, which is shown before it is told that the gift
    /// closed.
    /// </summary>
    public void ButtonGiftDone(GiftBoxSource source)
    {
        if (source is GiftBoxSource.DailyLevelMysteryBoxAd or GiftBoxSource.DailyLevel)
        {
            OpenDailyLevelScreen();
            DisableGiftScreen();
            return;
        }
        DisableGiftScreen();
        // The token panel may still be up behind this kind of gift, so it is hidden before the end
        // screen returns.
        if (source == GiftBoxSource.MainGameMysteryBoxAd)
        {
            MenuController.hideUI(DailyGroups.TokenGift);
        }
        Show(endOfGame);
        endOfGame.UpdateQuestBanner();
        endOfGame.GiftClosed();
        ShowScoreTexts();
        if (source == GiftBoxSource.FreeGift && IsTimeToOfferReminders())
        {
            DeviceNotifications.RequestNotificationPopup();
        }
    }

    /// <summary>
    /// Handles a gift screen that is closed. Unlike ButtonGiftDone, a daily quest gift returns to
    /// the quest screen here, and LaunchURI brings up no screen.
    /// </summary>
    public void ButtonGiftClose(GiftBoxSource source)
    {
        DisableGiftScreen();
        switch (source)
        {
            case GiftBoxSource.DailyQuest:
                OpenDailyQuestScreen();
                break;
            case GiftBoxSource.DailyLevelMysteryBoxAd or GiftBoxSource.DailyLevel:
                OpenDailyLevelScreen();
                break;
            case not GiftBoxSource.LaunchURI:
                Show(endOfGame);
                endOfGame.ResetControllerButtons();
                break;
        }
    }

    public void ButtonGiftDailyPrizeClose()
    {
        DisableGiftScreen();
        ButtonDailyQuests();
    }

    public void ButtonPrize()
    {
        // With 99 coins the press is refused and with 100 it goes through. No coins are taken in
        // this method.
        if (Global.Coins < PrizePrice)
        {
            Log.Error("ButtonPrize called but the player didn't have 100 coins", this);
            return;
        }
        UseMenuLighting();
        Hide(endOfGame);
        prizeMachine.isDailyQuest = false;
        Show(prizeMachine);
        Hide(textScore, textHighScore, multiplayerScoreRoot);
        endOfGame.UpdatePrizeBanner();
        endOfGame.RearrangeControllerButtonOrder();
    }

    public void ButtonPrizeClose()
    {
        UseGameLighting();
        Hide(prizeMachine);
        Show(endOfGame);
        ShowScoreTexts();
        // ShowScoreTexts knows about timed and multiplayer runs but not this character, so the
        // texts are hidden again for it.
        if (CurrentCharacter.id == RunCharacters.SlidingRacer)
        {
            HideScoreTexts();
        }
        Show(multiplayerScoreRoot);
        endOfGame.UpdateQuestBanner();
        endOfGame.UpdatePrizeBanner();
        endOfGame.RearrangeControllerButtonOrder();
    }

    /// <summary>
    /// The won character has to be selected before the restart, so that the next run is built with
    /// it.
    /// </summary>
    public void ButtonPrizePlay()
    {
        UseGameLighting();
        Global.SelectCharacter(WonCharacterId);
        RestartGame(true, false);
        Hide(prizeMachine);
    }

    public void ButtonAdvertEndOfGame() => PlayEndScreenAd(AdLocation.EndOfGame);

    public void ButtonAdvertMysteryBox() => PlayEndScreenAd(AdLocation.EndOfGameMysteryBox);

    public void ButtonAdvertFreeGift()
    {
        getGift.CloseAdBanner();
        Global.PlayRewardedVideoAd(AdLocation.FreeGift);
    }

    public void AdvertCancelled(AdLocation adLocation)
    {
        if (adLocation is AdLocation.EndOfGame or AdLocation.EndOfGameMysteryBox)
        {
            endOfGame.AdvertCancelled(adLocation);
        }
    }

    /// <summary>
    /// Locations without a case are ignored. The daily level's box hides the progress panel and
    /// opens a gift whose source later leads back to the daily level.
    /// </summary>
    public void AdvertWatched(AdLocation adLocation, int currencyEarned)
    {
        switch (adLocation)
        {
            case AdLocation.EndOfGame or AdLocation.EndOfGameMysteryBox:
                endOfGame.AdvertWatched(currencyEarned, adLocation);
                break;
            case AdLocation.FreeGift:
                getGift.AdvertWatched(currencyEarned);
                break;
            case AdLocation.DL_EndOfGameMysteryBox:
                MenuController.hideUI(DailyGroups.Progress);
                GiveFreeGift(GiftBoxSource.DailyLevelMysteryBoxAd);
                break;
        }
    }

    /// <summary>
    /// Passed on just when the prize machine is open; otherwise a failed video changes nothing
    /// here.
    /// </summary>
    public void AdShowFailed()
    {
        if (prizeMachine.Owner.ActiveSelf)
        {
            prizeMachine.AdShowFailed();
        }
    }

    public void PrizeMachineAdWatched() => prizeMachine.TryAgainAdWatched();

    /// <summary>
    /// Prompts come at 3, 6, 9 and so on. The test for more than zero is needed because 0 % 3 is
    /// also 0. TV devices are left out.
    /// </summary>
    private static bool IsTimeToOfferReminders() =>
        !VembleDeviceInfo.IsAppleTV() && !VembleDeviceInfo.IsAndroidTV()
        && DataKeys.TotalSpinsCount > 0 && DataKeys.TotalSpinsCount % GiftsBetweenNotificationPrompts == 0;

    /// <summary>
    /// The button is switched off before the video is requested, so it cannot be pressed again
    /// meanwhile; AdvertCancelled tells the end screen when the video was broken off.
    /// </summary>
    private void PlayEndScreenAd(AdLocation location)
    {
        endOfGame.DisableAdButton(location);
        Global.PlayRewardedVideoAd(location);
    }
}
