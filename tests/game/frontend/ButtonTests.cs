/*
 * Tries buttons, the debouncer and a banner in a small scene declared as text, without the rest of
 * the game. Start loads the scene and steps two frames, then a test sends mouse, key or direct
 * calls and reads the outcome from a MessageRecorder. Take returns the messages gathered so far
 * and empties the recorder, so an assertion covers just what happened since the last Take.
 */
using BrasswickInput;

namespace Vembleton.Tests;

public sealed class ButtonTests
{
    /// <summary>
    /// Names with a dollar sign refer to other objects of the scene. Main leads right to Other and
    /// left to Hidden, which is inactive, and Escape works it through androidBackButton. Banner
    /// carries a recorder of its own, so its message is kept apart from the clicks that reach Ear.
    /// </summary>
    private const string Scene = """
        scenes:
          Buttons:
            children:
              Hub: { extends: input-hub }
              Camera: { extends: ui-camera }
              Sounds: { extends: sound-emitter }
              Ear: { components: { MessageRecorder: {} } }
              Main:
                extends: icon-button
                with: { callback: $Ear, message: Click }
                components:
                  Button: { invalidClickMessage: Refused, controllerRight: $Other, controllerLeft: $Hidden, androidBackButton: true }
              Other: { extends: icon-button, with: { callback: $Ear, message: Click }, position: [4, 0] }
              Hidden: { extends: icon-button, with: { callback: $Ear, message: Click }, active: false }
              Banner:
                extends: offer-banner
                with: { icon: icon-gift, message: Click }
                components: { MessageRecorder: {} }
              GameController: { components: { MessageRecorder: {} } }
              Canvas:
                extends: canvas
                children:
                  Debounced:
                    extends: canvas-slab
                    rect: { pin: TopLeft }
                    components:
                      UiButton: { onClick: { target: $Ear, message: Click } }
                      ButtonDebouncer: {}
        """;

    private static Button Main => Find<Button>("Main");

    private static MessageRecorder Ear => Find<MessageRecorder>("Ear");

    [Fact]
    public void APressClicksWhereverItEndsUnlessGreyedOrLatched() => Isolated.Run(() =>
    {
        var game = Start();
        // The drag starts on Main and ends in a corner, and still counts. The click after it
        // starts away from Main and must add nothing, hence a single word in the recorder.
        game.Drag(Screen.Size / 2, Vector2.Zero);
        game.Click(Vector2.One);
        Assert.Equal("click", Ear.Take());

        Main.SetInvalid(true);
        game.Click(Screen.Size / 2);
        game.Tap(Key.Escape);
        Assert.Equal("refused click", Ear.Take());
        Assert.Contains("button-invalid", Sandbox.SoundsPlayed);

        Main.SetInvalid(false);
        // Without the pop back, the button stays down after its first click and swallows the
        // second, until Reset releases it.
        Main.autoPopBack = false;
        game.Click(Screen.Size / 2);
        game.Click(Screen.Size / 2);
        Assert.Equal("click", Ear.Take());
        Main.Reset();
        game.Click(Screen.Size / 2);
        Assert.Equal("click", Ear.Take());
    });

    [Fact]
    public void TheFocusMovesOnReleaseAndNeverToAHiddenButton() => Isolated.Run(() =>
    {
        var game = Start();
        Main.SetControllerInputActive(true);
        // Left points to the inactive button, so the focus must stay where it is. Right then shows
        // that the move waits for the release of the key.
        game.Tap(Key.Left);
        game.Press(Key.Right);
        Assert.True(Main.IsControllerInputActive);
        game.Release(Key.Right);
        Assert.False(Main.IsControllerInputActive);

        game.Tap(Key.Space);
        Assert.Equal("click", Ear.Take());
        game.Press(Key.Space);
        // Other holds the focus by now. Clearing its state between press and release cancels the
        // click, so the recorder stays empty.
        Find<Button>("Other").ResetControllerInput();
        game.Release(Key.Space);
        Assert.Equal("", Ear.Take());
    });

    [Fact]
    public void TheSpriteFollowsTheStateAndTheBaseName() => Isolated.Run(() =>
    {
        var game = Start();
        Main.SetButtonSpriteName("buttonRed");
        Main.SetControllerInputActive(true);
        // Focus alone does not change the picture; the highlighted sprite appears once the input
        // manager has noted a focus move and a frame has passed.
        Assert.Same(Sprite.Find("buttonRed"), Main.spriteButton!.Sprite);
        InputManager.Instance.NoteFocusMoved();
        game.Step();
        Assert.Same(Sprite.Find("buttonRed-hi"), Main.spriteButton!.Sprite);

        // The states are piled up without clearing the earlier ones, which shows their precedence:
        // toggle beats flash, and grey beats toggle. The flash sprite takes the plain name,
        // without the colour.
        Main.SetFlash(true);
        game.Step();
        Assert.Same(Sprite.Find("button-hi-flash"), Main.spriteButton!.Sprite);
        Main.SetToggle(true);
        Assert.Same(Sprite.Find("buttonRed-hi-toggle"), Main.spriteButton!.Sprite);
        Main.SetInvalid(true);
        Assert.Same(Sprite.Find("buttonRed-hi-grey"), Main.spriteButton!.Sprite);
    });

    [Fact]
    public void TheDebouncerKeepsTimeAcrossSceneLoads() => Isolated.Run(() =>
    {
        var game = Start();
        // Fetched before the load, and their objects are kept across it, so the same debouncer
        // meets clicks in both scenes.
        var (click, ear) = (Find<UiButton>("Debounced").onClick, Ear);
        ear.Owner.KeepAcrossScenes();
        Scenes.Find("Canvas")!.KeepAcrossScenes();
        game.StepSeconds(5);
        click.Invoke();
        game.StepSeconds(0.3f);
        click.Invoke();
        Assert.Equal("click", ear.Take());

        Scenes.Load("EmptyScene");
        // This click comes about 0.9 seconds after the accepted one and 0.6 after the swallowed
        // one, and must pass although the scene has changed in between.
        game.StepSeconds(0.6f);
        click.Invoke();
        Assert.Equal("click", ear.Take());
    });

    [Fact]
    public void ABannerUnrollsAfterItsDelayAnnouncesItselfOnceAndPutsItselfAway() => Isolated.Run(() =>
    {
        var game = Start();
        var banner = Find<Banner>("Banner");
        banner.delay = 0.5f;
        banner.Owner.SetActive(true);
        game.StepSeconds(0.4f);
        Assert.Equal(0, banner.spriteBanner.Transform.LocalScale.Y);
        game.StepSeconds(1);
        Assert.True(banner.spriteBanner.IsRunning);
        Assert.Equal(Vector3.One, banner.spriteBanner.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, banner.anchorTextAndButtons.Transform.LocalPosition);

        banner.Owner.SetActive(false);
        banner.Owner.SetActive(true);
        game.StepSeconds(2);
        // The recorder was not read after the first showing, so one word here stands for two
        // showings.
        Assert.Equal("complete", banner.Require<MessageRecorder>().Take());

        banner.Hide();
        game.StepSeconds(1.2f);
        Assert.False(banner.Owner.ActiveSelf);
    });

    private static GameHarness Start()
    {
        var game = GameHarness.Start(Scene, "Buttons");
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Inactive objects are searched too, so that one can be fetched before it is switched on.
    /// </summary>
    private static T Find<T>(string name) where T : class => Scenes.Find(name, includeInactive: true)!.Require<T>();
}
