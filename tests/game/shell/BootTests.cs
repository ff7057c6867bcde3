/*
 * Starts the whole game and follows its life cycle: splash, wipe, play, restart, a second boot,
 * quitting and the device editions. The scene tests step frames until a condition holds, then
 * check what the wipe, the sound and the surviving objects look like. The quit and edition tests
 * look at the disk instead, where the save queue leaves its zip. KeysOf joins a record's names in
 * file order, so adding, renaming or moving a saved field fails the quit test.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Vembleton.Tests;

public class BootTests
{
    [Fact]
    public void GoesFromSplashThroughWipeIntoPlayAndRestarts() => Isolated.Run(() =>
    {
        // With an age already stored, the boot can run through to play with nobody at the age
        // gate.
        Preferences.SetInt("verif_age", 30);
        var game = GameHarness.Start(scene: SceneNames.Boot);
        var wipe = WipeController.instance;
        game.StepSeconds(1);
        Assert.Contains("splash-jingle", Sandbox.SoundsPlayed);
        Assert.False(wipe.cameraWipe.Enabled);

        game.StepUntil(wipe.isWipeInProgress);
        Assert.InRange(Time.Now, 2.2f, 2.4f);
        game.StepUntil(() => Scenes.Active.Name == SceneNames.Play && !wipe.isWipeInProgress());
        game.StepSeconds(0.5f);
        // The wipe has cleared: its cover is fully transparent and the sound is at full volume.
        // The restart below checks the reverse at its midpoint.
        Assert.Equal((0, 1, true), (wipe.spriteBG.Color.A, SoundListener.Volume, wipe.isTitleOnScreen()));
        Assert.Equal("019", GlobalController.instance.currentCharacter.id);
        Assert.Equal((false, true), (VembleSettings.IsLegacyAdUser, VembleSettings.PerformAmazonFixups));

        var firstRun = GameController.instance;
        wipe.StartWipe(performRestart: true, wipeTitle: false);
        game.StepSeconds(0.6f);
        Assert.Equal((1, 0), (wipe.spriteBG.Color.A, SoundListener.Volume));
        // A click while the screen is covered must not start the run that is about to be replaced.
        game.Click(Screen.Size / 2);
        Assert.False(firstRun.isGameStarted);
        game.StepUntil(() => !firstRun.Exists());
        game.Step(2);
        // One play from the first boot and one from the restart.
        Assert.Equal(2, GlobalController.instance.SessionPlayCount);
    });

    [Fact]
    public void ASecondBootFindsTheMenusAlreadyThereAndGoesOn() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        var (firstRun, menus) = (GameController.instance, MenuController.instance);
        // The menus of the first boot are still alive here, so the boot scene must reuse them; a
        // second MenuController would fail the check for a single one.
        Scenes.Load(SceneNames.Boot);
        game.StepUntil(() => !firstRun.Exists() && GameController.instance.Exists());
        game.StepSeconds(1.5f);
        Assert.Same(menus, Assert.Single(Scenes.FindAll<MenuController>()));
        game.Click(Screen.Size / 2);
        // Scoring a point shows that input reaches the new run after the second boot.
        game.StepUntil(() => GameController.instance.GetScore() == 1);
    });

    [Fact]
    public void QuitWritesTheQueuedSaveAsAnOrdinaryZip() => Isolated.Run(() =>
    {
        GameHarness.Boot();
        // This slow task sits ahead of the save, so the file is complete only if stopping the
        // engine waits for the queue to empty.
        BackgroundTasks.SaveGameDataQueue.AddTask(() => Thread.Sleep(200), null);
        GlobalController.instance.AddCoins(42);
        GlobalController.instance.RequestSave();
        Engine.Stop();

        using var archive = ZipFile.OpenRead(SaveController.GetFullPath());
        var entry = Assert.Single(archive.Entries);
        Assert.Equal("temp-filename", entry.FullName);
        var save = JsonDocument.Parse(entry.Open()).RootElement;
        Assert.Equal("cs hs ds qs zg kd du cc tce tcs pb ch dh rpp", KeysOf(save));
        // Fixes the short names and their order within one character's record as well.
        Assert.Equal("id un tk pl pa pw ts pr vr bs np se", KeysOf(save.GetProperty("cs")[0]));
        Assert.Equal(42, save.GetProperty("cc").GetInt32());
    });

    [Theory]
    [InlineData("tv", true, false, false)]
    [InlineData("old-fire-tv", true, false, true)]
    [InlineData("demo", false, true, false)]
    [InlineData("kids", false, false, false)]
    public void EditionsBoot(string profile, bool isTelevision, bool ownsEveryone, bool dropsShadows) => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find(profile)!;
        GameHarness.Boot();
        var global = GlobalController.instance;
        Assert.Equal((isTelevision, true), (global.IsScreenTouchDisabled, global.IsSharingDisabled));
        // A new game owns at most one character, except in the demo, which starts with more.
        Assert.Equal(ownsEveryone, global.GetUnlockedCharacterCount() > 1);
        Assert.Equal(dropsShadows, global.optionsData.disableShadows);
        Assert.DoesNotContain(CharacterManager.Instance.characterList, c => c.IsMultiplayerEntryCharacter && c.IsAvailableFromPrizeMachine());
        // Saves are written in the background, so the check for the file must wait. The demo must
        // leave no file at all.
        BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
        Assert.Equal(!ownsEveryone, File.Exists(SaveController.GetFullPath()));
    });

    private static string KeysOf(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(member => member.Name));
}
