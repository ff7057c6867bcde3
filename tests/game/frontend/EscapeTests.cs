/*
 * Sends Escape at different moments of a session and checks where it leads. The tests tell the
 * outcomes apart by three signs: whether a quit was requested, whether GameController.instance is
 * still the same object, and whether the title is running. A replaced controller means that the
 * game has gone on to a new run at its title, so a test keeps the old one in a local to compare or
 * to wait on. The last test repeats the check after a detour to another screen.
 */
namespace Vembleton.Tests;

/// <summary>Escape quits only from the title: in a run it pauses, and on the end screen it goes back to the title.</summary>
public sealed class EscapeTests
{
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 1)]
    public void EscapeSoonAfterTheStartPausesTheRun(bool hop, float seconds) => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        game.Tap(Key.Space);
        if (hop)
        {
            game.Tap(Key.Up);
        }
        game.StepSeconds(seconds);
        var run = GameController.instance;
        Assert.True(run.isGameStarted);

        // The pause waits for the title to have left.
        var titleLeft = !WipeController.instance.isTitleOnScreen();
        // titleLeft was read before this tap, because the title may leave during the two frames
        // that follow and the comparison would then be wrong.
        game.Tap(Key.Escape);
        game.Step(2);
        Assert.False(Application.IsQuitRequested);
        Assert.Same(run, GameController.instance);
        Assert.Equal(titleLeft, run.pauseController.isPaused);
        // Only a wait of less than a second may find the title still there. The one-second cases
        // must have seen it leave, which makes sure that the pause itself is tested.
        Assert.True(titleLeft || seconds < 1);
    });

    [Fact]
    public void EscapeOnTheEndScreenGoesBackToTheTitleWhichItQuits() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        var end = game.FinishRun();
        var finished = GameController.instance;

        game.Tap(Key.Escape);
        game.Step(2);
        Assert.False(Application.IsQuitRequested);
        // Waits for a controller other than the finished one; without this, the checks below would
        // look at the old run.
        game.AwaitNextRun(finished);
        Assert.True(GameController.instance.startOfGame.IsRunning);
        Assert.False(GameController.instance.isGameStarted);

        game.Tap(Key.Escape);
        Assert.True(Application.IsQuitRequested);
    });

    [Fact]
    public void EscapeBeforeTheEndScreenHasComeDoesNothing() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        var run = GameController.instance;
        run.StartTheGame();
        run.playerController.Kill(DeathTypes.TooSlow);
        // Stops in the gap between the end of the run and the arrival of its end screen, where
        // Escape has nothing to act on.
        game.StepUntil(() => run.isGameOver);

        game.Tap(Key.Escape);
        game.Step(2);
        Assert.False(Application.IsQuitRequested);
        Assert.Same(run, GameController.instance);
        // The swallowed key must not have upset the sequence: the end screen still arrives and
        // focuses its play button.
        game.StepUntil(() => run.endOfGame.buttonPlay.IsControllerInputActive);
    });

    /// <summary>Each way off the end screen and back, taken with the keys where a key leads there.</summary>
    [Theory]
    [InlineData("options, closed by Escape", false)]
    [InlineData("options, closed by Escape", true)]
    [InlineData("options, closed by its button", false)]
    [InlineData("options, closed by its button", true)]
    [InlineData("share card", false)]
    [InlineData("new-best popup", false)]
    [InlineData("prize machine", false)]
    [InlineData("gift, put back", false)]
    [InlineData("gift, opened", false)]
    [InlineData("carousel", false)]
    [InlineData("carousel", true)]
    [InlineData("daily screen", false)]
    public void EscapeOnTheEndScreenStillGoesBackToTheTitleAfterAVisitTo(string visit, bool twoPlayers) => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        // The 120 coins put the prize button on the end screen, which the visit to the prize
        // machine needs.
        var global = GlobalController.instance;
        (global.hasPlayedBefore, global.Coins) = (true, 120);
        if (twoPlayers)
        {
            GameController.instance.ButtonStartMultiplayer();
            game.AwaitNextRun();
        }
        // Read only now, since starting a two-player game replaces the controller.
        var run = GameController.instance;
        run.StartTheGame();
        if (visit == "new-best popup")
        {
            // Makes the score high enough for the popup that the visit of that name expects in
            // front of the end screen.
            run.SetScore(87, 0, forceOverride: true);
        }
        // Kills the whole party, so that a run with two players ends as well.
        Array.ForEach(run.playersManager.Players, player => player.Kill(DeathTypes.TooSlow));
        game.StepSeconds(4);
        var screen = run.endOfGame;

        // Opens the way off, gives it time to arrive, and leaves it by Escape or by the button given.
        void Visit(Action open, float wait, Func<bool>? opened = null, Button? leaveBy = null)
        {
            open();
            game.StepSeconds(wait);
            // Without a check given, the null falls through to true and the visit counts as
            // opened. A button in leaveBy replaces Escape as the way out.
            Assert.True(opened?.Invoke() ?? true, $"the {visit} did not open");
            if (leaveBy is null)
            {
                game.Tap(Key.Escape);
            }
            else
            {
                game.KeyTo(leaveBy);
            }
        }

        switch (visit)
        {
            case "options, closed by Escape":
                Visit(() => game.KeyTo(screen.buttonOptions), 0.5f);
                break;
            case "options, closed by its button":
                Visit(() => game.KeyTo(screen.buttonOptions), 0.5f, leaveBy: run.options.buttonClose);
                break;
            case "share card":
                Visit(() => game.KeyTo(screen.buttonShare), 2, () => run.polaroid.IsRunning);
                break;
            case "new-best popup":
                // There is nothing to open: the popup has come up by itself during the four
                // seconds after the death.
                Visit(() => { }, 0, () => run.popUpShareScore.IsRunning);
                break;
            case "prize machine":
                Visit(() => game.KeyTo(screen.buttonPrize), 1, () => run.prizeMachine.IsRunning);
                break;
            case "gift, put back":
                // Escape comes while the gift is still closed, so it is put back.
                Visit(() => game.KeyTo(screen.buttonTimeFree), 1);
                break;
            case "gift, opened":
                // Goes on until the gift is open and its done button has appeared, so Escape here
                // leaves a gift already taken.
                Visit(() =>
                {
                    game.KeyTo(screen.buttonTimeFree);
                    game.StepSeconds(1);
                    game.KeyTo(run.getGift.buttonGift);
                    game.StepUntil(() => run.getGift.buttonDone.IsRunning);
                }, 2);
                break;
            case "carousel":
                Visit(run.OpenCharacterSelectScreen, 1);
                break;
            case "daily screen":
                // What the daily banner opens once the day's level has a score; the day's first look enters the daily mode instead.
                Visit(() => run.OpenDailyScreen(DailyGroups.Progress), 1.5f);
                break;
        }
        // Time for the end screen to return. It must be back before the second Escape, or that key
        // would be spent on the screen visited.
        game.StepSeconds(2);
        Assert.True(screen.IsRunning, $"the end screen is not back after the {visit}");
        Assert.False(Application.IsQuitRequested);

        game.Tap(Key.Escape);
        game.AwaitNextRun(run);
        Assert.True(GameController.instance.startOfGame.IsRunning);
    });
}
