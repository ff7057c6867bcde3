namespace Vembleton.Tests;

/// <summary>A data folder as a player left it: three characters and 250 coins, in the save, one backup and the preferences.</summary>
public static class SavedPlayer
{
    public const int Coins = 250;
    public const int Characters = 3;

    private static readonly Lazy<Dictionary<string, byte[]>> Saved = new(() => Isolated.Run(() =>
    {
        GameHarness.Boot();
        var global = GlobalController.instance;
        global.AddCoins(Coins);
        global.UnlockCharacter("004");
        global.UnlockCharacter("006");
        BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
        global.saveController.BackupLatestSave();
        Engine.Stop();
        return Directory.GetFiles(Application.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }));

    public static TempFolder Create()
    {
        var folder = new TempFolder();
        foreach (var (name, bytes) in Saved.Value)
        {
            File.WriteAllBytes(Path.Combine(folder.Path, name), bytes);
        }
        return folder;
    }

    /// <summary>Inside an isolated run, after the boot.</summary>
    public static void AssertNothingLost() =>
        Assert.Equal((Coins, Characters), (GlobalController.instance.Coins, GlobalController.instance.GetUnlockedCharacterCount()));

    /// <summary>Boots in that folder, and answers the log. Errors are the caller's to judge; an exception fails the test.</summary>
    public static string[] BootDamaged(string folder)
    {
        Application.DataFolder = folder;
        var exceptions = new List<string>();
        Log.Written += (level, text) => exceptions.AddRange(level == LogLevel.Exception ? [text] : []);
        Preferences.SetInt("verif_age", 30);
        var game = GameHarness.Start(scene: SceneNames.Boot);
        game.StepUntil(() => Scenes.Active.Name == SceneNames.Play);
        game.StepSeconds(1);
        BackgroundTasks.UnimportantQueue.WaitUntilIdle();
        var lines = Sandbox.LogLines;
        Sandbox.ForgetErrors();
        Assert.Empty(exceptions);
        return lines;
    }
}
