/*
 * Walks through the daily level's screens with keys and pad buttons alone, checking that a press
 * reaches the screen in front and not the title behind it. Tests that use the daily service start
 * it before booting the game. The Tap helpers press controls one by one with a pause after each,
 * and WaitFor or AwaitNextRun bridges the longer changes. Entering or leaving the level replaces
 * the GameController, so the current one is read anew through Run.
 */
using static Vembleton.Tests.Daily.DailySteps;

namespace Vembleton.Tests.Daily;

/// <summary>The daily screens without a pointer.</summary>
public sealed class DailyControlsTests
{
    /// <summary>
    /// A property and not a stored value, because after a restart the instance is a different
    /// object.
    /// </summary>
    private static GameController Run => GameController.instance;

    [Fact]
    public void TheFirstEntryOfTheDayOffersItsPlayAndItsWayBack() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = BootRegular();
        game.EnterTodaysLevel();
        var overlay = game.WaitFor<DailyLevelIngameOverlay>(screen => screen.exitButton);
        Assert.True(overlay.playButton.IsRunning);

        // Keeps the controller of the daily run so that the wait below can tell when another has
        // taken its place.
        var daily = Run;
        game.Tap(Key.Escape);
        game.AwaitNextRun(daily);
        // Going back must not quit the application, stay in the daily level or start an ordinary
        // run.
        Assert.False(Application.IsQuitRequested || GameController.IsDailyLevel || Run.isGameStarted);
        Assert.True(Run.startOfGame.IsRunning);
    });

    [Fact]
    public void APadAloneEntersPlaysLeavesAndClaimsTheDailyLevel() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = BootRegular();
        Run.startOfGame.UpdateDailyLevelButton(showingQuestBanner: false);
        // Moves the focus from the play button to the daily button and presses it.
        Tap(game, PadButton.Left, PadButton.Up, PadButton.Up, PadButton.South);
        game.WaitFor<DailyLevelStartOfDayDisplay>(screen => screen.playButton);
        Tap(game, PadButton.East);
        Assert.True(Run.startOfGame.IsRunning && !GameController.IsDailyLevel);

        // The focus is still on the daily button, so the first press opens the screen again and
        // the second one plays.
        Tap(game, PadButton.South, PadButton.South);
        game.StepUntil(() => Run.dailyTapTapTap.ActiveInHierarchy);
        game.StepSeconds(2);
        game.Score(1);
        Tap(game, PadButton.Left, PadButton.Left, PadButton.South);
        game.WaitFor<DailyLevelInfoOverlay>(screen => screen.exitButton);
        Tap(game, PadButton.East);
        game.WaitFor<DailyLevelScreen>(screen => screen.playButton);
        // Starting the level replaces the run, so this press goes straight to the game and
        // AwaitNextRun does the waiting.
        game.Tap(PadButton.South);
        game.AwaitNextRun();
        game.WaitFor<DailyLevelIngameOverlay>(overlay => overlay.playButton);

        // Two quick hops, which to the overlay look like a press of its back button.
        game.Tap(PadButton.Left);
        // Both presses bypass the Tap helper, whose pause of 1.2 seconds would keep the hops from
        // being quick. The run must simply go on.
        game.Tap(PadButton.South);
        Assert.True(Run.isGameStarted && GameController.IsDailyLevel && !Run.isRestarting);
        Run.playerController.Kill(DeathTypes.Car);
        game.WaitFor<DailyLevelScreen>(screen => screen.playButton);
        game.Tap(PadButton.East);
        game.AwaitNextRun();
        Assert.True(Run.startOfGame.IsRunning && !GameController.IsDailyLevel);

        // On the next day the same route leads first to the reward for the day before, then to its
        // gift, and only then to the new day's start screen.
        Clock.Set(Sandbox.StartTime.AddDays(1));
        Tap(game, PadButton.Left, PadButton.Up, PadButton.Up, PadButton.South);
        game.WaitFor<DailyLevelLeaderboardReward>(screen => screen.giftButton);
        Tap(game, PadButton.South, PadButton.South);
        game.WaitFor<DailyLevelTokenGiftScreen>(screen => screen.buttonDone);
        Tap(game, PadButton.South);
        game.WaitFor<DailyLevelStartOfDayDisplay>(screen => screen.playButton);
        Assert.False(Application.IsQuitRequested);
    });

    [Fact]
    public void KeysOpenTheQuestPopupPastAHiddenDailyButton() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        DataKeys.TotalSpinsCount = 4;
        FreeGiftTimer.SetLastFreeSpinDateAsNow();
        // The spin count and date were changed under a title already on show, so a restart lets a
        // new one be built from them.
        Run.RestartGame(true, false);
        game.AwaitNextRun();

        Tap(game, Key.Left, Key.Up, Key.Up, Key.Return);
        Assert.True(Run.popUpQuests.IsRunning);
        Tap(game, Key.Space);
        Assert.True(Run.startOfGame.IsRunning && !Run.popUpQuests.IsRunning);

        // The quest runs out behind the popup, and takes the focused button with it.
        Tap(game, Key.Space);
        QuestManager.Instance.ResetQuest(startNow: false);
        // Escape closes the popup. Space must then start a run, which shows that the focus did not
        // stay with the button that has gone.
        Tap(game, Key.Escape, Key.Space);
        Assert.True(Run.isGameStarted);
    });

    [Fact]
    public void TheSwitchedOffPanelsKeepTheKeysFromTheTitleBehindThem() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = BootRegular();
        // Without a connected pad the third way out below could not be tried.
        Input.AllPads[0].IsConnected = true;
        Content.LoadTemplate("open-advent-calendar")!.Instantiate();
        game.StepSeconds(2);
        var calendar = Scenes.Find<AdventCalendarUI>()!.contents;
        // Three ways to close the calendar: Escape, moving to its way out and pressing Space, and
        // the same on the pad.
        Action[] waysOut = [() => Tap(game, Key.Escape), () => Tap(game, Key.Left, Key.Space), () => Tap(game, PadButton.Left, PadButton.South)];
        foreach (var leave in waysOut)
        {
            AdventCalendarController.ShowAdventCalendarUI();
            leave();
            Assert.False(calendar.ActiveSelf || Run.isGameStarted || Application.IsQuitRequested);
            // The title must also take input again, or the player would be left with a screen that
            // ignores the keys.
            Assert.True(Run.startOfGame.IsRunning && Run.startOfGame.buttonPlay.IsControllerInputActive);
        }

        Run.OpenChallengesUI();
        game.StepSeconds(1);
        Tap(game, Key.Space);
        Assert.False(UIScene.Instance.ChallengesUI.IsShowing || Run.isGameStarted);

        AdventCalendarController.ShowAdventCalendarUI();
        // Without moving first, Space presses the calendar's own focused button, which leads to
        // the daily level and not to the title's play button.
        Tap(game, Key.Space);
        game.WaitFor<DailyLevelStartOfDayDisplay>(screen => screen.playButton);
        Assert.False(Run.isGameStarted);
    });

    private static void Tap(GameHarness game, params PadButton[] buttons) => TapEach(game, buttons, button => game.Tap(button));

    private static void Tap(GameHarness game, params Key[] keys) => TapEach(game, keys, game.Tap);

    /// <summary>
    /// Lets 1.2 seconds pass after each press, so that a screen can finish opening or closing
    /// before the next press arrives.
    /// </summary>
    private static void TapEach<T>(GameHarness game, T[] controls, Action<T> tap)
    {
        foreach (var control in controls)
        {
            tap(control);
            game.StepSeconds(1.2f);
        }
    }
}
