/*
 * Drives the character carousel through keys, drags, clicks and a pad, and checks which character
 * ends up centred and how it is shown. Each test boots its own game inside Isolated.Run, opens the
 * carousel and steps time until the row has settled, because the scroll and the centred character
 * follow the input with a delay. Carousel, World and Centred look the objects up afresh at each
 * use, so a value needed later has to be kept in a local.
 */
using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public class CarouselTests
{
    private static CharacterSelectionSwipe Carousel => Run.characterSelectionUI;

    private static Camera World => Run.cameraPlayer.Require<Camera>();

    /// <summary>
    /// Needs a figure in the centre: before the carousel has opened and stepped there may be none
    /// to read.
    /// </summary>
    private static Character Centred => Carousel.centerCharacter!.character!;

    [Fact]
    public void KeysDragsAndTheWorldStripMoveTheRow() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Run.ButtonCharacterSelect();
        game.StepSeconds(0.5f);
        Assert.Equal(Character.StartingId, Centred.id);

        game.Tap(Key.Right);
        game.StepSeconds(1.5f);
        // The row moves left as the choice moves right, so slot n is centred at a scroll of -n.
        Assert.Equal(-1, Carousel.XScroll, 0.05f);
        Assert.True(Centred.viewed && Carousel.buttonSelect.invalid);
        // The select button is invalid for this character, so Space must leave the carousel open.
        game.Tap(Key.Space);
        Assert.True(Carousel.IsRunning);

        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.4f);
        // Pulling the row to the right brings back the slot on the left, from scroll -1 to 0.
        game.Drag(middle, middle with { X = Screen.Width });
        game.StepSeconds(2);
        Assert.Equal(Character.StartingId, Centred.id);

        var nextSign = Carousel.characterWorldSelect.dragTarget.Children[1].Require<CharacterSelectWorldOption>();
        game.ClickOn(nextSign);
        game.StepSeconds(0.5f);
        Assert.True(nextSign.ContainsCharacter(Centred.id));

        // Up hands the keys to the world strip, so that Left goes back a whole group and not a
        // single character.
        game.Tap(Key.Up);
        game.Tap(Key.Left);
        game.StepSeconds(0.5f);
        Assert.Equal(Character.StartingId, Centred.id);

        game.Tap(Key.Escape);
        Assert.False(Carousel.IsRunning || Application.IsQuitRequested);
    });

    [Fact]
    public void TheArrowsGoOnPastTheEndsOfAGroupIntoItsNeighbours() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Run.ButtonCharacterSelect();
        game.StepSeconds(0.5f);
        var strip = Carousel.characterWorldSelect.dragTarget;
        // Adding the length first keeps the remainder from being negative: with 5 signs, index -1
        // becomes 4, the last.
        CharacterSelectWorldOption Sign(int index) =>
            strip.Children[(index + strip.Children.Length) % strip.Children.Length].Require<CharacterSelectWorldOption>();
        Assert.True(Sign(0).ContainsCharacter(Centred.id));

        game.Tap(Key.Left);
        game.StepSeconds(1);
        Assert.True(Sign(-1).ContainsCharacter(Centred.id), "left of the first group's first lies the last group's last");
        // The last of n characters sits in slot n - 1, so a row of 8 would stand at -7.
        Assert.Equal(1 - Carousel.NumActiveDisplayCharacters, Carousel.XScroll, 0.05f);

        game.Tap(Key.Right);
        game.StepSeconds(1);
        Assert.True(Sign(0).ContainsCharacter(Centred.id));
        Assert.Equal(Character.StartingId, Centred.id);
    });

    /// <summary>
    /// The two runs share nothing but the data folder and the returned id, so the second can know
    /// of the viewing only from what was saved.
    /// </summary>
    [Fact]
    public void ALockedCharacterCentredForAWhileStaysViewedAfterARunAndARestart()
    {
        using var folder = new TempFolder();
        var id = Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            var game = GameHarness.Boot();
            Run.ButtonCharacterSelect();
            game.StepSeconds(0.5f);
            game.Tap(Key.Right);
            game.StepSeconds(3);
            var locked = Centred;
            Assert.True(locked.viewed && !locked.unlocked);
            game.Tap(Key.Escape);
            game.StepSeconds(1);
            game.FinishRun();
            // Saving goes through a background queue; without this wait the second run could read
            // the folder before the data is there.
            BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
            return locked.id;
        });
        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            GameHarness.Boot();
            Assert.True(GlobalController.instance.GetCharacterById(id)!.viewed);
        });
    }

    [Fact]
    public void EveryQuickTapOfAPadIsAStepAndItsButtonChooses() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Own(Prizes);
        Run.ButtonCharacterSelect();
        game.StepSeconds(2);
        // The taps follow each other after six steps, without waiting for the row to settle. Five
        // to the right reach slot 5, and four to the left from there end in slot 1, so one lost
        // tap would show.
        foreach (var (direction, taps, slot) in new[] { (PadButton.Right, 5, 5), (PadButton.Left, 4, 1) })
        {
            for (var tap = 0; tap < taps; tap++)
            {
                game.Tap(direction);
                game.Step(6);
            }
            game.StepSeconds(1.5f);
            Assert.Equal(-slot, Carousel.XScroll, 0.05f);
        }

        // Kept before the choice, as the carousel may no longer have a centre to ask once the
        // character is taken.
        var chosen = Centred.id;
        game.Tap(PadButton.Down);
        game.Tap(PadButton.South);
        game.StepUntil(() => Global.currentCharacter.id == chosen);
    });

    [Fact]
    public void SecretsAndEpicsKeepTheirNamesUntilWon() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        var cast = CharacterManager.Instance.characterList.Where(c => c.IsAvailableToCarousel()).ToArray();
        var epic = cast.First(c => c.IsEpic());
        TokensController.instance.AddTokensToCharacterId(epic.id, 40);
        Run.OpenCarouselAtCharacter(epic.id);
        game.StepSeconds(0.5f);
        Assert.Equal(("???", "40/100Ω"), (Carousel.textCharacterName.Text, Carousel.fillBarCounter.Text));

        var secret = cast.First(c => c.IsSecret() && !c.expiringSoon);
        Carousel.HighlightCharacter(secret.id);
        game.StepSeconds(0.5f);
        // The same renderer is looked at again after the unlock, to see that its silhouette shader
        // has been replaced.
        var look = Carousel.centerCharacter!.qAnimator.Require<MeshRenderer>();
        Assert.Equal(("silhouette", Localisation.Get("NOT AVAILABLE AS PRIZE")), (look.Material.Shader.Name, Carousel.textCharacterInfo.Text));

        var sign = Carousel.characterWorldSelect.dragTarget.GetAllInChildren<CharacterSelectWorldOption>()
            .First(option => option.ContainsCharacter(secret.id));
        // Read before the unlock, since the label's text changes in place and the old tally would
        // be gone.
        var tally = sign.unlockedProgressLabel.Text;
        Run.OpenCarouselAtCharacterAndUnlock(secret.id, false);
        game.StepSeconds(0.5f);
        Assert.Equal(secret.GetCharacterName(), Carousel.textCharacterName.Text);
        Assert.NotEqual(tally, sign.unlockedProgressLabel.Text);
        // Each label has a shadow with a text of its own, which must be updated along with it.
        Assert.Equal((sign.groupNameLabel.Text, sign.unlockedProgressLabel.Text), (sign.groupNameLabelShadow.Text, sign.unlockedProgressShadow.Text));
        Assert.NotEqual("silhouette", look.Material.Shader.Name);
        Assert.True(Carousel.ConfettiMachine.IsPlaying);
    });

    [Fact]
    public void OnTelevisionTheTabPullsTheCarouselUpAndBackLowersIt() => Isolated.Run(() =>
    {
        // Set before the boot, so that the game comes up as the television host.
        Application.Profile = DeviceProfile.Find("tv-host")!;
        var game = GameHarness.Boot();
        var foot = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.2f);
        game.Drag(foot, foot with { Y = Screen.Height * 0.9f });
        game.StepSeconds(1.5f);
        Assert.True(Carousel.IsRunning);
        Assert.Equal(0, Carousel.Transform.Position.Y, 0.01f);
        // While the carousel covers the screen the world camera draws no layer at all.
        Assert.Equal(0, World.CullingMask);

        game.Tap(Key.Escape);
        // Three steps after Escape the carousel is still running on its way down, and the world
        // must already be drawn behind it. Only a second later has it stopped and given way to the
        // start screen.
        game.Step(3);
        Assert.NotEqual(0, World.CullingMask);
        Assert.True(Carousel.IsRunning && Carousel.Transform.Position.Y < 0);
        game.StepSeconds(1);
        Assert.True(!Carousel.IsRunning && Run.startOfGame.IsRunning);

        game.Tap(Key.Up);
        game.StepSeconds(1);
        Assert.True(Carousel.buttonSelect.IsRunning);
    });

    [Theory]
    [InlineData("114")] // the tallest of the cast
    [InlineData("461")] // a long snout and tail, which swing up the screen as the row turns
    public void NoCentredFigureReachesHigherTowardsItsNameThanVemble(string id) => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        // Gives the highest screen position of the figure's box, with larger Y being further up.
        // The mesh bounds are turned into the world by the figure's own matrix, so its scale and
        // rotation count.
        float Top(string shown)
        {
            Run.OpenCarouselAtCharacterAndUnlock(shown, false);
            game.StepSeconds(2);
            Assert.Equal(shown, Centred.id);
            var figure = Carousel.centerCharacter!.qAnimator.Require<MeshRenderer>();
            // The figure's layer decides the camera, and where several draw that layer the last
            // one is used.
            var camera = Camera.All.ToArray().Last(camera => camera.Layers.Has(figure.Owner.Layer));
            var (min, max) = (figure.Mesh!.Bounds.Min, figure.Mesh.Bounds.Max);
            // All four upper corners are projected, because on a turned figure seen at a slant any
            // of them may be the highest.
            return (from x in new[] { min.X, max.X }
                    from z in new[] { min.Z, max.Z }
                    select camera.WorldToScreen(Vector3.Transform(new Vector3(x, max.Y, z), figure.Transform.WorldMatrix)).Y).Max();
        }

        // Vemble, the first figure anyone sees, stands just clear of the name.
        var vemble = Top(Character.StartingId);
        // Two pixels are allowed above the reference figure.
        Assert.True(Top(id) <= vemble + 2, $"{id} reaches {Top(id)}, Vemble {vemble}");
    });
}
