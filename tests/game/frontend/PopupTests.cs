/*
 * Opens the popups and secondary screens of a returning player's game and checks focus, the way
 * back and what happens to the keys. The options test works through its screens in a loop with one
 * device, the unlock test follows two queued popups over restarts, and the last test shows one
 * popup twice. Presses are followed by a short step so that the screen can react.
 */
namespace Vembleton.Tests;

public class PopupTests
{
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 540, 960)]
    public void EveryScreenBehindTheOptionsOpensWithAFocusAndLeadsBack(bool byKeyboard, int width, int height) => Isolated.Run(() =>
    {
        Screen.Resize(width, height);
        var game = GameHarness.BootReturning();
        var (run, options) = (GameController.instance, GameController.instance.options);
        Press(game.FinishRun().buttonOptions);
        (Button Opener, SceneObject Screen)[] screens =
            [(options.buttonLanguage, run.languageSelect), (options.buttonOpenSupport, run.popUpSupport), (options.buttonCredits, run.credits)];
        foreach (var (opener, screen) in screens)
        {
            Press(opener);

            // With no server to ask, support says so first.
            Dialogs.Answer(accepted: true);
            // Exactly one button may have the focus, and it must lie inside the screen just
            // opened, not on the options behind it.
            Assert.True(Assert.Single(MenuSteps.FocusedButtons()).Transform.IsWithin(screen.Transform));
            // Single throws unless the screen has exactly one button marked for going back.
            Press(screen.GetAllInChildren<Button>().Single(button => button.androidBackButton));
            Assert.Equal((false, true), (screen.ActiveSelf, options.Owner.ActiveSelf));
        }

        Press(options.buttonLanguage);
        Press(run.languageSelect.Transform.Find("KO")!.Require<Button>());
        Assert.Equal(LanguageCode.KO, Localisation.currentLanguage);
        game.AwaitNextRun(run);

        void Press(Button button)
        {
            (byKeyboard ? game.KeyTo : (Action<Button>)game.ClickOn)(button);
            game.StepSeconds(0.2f);
        }
    });

    [Fact]
    public void UnlockPopupsFollowEachOtherAndTheLastSelectsItsCharacter() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        var (global, first) = (GlobalController.instance, GameController.instance);
        global.UnlockCharacter("003");
        global.UnlockCharacter("004");
        // The popups are queued by id and appear after the restart, in this order.
        global.unlockPopupCharacterIds.AddRange(["003", "004"]);
        first.RestartGame(true, false);
        game.AwaitNextRun(first);

        var run = GameController.instance;
        // Pressing play on the popup for "003" does not start a run yet but brings up the one for
        // "004".
        game.ClickOn(run.popUpCharacterUnlock.buttonPlay);
        game.StepSeconds(0.2f);
        Assert.Equal(Localisation.Get("004"), run.popUpCharacterUnlock.textCharacterName.Text);
        // No popup is left after this one, so Space restarts the game with its character selected.
        game.Tap(Key.Space);
        game.AwaitNextRun(run);
        Assert.Equal("004", global.currentSelectedCharacterId);
    });

    [Fact]
    public void AFullScreenPopupKeepsKeysFromTheTitleUntilItIsClosed() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        var popup = UIScene.Instance.PopupVembleCastle;
        // Space would start a run from the title and Escape would quit; here both may only close
        // the popup. The second pass also proves that it can be shown again.
        foreach (var key in new[] { Key.Space, Key.Escape })
        {
            Assert.True(popup.Show(isDebug: true));
            game.StepSeconds(0.5f);
            game.Tap(Key.Up);
            game.Tap(key);
            game.StepSeconds(0.2f);
            Assert.Equal((false, false, false), (popup.IsShowing, GameController.instance.playersManager.IsGameStarted, Application.IsQuitRequested));
        }
    });
}
