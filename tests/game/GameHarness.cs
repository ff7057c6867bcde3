namespace Vembleton.Tests;

/// <summary>The whole game, from its real scenes and content, without a window.</summary>
public sealed class GameHarness : EngineHarness
{
    /// <summary>Opens the content and starts the engine, with no scene unless one is named.</summary>
    public static new GameHarness Start(string yaml = "", string? scene = null)
    {
        OpenContent(yaml, typeof(BootController).Assembly, typeof(GameHarness).Assembly);
        Engine.Start(scene);
        return new GameHarness();
    }

    /// <summary>Boots as a player who owns a second character, and so is past the tutorial.</summary>
    public static GameHarness BootReturning(string yaml = "")
    {
        Preferences.SetInt("chState019", 1);
        Preferences.SetInt("chState004", 1);
        return Boot(yaml);
    }

    /// <summary>Boots to the title. Set the profile, settings, data folder and preferences first.</summary>
    public static GameHarness Boot(string yaml = "")
    {
        Preferences.SetInt("verif_age", 30);
        var game = Start(yaml, "GameSceneBoot");
        game.StepUntil(() => GameController.instance.Exists() && GameController.instance.playerController.Exists());
        game.StepSeconds(1.5f);
        Sandbox.FailOnUnexpectedErrors();
        return game;
    }

    protected override void AwaitBackgroundWork()
    {
        base.AwaitBackgroundWork();
        BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
    }
}
