/*
 * A run is prepared in OnCreated and OnFirstFrame, which select the character, build the avatar
 * through NewGame and put up the title. TouchAction then waits for the first fitting input, calls
 * StartTheGame and passes actions on to the players. The flags isGameActive, isGameStarted and
 * isGameOver carry the state between these steps and the menus. RestartGame ends it all with a
 * wipe, and whatever the next run needs, such as a challenge, must be left on the global
 * controller beforehand.
 */
using BrasswickInput;

namespace Vembleton.Game.Run.Controller;

/// <summary>One run, from its title to its end screen. A restart reloads the scene, so nothing here outlives the run.</summary>
[RunOrder(RunOrders.RunController)]
public sealed partial class GameController : Component
{
    public static GameController instance = null!;

    /// <summary>Cleared by an open menu, and by the end of the run.</summary>
    public bool isGameActive;
    public bool isGameStarted;
    public bool isGameOver;
    /// <summary>
    /// Set by RestartGame and not cleared here, as the reloaded scene brings a new controller.
    /// </summary>
    public bool isRestarting;
    public bool isViewingDailyResult;
    public bool isFirstTimePlaying;

    public PlayerController playerController = null!;
    public PlayerChallenge? currentPlayerChallenge;
    public bool ChallengeSucceeded;

    // How the world behaves in this run; characters and worlds change these.
    public float WorldSpeedMultiplier = 1;
    public int ExtraDifficulty;
    public bool canSpawnCrocodiles;
    public bool canSpawnWhales = true;
    public BlockingObjectPrefabSwap? blockingObjectPrefabSwap;
    public Shader? worldShaderOverride;

    /// <summary>
    /// Counts scaled time, and just while the run has started and the avatar lives.
    /// </summary>
    public float secondsSinceFirstHop;
    public float playStartTime;

    // The clock of timed characters, who advance it themselves.
    public float timeTotal;
    public bool isStartTime;

    /// <summary>How long the run lasted, in unscaled seconds.</summary>
    public Stopwatch lifeStopwatch = new();

    /// <summary>
    /// Asks for the manager with false and compares with true, so a missing manager counts as no
    /// daily level.
    /// </summary>
    public static bool IsDailyLevel => DailyLevelManager.GetInstance(false)?.IsPlayingDailyLevel == true;

    public bool IsTutorialActive => firstTimeTutorial.ActiveSelf;

    private static GlobalController Global => GlobalController.instance;

    private static Character CurrentCharacter => Global.currentCharacter;

    private static bool IsMultiplayer => CurrentCharacter.IsMultiplayerEntryCharacter;

    private static bool IsTimed => CurrentCharacter.id == RunCharacters.Timed;

    private static float DifficultyScale => CurrentCharacter.id == RunCharacters.EasyGoing ? 1f / 5 : IsMultiplayer ? 1.5f : 1;

    public bool IsGameOver() => isGameOver;

    public bool IsPlayerChallengeActive() => currentPlayerChallenge is not null;

    /// <summary>
    /// A score of 200 without extra difficulty gives 0.2, which becomes 0.3 in multiplayer and 0.04
    /// for the easy-going character.
    /// </summary>
    public float getDifficulty() => (playersManager.GetHighestIndividualScore() + ExtraDifficulty) / 1000f * DifficultyScale;

    /// <summary>
    /// Climbs faster, reaching 0.5 at a score of 150, and leaves ExtraDifficulty out.
    /// </summary>
    public float getDifficultyHarder() => playersManager.GetHighestIndividualScore() / 300f * DifficultyScale;

    /// <summary>
    /// Stores the colour as well as applying it, so that closing a menu later restores this one.
    /// </summary>
    public void SetAmbientLight(Color ambientLight) => Lighting.Ambient = ambientLightGame = ambientLight;

    public void ShakeCamera(float strength, float duration) => cameraShake.Shake(strength, duration);

    /// <summary>
    /// If the pool returns null, no eagle comes.
    /// </summary>
    public void Eagle(PlayerController player) => ObjectPooler.instance.GetPooledGameObject("eagle")?.Require<Eagle>().TargetPlayer(player);

    /// <summary>Starts the run on the first action that may, and passes every later one to the players.</summary>
    public void TouchAction(int direction, int controllerIndex, TouchController.ActionSource actionSource)
    {
        if (!isGameActive)
        {
            return;
        }
        if (!isGameStarted)
        {
            // On the title, buttons move the focus and an upward swipe opens the character select.
            var belongsElsewhere = actionSource == TouchController.ActionSource.Button
                || (actionSource == TouchController.ActionSource.Swipe && Math.Abs(direction) == TouchController.Up);
            // A daily level has no such title, so there any source may start the run.
            if (belongsElsewhere && !IsDailyLevel)
            {
                return;
            }
            StartTheGame();
        }
        // The action that starts the run is passed on too, so the first input also moves the
        // player.
        playersManager.TouchAction(direction, controllerIndex);
    }

    public void StartTheGame()
    {
        isGameOver = false;
        Hide(startOfGame, dailyTapTapTap);
        WipeController.instance.EndWipe();
        newYearUI.SetTimeCount(true);
        (isStartTime, timeTotal, playStartTime) = (true, 0, Time.Now);
        MenuController.hideUI(DailyGroups.IngameOverlay);
        Global.GameStarted();
        GlobalController.SetExitOnBack(false);
        DoStartGame();
        buttonPause.Owner.SetActive(!IsDailyLevel && !VembleDeviceInfo.IsTVDisplay());
        lifeStopwatch.StartStopwatch();
    }

    /// <summary>
    /// Input focus is dropped before the wipe begins. For a deep link, open screens and an
    /// unsuitable character are cleared away first, so that the link's popup can appear after the
    /// reload.
    /// </summary>
    public void RestartGame(bool wipeTitle, bool restartForDeepLink)
    {
        isRestarting = true;
        InputManager.SetSelectedGameObject(null);
        if (restartForDeepLink)
        {
            ClearTheWayForLink();
        }
        WipeController.instance.StartWipe(true, wipeTitle);
    }

    protected override void OnCreated()
    {
        Hide(popUpQuests);
        (isGameActive, isGameStarted) = (true, false);
        // Set before the leaderboard and the character are initialised, so that code they call can
        // already reach the run.
        instance = this;
        HighScoresUpdated();
        Global.InitialiseCharacter();
        Hide(languageSelect, options, parentalControls, credits, buttonPause, polaroid);
        QAnimationManager.instance.Reload();
        UseGameLighting();
    }

    /// <summary>
    /// The event belongs to the class, not to an instance, so it outlives the scene. Without the
    /// matching removal in OnDisabled, an old controller would still be called after a restart.
    /// </summary>
    protected override void OnEnabled() => TouchController.onTouchAction += TouchAction;

    protected override void OnDisabled() => TouchController.onTouchAction -= TouchAction;

    protected override void OnFirstFrame()
    {
        // Reset before NewGame creates the avatar, so a speed the avatar sets on being created is
        // kept.
        WorldSpeedMultiplier = 1;
        // The back button leaves the app from the title; StartTheGame turns this off.
        GlobalController.SetExitOnBack(true);
        (currentPlayerChallenge, Global.nextPlayerChallenge) = (Global.nextPlayerChallenge, null);
        NewGame();
        Global.ApplyOptions();
        if (Global.unlockPopupCharacterIds.Count > 0)
        {
            WipeController.instance.HideTitleImmediate();
            StartRoutine(ShowPopupCharacters());
        }
        SoundListener.Paused = false;
        if (currentPlayerChallenge is not null)
        {
            challengePopup.Setup(currentPlayerChallenge, false);
            Show(challengePopup);
        }
    }

    protected override void OnFrame()
    {
        if (isGameStarted && playerController.IsAlive)
        {
            secondsSinceFirstHop += Time.Delta;
        }
        lifeStopwatch.Tick(Time.UnscaledDelta);
        // A link with nothing to show does not interrupt the run.
        if (DeepLink.IsPending && LinkHasSomethingToShow())
        {
            RestartGame(true, true);
        }
    }

    /// <summary>
    /// The options popup closes both on leaving and on returning. Pausing itself applies just to a
    /// run in progress, not to the title, an open menu or the end screen.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        ButtonCloseOptionsPopup();
        if (!isGameActive || !isGameStarted || isGameOver)
        {
            return;
        }
        if (paused)
        {
            pauseController.Pause();
        }
        else
        {
            pauseController.Unpause(true);
        }
    }

    private static void Show(params ReadOnlySpan<SceneElement?> things) => SetShown(true, things);

    private static void Hide(params ReadOnlySpan<SceneElement?> things) => SetShown(false, things);

    /// <summary>
    /// Null entries are skipped, so optional scene objects can be passed without a check.
    /// </summary>
    private static void SetShown(bool shown, params ReadOnlySpan<SceneElement?> things)
    {
        foreach (var thing in things)
        {
            thing.OrNull()?.Owner.SetActive(shown);
        }
    }

    /// <summary>
    /// Without a UI scene the answer is false, and so it is for other link types.
    /// </summary>
    private static bool LinkHasSomethingToShow() => UIScene.Instance.Exists() && DeepLink.PendingType switch
    {
        DeepLink.LinkType.WhatsNew => UIScene.Instance.PopupWhatsNew.HasContent(),
        DeepLink.LinkType.NewCharacter => UIScene.Instance.PopupNewCharacter.HasContent(),
        _ => false,
    };

    private static void ClearTheWayForLink()
    {
        UIScene.Instance.OrNull()?.HideAll();
        DailyLevelManager.GetInstance(false)?.AbortIfPlaying();
        // A character that is locked or made for multiplayer is dropped in favour of a random one.
        // The stored choice is emptied too, and saved before the restart.
        if (!CurrentCharacter.unlocked || IsMultiplayer)
        {
            Datastore.SetString("CurrentCharacter", "", DataStorageLocationPreference.LocalOnly);
            Datastore.Save();
            Global.currentSelectedCharacterId = "";
            Global.randomCharacter = true;
        }
    }

    /// <summary>
    /// Builds the scene's starting state: title or daily prompt, cleared counters, avatar, then the
    /// tutorial for a new player. The counters are reset before the avatar exists, so nothing it
    /// sets is wiped. MidWipe comes last, when all this is in place.
    /// </summary>
    private void NewGame()
    {
        Metrics.GA_NewDesignEvent("Debug:NewGameEvent");
        Global.SessionPlayCount++;
        SessionMonitor.OnUserActivity(false);
        SetShown(!IsDailyLevel, startOfGame);
        SetShown(IsDailyLevel, dailyTapTapTap);
        if (IsDailyLevel)
        {
            HideCoinCounter();
        }
        Hide(endOfGame, prizeMachine, characterSelectionUI, getGift, firstTimeTutorial);
        lifeStopwatch = new();
        ResetScoreAndCoins();
        CreateAvatar();
        if (!Global.hasPlayedBefore)
        {
            StartTutorial();
        }
        WipeController.instance.MidWipe();
    }

    private void CreateAvatar()
    {
        // Loaded before the prefab is used.
        CurrentCharacter.LoadResources();
        // Known before the avatar wakes, so that the behaviours beside it can reach it through the run from their first hook.
        var at = new Vector3(IsMultiplayer ? -1 : 0, 0, 0);
        // Multiplayer places the first avatar one step to the left of the centre.
        playerController = CurrentCharacter.prefab.Instantiate(at, Quaternion.Identity, setUp: avatar => playerController = avatar);
        var swap = playerController.Get<BlockingObjectPrefabSwap>();
        // In a daily level the swap counts only if it allows that itself; elsewhere it is taken as
        // found, which may be null.
        blockingObjectPrefabSwap = !IsDailyLevel || swap is { doSwapsInDailyLevel: true } ? swap : null;
    }

    /// <summary>
    /// Has to follow the showing of the title in NewGame, because it hides parts of it.
    /// </summary>
    private void StartTutorial()
    {
        Show(firstTimeTutorial);
        Hide(startOfGame.bottomRightAnchor);
        startOfGame.HideDailyLevelButton();
        NotificationServer.instance.postNotification(Notifications.IsPlayingTutorial);
        isFirstTimePlaying = true;
        Metrics.GA_NewDesignEvent("StartTutorial");
    }

    private void DoStartGame()
    {
        isGameStarted = true;
        SetShown(ShouldShowCoinCounter(), coinCounter);
        HideQuestBanner();
        if (CurrentCharacter.IsCompetitiveMultiplayer())
        {
            // The texts are disabled here, so they stay blank although their objects are switched
            // on below.
            textHighScore.TextEnabled = textScore.TextEnabled = false;
        }
        if (!IsTimed)
        {
            Show(textHighScore, textScore);
        }
    }

    private void HideQuestBanner()
    {
        if (startOfGame.bannerQuestInfo.Owner.ActiveInHierarchy)
        {
            startOfGame.bannerQuestInfo.Hide();
        }
    }

    /// <summary>
    /// Shows the waiting characters one at a time, checking each frame whether the last popup has
    /// closed.
    /// </summary>
    private IEnumerator<Wait> ShowPopupCharacters()
    {
        var waiting = Global.unlockPopupCharacterIds;
        while (waiting.Count > 0)
        {
            if (!popUpCharacterUnlock.Owner.ActiveSelf)
            {
                Show(popUpCharacterUnlock);
                // The flag is worked out before the removal and tells whether more will follow:
                // with two waiting it is true, then false.
                popUpCharacterUnlock.SetCharacter(waiting[0], waiting.Count > 1);
                waiting.RemoveAt(0);
            }
            yield return Wait.Frame;
        }
    }
}
