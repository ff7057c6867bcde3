/*
 * Options pages are swapped in pairs: each button hides the page it sits on and shows the next,
 * mostly through Switch. Pages reachable from both the options screen and the TV popup return to
 * OptionsHome, which picks by device. A setting is flipped in Global.optionsData and applied at
 * once, while the explicit save comes when ButtonOptionsClose runs.
 */
namespace Vembleton.Game.Run.Controller;

// Button handlers for the options menu and the pages under it.
public sealed partial class GameController
{
    /// <summary>The TV box keeps its options in a popup.</summary>
    private SceneObject OptionsHome => VembleDeviceInfo.IsAppleTV() ? optionsPopup : options.Owner;

    public void ButtonOptions()
    {
        Show(options);
        Hide(endOfGame, coinCounter, textScore, textHighScore, multiplayerScoreRoot);
    }

    /// <summary>
    /// Settings are applied and saved before the end screen returns. The coin counter and score
    /// texts go through their own checks, so a timed or multiplayer run does not regain texts it
    /// should not show.
    /// </summary>
    public void ButtonOptionsClose()
    {
        Global.ApplyOptions();
        Global.SaveOptionsData();
        Show(endOfGame);
        endOfGame.ResetControllerButtons();
        SetShown(ShouldShowCoinCounter(), coinCounter);
        ShowScoreTexts();
        Show(multiplayerScoreRoot);
        Hide(options);
    }

    public void ShowOptionsPopup() => Show(optionsPopup);

    public void ButtonCloseOptionsPopup() => Hide(optionsPopup);

    public void ButtonParentsPanel() => Switch(options, parentalControls);

    public void ButtonParentsPanelClose() => Switch(parentalControls, options);

    public void ButtonCredits()
    {
        Switch(options, credits);
        Metrics.GA_NewDesignEvent("ButtonClick:CreditsClick", DataKeys.SecondsPlayed);
    }

    public void ButtonCreditsFromOptionsPopup() => Switch(optionsPopup, credits);

    public void ButtonCreditsClose() => Switch(credits, OptionsHome);

    /// <summary>
    /// Support can be opened from either options page, so both are hidden without asking which one
    /// was up.
    /// </summary>
    public void ButtonOpenSupport()
    {
        Hide(options, optionsPopup);
        Show(popUpSupport);
    }

    public void ButtonCloseSupport() => Switch(popUpSupport, OptionsHome);

    public void ButtonSupportMail() => Global.EmailNewSupportTicket();

    public void ButtonOpenPlimsyDebug()
    {
        if (VembleDeviceInfo.IsDebugBuild())
        {
            Switch(credits, popUpPlimsyDebug);
        }
    }

    public void ButtonPlimsyDebugClose() => Switch(popUpPlimsyDebug, credits);

    public void ButtonLanguageSelect() => Switch(options, languageSelect);

    public void ButtonLanguageSelectClose() => Switch(languageSelect, options);

    public void ButtonLanguageSelectFromOptionsPopup() => Switch(optionsPopup, languageSelectPopup);

    public void ButtonLanguageSelectClosePopup() => Hide(languageSelectPopup);

    /// <summary>
    /// Whichever language page is active tells where the player came from. The popup restarts
    /// directly; the full page goes through ButtonPlayAgain, so a daily level ends up on its own
    /// screen instead. With neither open, nothing happens.
    /// </summary>
    public void ButtonLanguageSelected()
    {
        if (languageSelectPopup.ActiveSelf)
        {
            Hide(languageSelectPopup);
            RestartGame(true, false);
        }
        else if (languageSelect.ActiveSelf)
        {
            Switch(languageSelect, endOfGame);
            ButtonPlayAgain();
        }
    }

    public void ButtonRotationLock() => Toggle(ref Global.optionsData.rotationLock);

    /// <summary>
    /// The stored flag is the negative one: true means no shadows.
    /// </summary>
    public void ButtonShadows() => Toggle(ref Global.optionsData.disableShadows);

    public void ButtonBatterySave() => Toggle(ref Global.optionsData.conserveBattery);

    /// <summary>
    /// Flips the enabled flag, so false is the state in which daily levels are off.
    /// </summary>
    public void ButtonNoDailyLevels() => Toggle(ref Global.optionsData.dailyLevelEnabled);

    /// <summary>
    /// Written out instead of using Toggle because the mute preference is updated between the flip
    /// and applying the options.
    /// </summary>
    public void ButtonMute()
    {
        Global.optionsData.mute = !Global.optionsData.mute;
        Global.UpdatePrefencesMute();
        ToggleAndApplyOptions();
    }

    /// <summary>
    /// This setting is held by DeviceNotifications and not in optionsData, so the buttons are
    /// redrawn without applying the options.
    /// </summary>
    public void ButtonNotifications()
    {
        DeviceNotifications.ToggleNotificationsEnabled();
        options.ToggleButtons();
    }

    public void ButtonNoAds() => Global.ButtonNoAds();

    public void ToggleAndApplyOptions()
    {
        options.ToggleButtons();
        parentalControls.ToggleButtons();
        Global.ApplyOptions();
    }

    public void DisableShadows(bool disable) => lightWithShadow.Shadows = !disable;

    /// <summary>
    /// Either side may be null, as SetShown skips it.
    /// </summary>
    private static void Switch(SceneElement? from, SceneElement? to)
    {
        Hide(from);
        Show(to);
    }

    /// <summary>
    /// Taking the option by ref flips the stored field itself, before the buttons and the game read
    /// it.
    /// </summary>
    private void Toggle(ref bool option)
    {
        option = !option;
        ToggleAndApplyOptions();
    }
}
