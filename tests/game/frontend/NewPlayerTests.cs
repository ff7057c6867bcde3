/*
 * Plays a newcomer's first sessions from the age gate to a shared card, using one input device
 * throughout. The test names the buttons, and the nested Player turns each press, hop or dismissal
 * into keys, pad buttons or mouse actions. Run is looked up afresh because a restart replaces the
 * game controller. The steps build on each other: the tutorial comes first, its run leads to the
 * gift, and the language chosen later shows in the shared text.
 */
using Stage = Vembleton.Game.Frontend.Tutorial.FirstTimeTutorial.TutorialStage;

namespace Vembleton.Tests;

public sealed class NewPlayerTests
{
    public enum Device { Keyboard, Pad, Mouse }

    [Theory]
    [InlineData(Device.Keyboard, 1280, 720)]
    [InlineData(Device.Pad, 1280, 720)]
    [InlineData(Device.Mouse, 540, 960)]
    public void ANewPlayerGetsFromTheAgeGateToAShareWithOneDevice(Device device, int width, int height) => Isolated.Run(() =>
    {
        // The size is set before the scene starts, so the game boots with it; 540 by 960 covers
        // the portrait layout.
        Screen.Resize(width, height);
        var player = new Player(GameHarness.Start(scene: "GameSceneBoot"), device);
        player.PassAgeGate();

        player.FollowTutorial();
        Assert.True(GlobalController.instance.hasPlayedBefore);
        player.WaitForTheEagle();
        player.OpenGift();
        Assert.True(GlobalController.instance.Coins > 0);
        player.Restart(Run.endOfGame.buttonPlay);

        Assert.False(Run.IsTutorialActive);
        player.Press(Run.startOfGame.buttonPlay);
        player.WaitForTheEagle();
        player.Press(Run.endOfGame.buttonOptions);
        player.Press(Run.options.buttonMute);
        Assert.Equal(0, SoundListener.Volume);
        player.Press(Run.options.buttonLanguage);
        // The language button restarts the game, so the wait for a new run is part of the press.
        player.Restart(Array.Find(Scenes.FindAll<ButtonLanguage>(), button => button.languageCode == "DE")!);

        player.Press(Run.startOfGame.buttonPlay);
        player.WaitForTheEagle();
        player.Press(Run.endOfGame.buttonShare);
        Assert.True(Run.polaroid.isUp);
        var shared = Path.Combine(Application.DataFolder, "shared");
        Assert.Single(Directory.GetFiles(shared, "*.png"));
        // The German wording proves that the language chosen before the restart reached the text
        // written with the picture.
        Assert.Contains("Mein Rekord ist", File.ReadAllText(Assert.Single(Directory.GetFiles(shared, "*.txt"))));
        player.PutCardAway();
        Assert.False(Run.polaroid.isUp || Application.IsQuitRequested);
    });

    private static GameController Run => GameController.instance;

    private sealed class Player(GameHarness game, Device device)
    {
        public void Press(Button button)
        {
            if (device == Device.Keyboard)
            {
                game.KeyTo(button);
            }
            else if (device == Device.Pad)
            {
                game.PadTo(button);
            }
            else
            {
                game.ClickOn(button);
            }
            game.StepSeconds(1.5f);
        }

        public void Restart(Button button)
        {
            // The current run is taken before the press, because the press may already replace it
            // and the wait would then look for a further one.
            var run = Run;
            Press(button);
            game.AwaitNextRun(run);
        }

        public void PassAgeGate()
        {
            game.StepUntil(() => AgeGate.IsShowing);
            game.StepSeconds(2);
            if (device != Device.Mouse)
            {
                // Two steps right lead to the three and Space enters it; two steps down lead to
                // the continue button. On a pad, Space becomes South.
                Key[] threeThenContinue = [Key.Right, Key.Right, Key.Space, Key.Down, Key.Down, Key.Space];
                Array.ForEach(threeThenContinue, Tap);
            }
            else
            {
                game.Click(Scenes.Find("Key3")!.Require<UiRect>().ScreenRect.Center);
                game.Click(Scenes.Find("Continue")!.Require<UiRect>().ScreenRect.Center);
            }
            // The game controller does not exist until the gate is passed, so nothing before this
            // may use Run.
            game.StepUntil(() => Run.Exists());
            game.StepSeconds(2);
        }

        /// <summary>
        /// Hops as the current hint asks until the tutorial ends, with 30 hops as the limit. A
        /// stage is noted before each hop, and Distinct keeps the first of each in order, so a
        /// stage that takes several hops counts once and end is not in the list.
        /// </summary>
        public void FollowTutorial()
        {
            var tutorial = Scenes.Find<FirstTimeTutorial>()!;
            var stages = new List<Stage>();
            Press(Run.startOfGame.buttonPlay);
            for (var hops = 0; hops < 30 && tutorial.currentStage != Stage.end; hops++)
            {
                stages.Add(tutorial.currentStage);
                Hop(tutorial.currentStage switch { Stage.swipeleft => -1, Stage.swiperight => 1, _ => 0 });
            }
            Assert.Equal([Stage.start, Stage.tap, Stage.swipeleft, Stage.tap2, Stage.swiperight, Stage.tapmore], stages.Distinct());
        }

        /// <summary>
        /// Makes one hop forward and then stands still until the end screen focuses its play
        /// button, for which it allows 60 seconds.
        /// </summary>
        public void WaitForTheEagle()
        {
            Hop(0);
            game.StepUntil(() => Run.endOfGame.buttonPlay.IsControllerInputActive, seconds: 60);
            game.StepSeconds(1);
        }

        public void OpenGift()
        {
            Press(Run.endOfGame.buttonTimeFree);
            Press(Run.getGift.buttonGift);
            game.StepUntil(() => Run.getGift.buttonDone.IsRunning);
            game.StepSeconds(2);
            Press(Run.getGift.buttonDone);
        }

        /// <summary>
        /// Escape, or East on a pad, closes the card; with the mouse a click in the middle of the
        /// screen does.
        /// </summary>
        public void PutCardAway()
        {
            if (device != Device.Mouse)
            {
                Tap(Key.Escape);
            }
            else
            {
                game.Click(Screen.Size / 2);
            }
        }

        private void Tap(Key key)
        {
            if (device == Device.Pad)
            {
                game.TapOnPad(key);
            }
            else
            {
                game.Tap(key);
            }
        }

        /// <summary>
        /// Takes -1 for left, 0 for forward and 1 for right. With the mouse, -1 on a screen 540
        /// wide drags from x 270 to 120, while 0 drags nowhere and so acts as a tap.
        /// </summary>
        private void Hop(int sideways)
        {
            if (device != Device.Mouse)
            {
                Tap(sideways == 0 ? Key.Up : sideways < 0 ? Key.Left : Key.Right);
            }
            else
            {
                game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(150 * sideways, 0));
            }
            game.StepSeconds(0.4f);
        }
    }
}
