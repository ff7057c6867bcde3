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
        game.Tap(Key.Escape);
        game.Step(2);
        Assert.False(Application.IsQuitRequested);
        Assert.Same(run, GameController.instance);
        Assert.Equal(titleLeft, run.pauseController.isPaused);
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
        game.StepUntil(() => run.isGameOver);

        game.Tap(Key.Escape);
        game.Step(2);
        Assert.False(Application.IsQuitRequested);
        Assert.Same(run, GameController.instance);
        game.StepUntil(() => run.endOfGame.buttonPlay.IsControllerInputActive);
    });
}
