/*
 * Boots the game for a returning player and checks what Space, Return, Escape and the mouse do on
 * the title, on the end screen and during a wipe. Input goes through the harness, and frames are
 * stepped before most results are read. A new run replaces GameController.instance, so the tests
 * keep the earlier one to tell the two apart.
 */
using BrasswickInput;

namespace Vembleton.Tests;

/// <summary>The keys that the hints name do what the hints say, wherever the arrows have left the focus.</summary>
public sealed class KeyHintTests
{
    [Fact]
    public void SpaceStartsTheRunFromTheTitleWhileReturnPressesTheFocusedButton() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        var title = Scenes.Find<StartOfGame>()!;
        Assert.False(InputManager.Instance.IsFocusShown());

        game.Tap(Key.Left);
        game.Step(2);
        Assert.True(title.buttonCharacterSelect.IsControllerInputActive);
        Assert.True(InputManager.Instance.IsFocusShown());
        game.Tap(Key.Space);
        game.Step(5);
        Assert.True(GameController.instance.isGameStarted);
        Assert.True(GameController.instance.isGameActive);

        var end = game.FinishRun();
        game.Tap(Key.Left);
        game.Step(2);
        // FinishRun waits until this button has the focus, so the check proves that Left moved it
        // away and that Space below does not work by pressing it.
        Assert.False(end.buttonPlay.IsControllerInputActive);
        var finished = GameController.instance;
        game.Tap(Key.Space);
        game.AwaitNextRun(finished);

        title = Scenes.Find<StartOfGame>()!;
        game.Tap(Key.Left);
        // Left has put the focus on the character button, so Return presses that and no run
        // starts.
        game.Tap(Key.Return);
        game.Step(5);
        Assert.False(GameController.instance.isGameActive);
        Assert.False(GameController.instance.isGameStarted);
    });

    [Fact]
    public void TheMouseHidesTheFocusAndTakesItAlongARow() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        game.Tap(Key.Left);
        Assert.True(InputManager.Instance.IsFocusShown());
        game.Click(Vector2.One);
        Assert.False(InputManager.Instance.IsFocusShown());

        var row = new SceneObject("Row");
        var (left, right) = (Button("Left", row), Button("Right", row));
        left.SetControllerInputActive(true);
        // A release without movement that was not cancelled takes the focus from the neighbour in
        // the row.
        right.OnDragEnd(0, Vector2.Zero, cancelled: false);
        Assert.Equal((false, true), (left.IsControllerInputActive, right.IsControllerInputActive));

        static Button Button(string name, SceneObject row)
        {
            return new SceneObject(name, row.Transform).Add<Button>();
        }
    });

    [Fact]
    public void NoEscapeDuringTheWipeOfALanguageChangeQuits() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        game.FinishRun();
        var run = GameController.instance;
        run.ButtonOptions();
        game.StepSeconds(1);
        run.ButtonLanguageSelect();
        game.StepSeconds(1);
        run.languageSelect.Require<LanguageSelect>().Select("fr");
        bool WipeIsOver() => GameController.instance != run && !WipeController.instance.IsCovering;
        // The counter rises by three a pass, so Escape is tapped at most 100 times; the check
        // after the loop fails if no new run has come by then.
        for (var frames = 0; frames < 300 && !WipeIsOver(); frames += 3)
        {
            game.Tap(Key.Escape);
            game.Step(2);
            Assert.False(Application.IsQuitRequested, $"quit {frames} frames into the wipe");
        }
        Assert.NotSame(run, GameController.instance);
        // The same key quits once the wipe is over, so the key was not simply dead during the
        // loop.
        game.Tap(Key.Escape);
        Assert.True(Application.IsQuitRequested);
    });
}
