/*
 * Decides which title buttons and hints are visible, and links the focus between those that are.
 * OnEnabled sets the starting state and then subscribes to cloud time and controller changes;
 * OnFirstFrame makes the remaining choices for device and character and sets up the pop-out menu;
 * OnDisabled drops the subscriptions and puts the daily button and coin counter back. Changes to
 * the left column or the play button are followed by LayoutButtons, because the links are rebuilt
 * from the buttons' own active flags.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend;

/// <summary>The title screen: everything laid over the lanes until the first hop.</summary>
public sealed partial class StartOfGame : Component
{
    private const int MostCharactersToFlashSelect = 9;

    private static readonly Vector3 CoinOffsetBelowChallenges = new(0, -2.4f, 0);

    [Required] public SceneObject startOfGameContents = null!;
    [Required] public Button buttonPlay = null!;
    [Required] public Button buttonCharacterSelect = null!;
    [Required] public Button buttonMultiplayerSingleDevice = null!;
    [Required] public Transform buttonDailyLevelParent = null!;
    [Required] public Button buttonDailyLevel = null!;
    [Required] public Transform buttonChallengesParent = null!;
    [Required] public Button buttonChallenges = null!;

    [Required] public SceneObject bottomRightAnchor = null!;
    [Required] public Button buttonPopOutMenu = null!;
    [Required] public PopOutMenu popOutMenu = null!;
    [Required] public Button buttonVembleRemote = null!;
    [Required] public Button buttonEnterPromoCode = null!;
    [Required] public Button buttonLeaderboards = null!;
    public Button? buttonAndroidLogin;
    public Button? buttonAchievements;

    [Required] public SceneObject tapTapTapRoot = null!;
    [Required] public SceneObject tapTapTap = null!;
    [Required] public SceneObject sameDeviceMultiplayerUi = null!;

    /// <summary>
    /// Resting Y of buttonDailyLevelParent, read on enabling before the quest banner can lower it.
    /// </summary>
    private float cachedDailyButtonHeight;

    private static GlobalController Global => GlobalController.instance;

    public void ShowUI()
    {
        startOfGameContents.SetActive(true);
        LayoutButtons();
    }

    public void HideUI() => startOfGameContents.SetActive(false);

    /// <summary>
    /// The list runs from the bottom of the column upwards, so the button below is i - 1 and the
    /// one above is i + 1. With only character select and the daily level showing, up from
    /// character select goes straight to the daily level.
    /// </summary>
    public void LayoutButtons()
    {
        // The left edge is one column, with no link through a hidden button: the focus would stop short of those above it.
        var column = Array.FindAll(
            [buttonCharacterSelect, buttonMultiplayerSingleDevice, buttonDailyLevel, buttonQuestDetails], button => button.Owner.ActiveSelf);
        for (var i = 0; i < column.Length; i++)
        {
            // ElementAtOrDefault gives null for -1 and for an index past the end, which clears any
            // old link at either end of the column.
            column[i].controllerDown = column.ElementAtOrDefault(i - 1);
            column[i].controllerUp = column.ElementAtOrDefault(i + 1);
            column[i].controllerRight = buttonPlay;
        }
        buttonPlay.controllerLeft = column.FirstOrDefault();
        Button.LinkAcross(buttonPlay, buttonPopOutMenu);
        ReturnFocusIfHidden(buttonDailyLevel);
        ReturnFocusIfHidden(buttonQuestDetails);
    }

    /// <summary>
    /// Takes the challenges button away too, which also returns the coin counter to its normal
    /// place. A later UpdateDailyLevelButton, such as one set off by a cloud time notification, can
    /// show both again.
    /// </summary>
    public void HideDailyLevelButton()
    {
        buttonDailyLevel.Owner.SetActive(false);
        ShowChallengesButton(false);
        LayoutButtons();
    }

    public bool ShouldShowDailyLevelButton() =>
        DailyGameModeController.HasMetRequirementsToPlayDailyModes(true) && !Global.currentCharacter.IsMultiplayerEntryCharacter;

    public void UpdateDailyLevelButton(bool showingQuestBanner)
    {
        var shown = ShouldShowDailyLevelButton();
        buttonDailyLevel.Owner.SetActive(shown);
        if (shown)
        {
            // Measured from the cached height and not the current one, so repeated calls under a
            // quest banner lower the button only once.
            SetDailyButtonHeight(cachedDailyButtonHeight - (showingQuestBanner ? QuestNoticeHeight : 0));
        }
        // Challenges have their own conditions, so this button can show while the daily one is
        // hidden.
        ShowChallengesButton(ChallengesController.HasMetRequirementsToPlay() && ChallengesController.IsChallengeAvailable());
        LayoutButtons();
    }

    public void UpdateAndroidButtons(bool loggedIn)
    {
        ShowSignInButtons(loggedIn);
        // Stopping the old watcher first keeps repeated calls from leaving several polling at
        // once.
        StopRoutines(nameof(WatchForSignOut));
        if (loggedIn && Owner.ActiveInHierarchy)
        {
            StartRoutine(WatchForSignOut());
        }
    }

    /// <summary>
    /// Play and the tap hint are alternatives, one for pad or keyboard and one for touch. Passing
    /// false still asks InputManager, which is how OnEnabled gets the true starting state before
    /// any event arrives.
    /// </summary>
    public void OnControllerActive(bool active)
    {
        // The hub's event speaks only of pads, and a keyboard counts too.
        active |= InputManager.Instance.IsControllerInUse();
        buttonPlay.Owner.SetActive(active);
        tapTapTap.SetActive(!active);
        LayoutButtons();
    }

    protected override void OnEnabled()
    {
        cachedDailyButtonHeight = buttonDailyLevelParent.LocalPosition.Y;
        SetUpCharacterButtons();
        SetUpHints();
        ShowNotices();

        buttonVembleRemote.Owner.SetActive(false);
        buttonEnterPromoCode.Owner.SetActive(false);
        if (!Global.hasPlayedBefore)
        {
            bottomRightAnchor.SetActive(false);
        }
        Global.adManager.PerhapsLoadInterstitial(AdManager.InterstitialAdLocation.WipeScreen);

        RefreshDailyLevelButton();
        NotificationServer.instance.addObserver(Owner, Notifications.CloudTimeOffline, RefreshDailyLevelButton);
        NotificationServer.instance.addObserver(Owner, Notifications.CloudTimeHasUpdated, RefreshDailyLevelButton);
        OnControllerActive(false);
        InputManager.onControllerActive += OnControllerActive;

        Global.CheckSavePermission();
        DeepLink.ClearPending();
    }

    protected override void OnFirstFrame()
    {
        buttonPlay.SetControllerInputActive(true);
        var isMultiplayerEntry = Global.currentCharacter.IsMultiplayerEntryCharacter;
        if (isMultiplayerEntry || VembleDeviceInfo.IsTVDisplay() || !VembleDeviceInfo.IsMultiplayerEnabled())
        {
            buttonMultiplayerSingleDevice.Owner.SetActive(false);
        }
        if (isMultiplayerEntry)
        {
            GameController.instance.HideCoinCounter();
        }
        UpdateAndroidButtons(GooglePlayGameServices.IsLoggedIn());
        popOutMenu.SetUp();
        // The multiplayer button may have been hidden since OnEnabled linked the column.
        LayoutButtons();
    }

    protected override void OnDisabled()
    {
        bannerQuestInfo.Owner.SetActive(false);
        // Must be undone before the next OnEnabled caches the height, or the lowered place would
        // be taken for the resting one and the drop would add up.
        SetDailyButtonHeight(cachedDailyButtonHeight);
        NotificationServer.instance.removeObserver(Owner, Notifications.CloudTimeOffline);
        NotificationServer.instance.removeObserver(Owner, Notifications.CloudTimeHasUpdated);
        InputManager.onControllerActive -= OnControllerActive;
        SetCoinOffset(Vector3.Zero);
    }

    /// <summary>
    /// Does nothing when the game controller or its coin counter is missing.
    /// </summary>
    private static void SetCoinOffset(Vector3 offset) => GameController.instance.OrNull()?.coinCounter.OrNull()?.SetTextOffset(offset);

    private void SetUpCharacterButtons()
    {
        var unlocked = Global.GetUnlockedCharacterCount();
        // There is nothing to choose between with fewer than two characters, and a first run goes
        // without the choice even with more.
        var isReturning = unlocked >= 2 && Global.hasPlayedBefore;
        buttonCharacterSelect.Owner.SetActive(isReturning);
        buttonMultiplayerSingleDevice.Owner.SetActive(
            isReturning && VembleDeviceInfo.IsMultiplayerEnabled() && !Global.currentCharacter.IsMultiplayerEntryCharacter);
        // Can flash with up to 9 characters unlocked, while some are unplayed; from 10 on it stays
        // steady.
        buttonCharacterSelect.SetFlash(unlocked <= MostCharactersToFlashSelect && Global.AreThereUnplayedCharacters(Global.currentCharacter.id));
        // Between 4 and 14 unlocked, a player with no recorded click on character select also gets
        // one delayed pop.
        if (unlocked is >= 4 and <= 14 && DataKeys.ClickedCharacterSelectCount == 0)
        {
            AnimationHelper.playAfterDelay(this, 1, buttonCharacterSelect.Require<ButtonPop>().Pop);
        }
    }

    private void SetUpHints()
    {
        var sharesDevice = Global.currentCharacter.IsSingleDeviceMultiplayer();
        if (Global.IsScreenTouchDisabled || sharesDevice)
        {
            tapTapTapRoot.SetActive(false);
            tapTapTap.SetActive(false);
        }
        sameDeviceMultiplayerUi.SetActive(sharesDevice);
    }

    /// <summary>
    /// Focus left on a hidden button would strand a pad or keyboard, so play takes it over; focus
    /// held elsewhere is not touched.
    /// </summary>
    private void ReturnFocusIfHidden(Button button)
    {
        if (button.IsControllerInputActive && !button.Owner.ActiveSelf)
        {
            buttonPlay.TakeFocusWithin(Transform);
        }
    }

    private void RefreshDailyLevelButton() => UpdateDailyLevelButton(isShowingQuest);

    private void SetDailyButtonHeight(float y) => buttonDailyLevelParent.LocalPosition = buttonDailyLevelParent.LocalPosition with { Y = y };

    /// <summary>
    /// The coin counter sits 2.4 lower exactly while this button is shown, so both are set
    /// together.
    /// </summary>
    private void ShowChallengesButton(bool shown)
    {
        buttonChallenges.Owner.SetActive(shown);
        buttonChallenges.SetFlash(shown && ChallengesController.HasPendingReward());
        SetCoinOffset(shown ? CoinOffsetBelowChallenges : Vector3.Zero);
    }

    /// <summary>
    /// Login and achievements are optional and trade places with the sign-in state, while
    /// leaderboards follow LeaderboardManager's answer instead. The menu is told last, once the
    /// flags are final.
    /// </summary>
    private void ShowSignInButtons(bool loggedIn)
    {
        buttonAndroidLogin?.Owner.SetActive(!loggedIn);
        buttonAchievements?.Owner.SetActive(loggedIn);
        buttonLeaderboards.Owner.SetActive(LeaderboardManager.instance.CanShowLeaderboard());
        popOutMenu.EntriesChanged();
    }

    /// <summary>
    /// Waits a frame before each check and ends at the first one that finds the player signed out.
    /// It calls ShowSignInButtons directly, since UpdateAndroidButtons would stop this very routine
    /// by name.
    /// </summary>
    private IEnumerator<Wait> WatchForSignOut()
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (GooglePlayGameServices.IsLoggedIn());
        ShowSignInButtons(loggedIn: false);
    }
}
