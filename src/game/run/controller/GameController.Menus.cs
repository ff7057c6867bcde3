/*
 * Menu buttons move the player between the title, the end screen, the character selector and the
 * daily screens by hiding one set of objects and showing another. Opening the selector or a daily
 * screen clears isGameActive, which makes TouchAction drop input while the screen is up. On the
 * way back, isViewingDailyResult and isGameOver decide where the player lands: a restart, the end
 * screen or the title. Ambient light is switched along with the selector, so its opening and
 * closing steps belong together. Anything that needs a fresh run goes through RestartGame.
 */
namespace Vembleton.Game.Run.Controller;

// Button handlers: the character selector, the daily screens and playing again.
public sealed partial class GameController
{
    private const string DailyTokenPanelGroup = "Daily Token Gift Panel";

    public void EnableCharacterSelectLighting() => UseMenuLighting();

    public void ClearCharacterSelectLighting() => UseGameLighting();

    public void ButtonCharacterSelect()
    {
        isGameActive = false;
        UseMenuLighting();
        WipeController.instance.HideTitleImmediate();
        Hide(startOfGame, startOfGame.bannerQuestInfo);
        Show(characterSelectionUI);
        // The event is sent on the first click and then held back, because the stored count is no
        // longer zero. Its value is the number of characters unlocked at that moment.
        if (DataKeys.ClickedCharacterSelectCount == 0)
        {
            Metrics.GA_NewDesignEvent("ButtonClick:CharacterSelect", Global.GetUnlockedCharacterCount());
            DataKeys.ClickedCharacterSelectCount = 1;
        }
        HideCoinCounter();
    }

    public void OpenCharacterSelectScreen() => ButtonCharacterSelect();

    public void OpenCarouselAtCharacter(string id) => OpenCarouselAt(id, celebrate: false);

    /// <summary>
    /// UnlockCharacter stands on the left of the || so that it runs whatever alwaysShowFanfare
    /// says. Swapping the two operands would skip the unlock whenever the flag is true.
    /// </summary>
    public void OpenCarouselAtCharacterAndUnlock(string id, bool alwaysShowFanfare) =>
        OpenCarouselAt(id, celebrate: Global.UnlockCharacter(id, 0, true) || alwaysShowFanfare);

    public void OpenCarouselAtTokenCharacterUnlock(string id)
    {
        Global.UnlockCharacter(id, 0, true);
        MenuController.hideUI(DailyGroups.TokenGift);
        OpenCarouselAt(id, celebrate: true);
    }

    /// <summary>An empty id chooses a random character for every run.</summary>
    public void ButtonCharacterSelected(string characterId)
    {
        isViewingDailyResult = false;
        Global.gameState.CharacterSelected(characterId, 0);
        // A restart is needed for a different id, and also for a multiplayer entry character
        // chosen again. The empty id skips the lookup, and an unknown id that yields null counts
        // as not multiplayer.
        var needsRestart = characterId != Global.currentSelectedCharacterId
            || (characterId != "" && Global.GetCharacterById(characterId) is { IsMultiplayerEntryCharacter: true });
        if (needsRestart)
        {
            Global.SelectCharacter(characterId);
            Hide(startOfGame, endOfGame);
        }
        CloseCharacterSelection(needsRestart);
    }

    public void ButtonCharacterClose() => CloseCharacterSelection(false);

    /// <summary>
    /// Passing true leaves the start and end screens as they are, since the caller has already
    /// hidden them for the new character. Passing false brings back the screen the selector was
    /// opened from.
    /// </summary>
    public void CloseCharacterSelection(bool isLoadingNewCharacter)
    {
        UseGameLighting();
        if (!isLoadingNewCharacter)
        {
            ReturnFromSelector();
        }
        Hide(characterSelectionUI);
        SetShown(ShouldShowCoinCounter(), coinCounter);
    }

    /// <summary>
    /// Both player slots are filled before the shared-screen character is selected and the restart
    /// begins, so the new run finds them set.
    /// </summary>
    public void ButtonStartMultiplayer()
    {
        Global.SetMultiplayerCharacter(0, "019");
        Global.SetMultiplayerCharacter(1, "004");
        Global.SelectCharacter(RunCharacters.SharedScreenMultiplayer);
        RestartGame(false, false);
    }

    public void ButtonDailyLevel() => OpenDailyLevelScreen();

    public void OpenDailyLevelScreen() => OpenDailyScreen(DailyLevelManager.instance.GetDailyLevelUIPanelToOpenInto());

    public void OpenDailyQuestScreen() => OpenDailyScreen(DailyGroups.Quest);

    public void OpenDailyScreen(string group)
    {
        // Remembered for ReturnFromSelector: a selector opened from one of these two panels
        // restarts the run when it is closed.
        isViewingDailyResult = group is DailyGroups.Result or DailyTokenPanelGroup;
        isGameActive = false;
        Hide(startOfGame, endOfGame, coinCounter, textScore, textHighScore);
        WipeController.instance.HideTitleImmediate();
        MenuController.instance.showGroup(group);
    }

    public void CloseDailyQuestScreen() => CloseDailyScreen(DailyGroups.Quest);

    public void CloseDailyLevelScreen() => CloseDailyScreen(DailyGroups.Progress);

    public void CloseDailyRewardScreen() => CloseDailyScreen(DailyGroups.Result);

    public void CloseDailyInfoScreen() => CloseDailyScreen(DailyGroups.Info);

    public void CloseDailyStartOfDayScreen() => CloseDailyScreen(DailyGroups.StartOfDay);

    public void CloseDailyScreen(string group)
    {
        if (isGameOver)
        {
            Show(endOfGame);
        }
        else
        {
            ShowTitle();
        }
        isGameActive = true;
        ShowCoinCounter();
        MenuController.hideUI(group);
    }

    /// <summary>
    /// A reward that names no character is swapped for one with the same token amount and a
    /// character filled in, so the panel has somebody to show.
    /// </summary>
    public void OpenDailyTokenRewardScreen(GiftReward reward)
    {
        if (string.IsNullOrEmpty(reward.characterToGiveTokens))
        {
            reward = TokensController.instance.GetTokenRewardWithCharacter(reward.tokens);
        }
        isViewingDailyResult = true;
        MenuController.showUI(DailyGroups.TokenGift, reward);
    }

    /// <summary>
    /// The flag is cleared before OpenDailyLevelScreen, which sets it again if the panel it opens
    /// is a result.
    /// </summary>
    public void CloseDailyTokenRewardScreen()
    {
        MenuController.hideUI(DailyGroups.TokenGift);
        isViewingDailyResult = false;
        OpenDailyLevelScreen();
    }

    public void ButtonDailyQuests()
    {
        // The flags are combined with |=, so one that is already true stays true even if its
        // screen is hidden at this moment.
        popUpQuests.isTitleScreen |= startOfGame.Owner.ActiveSelf;
        popUpQuests.isEndOfGame |= endOfGame.Owner.ActiveSelf;
        Hide(getGift);
        Show(popUpQuests);
    }

    public void ButtonCloseDailyQuest()
    {
        Hide(popUpQuests);
        UseGameLighting();
    }

    public void ButtonPlayAgain()
    {
        // Presses during the end screen's transition are ignored. Past this point a daily level
        // returns to its own screen, and any other run restarts.
        if (endOfGame.IsTransitioning)
        {
            return;
        }
        Hide(endOfGame, polaroid);
        if (IsDailyLevel)
        {
            OpenDailyLevelScreen();
            return;
        }
        UseGameLighting();
        RestartGame(true, false);
    }

    /// <summary>
    /// The challenge is parked on the global controller because this object does not outlive the
    /// restart; the next OnFirstFrame picks it up and clears it. Null starts an ordinary run.
    /// </summary>
    public void StartChallenge(PlayerChallenge? challenge)
    {
        Global.nextPlayerChallenge = challenge;
        RestartGame(true, false);
    }

    public void ButtonChallengeTryAgain() => StartChallenge(currentPlayerChallenge);

    public void ShowChallengePlayerPopup(PlayerChallenge challenge)
    {
        Show(challengePopup);
        challengePopup.Setup(challenge, true);
    }

    public void OpenChallengesUI() => UIScene.Instance.ChallengesUI.Show();

    public void ButtonPause()
    {
        buttonPause.Reset();
        pauseController.Pause();
    }

    public void ButtonMenuPopOutSetup() => startOfGame.popOutMenu.SetUp();

    public void ButtonMenuPopOut()
    {
        // Despite its name, isHidden answers true while the menu is open.
        if (startOfGame.popOutMenu.isHidden())
        {
            WipeController.instance.ShowTitleImmediate();
            startOfGame.popOutMenu.Hide();
        }
        else
        {
            startOfGame.popOutMenu.Show();
        }
    }

    /// <summary>
    /// Uses the current ambientLightGame, which SetAmbientLight may have changed during the run, so
    /// leaving a menu brings back that colour.
    /// </summary>
    private void UseGameLighting() => Lighting.Ambient = ambientLightGame;

    private void UseMenuLighting() => Lighting.Ambient = ambientLightUI;

    private void ShowTitle()
    {
        WipeController.instance.ShowTitleImmediate();
        Show(startOfGame);
    }

    /// <summary>
    /// The selector is opened now, and the highlight or unlock effect follows on the next frame,
    /// once the selector has been switched on.
    /// </summary>
    private void OpenCarouselAt(string id, bool celebrate)
    {
        ButtonCharacterSelect();
        Action<string> arrive = celebrate ? characterSelectionUI.CharacterUnlockEffect : characterSelectionUI.HighlightCharacter;
        AnimationHelper.playOnNextFrame(this, () => arrive(id));
    }

    /// <summary>
    /// The daily result is checked before isGameOver, because both can be true and the restart has
    /// to win. Only the title branch turns input back on.
    /// </summary>
    private void ReturnFromSelector()
    {
        if (isViewingDailyResult)
        {
            isViewingDailyResult = false;
            RestartGame(true, false);
        }
        else if (isGameOver)
        {
            Show(endOfGame);
        }
        else
        {
            ShowTitle();
            isGameActive = true;
        }
    }
}
