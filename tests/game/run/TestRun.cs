using Vembleton.Game;

namespace Vembleton.Tests;

/// <summary>The real game, booted into a run whose lanes the test dictates. Rows past the script are bare grass.</summary>
internal sealed class TestRun
{
    public const string Lawn = "grass-empty-normal";

    private string[] script = [];

    private TestRun(string[] lanes)
    {
        script = lanes;
        Scenes.Loaded += scene =>
        {
            if (scene.Name == "GameScene")
            {
                World.classicSpawnStrategy = World.Owner.Add<ScriptedLanes>(strategy => strategy.lanes = script);
                (World.spawnCoinChance, World.grassEmptySpawnCoinChance) = (0, 0);
            }
        };
        Game = GameHarness.BootReturning();
    }

    public static GameController Controller => GameController.instance;

    public static PlayerController Avatar => Controller.playerController;

    public static PlayerController[] Players => Controller.playersManager.Players;

    public static WorldManager World => Controller.worldManager;

    public static (int X, int Z) Cell => CellOf(Avatar);

    public GameHarness Game { get; }

    /// <summary>The first lane is row 1.</summary>
    public static TestRun AtTitle(params string[] lanes) => new(lanes);

    public static TestRun Start(params string[] lanes)
    {
        var run = AtTitle(lanes);
        run.PressPlay();
        return run;
    }

    public static (int X, int Z) CellOf(PlayerController player) =>
        (Maths.RoundToInt(player.targetPosition.X), Maths.RoundToInt(player.targetPosition.Z));

    public void PressPlay()
    {
        Game.Tap(Key.Space);
        Assert.True(Controller.isGameStarted);
    }

    /// <summary>Starts afresh on other lanes, as that character if one is named.</summary>
    public void Restart(string[] lanes, string? characterId = null)
    {
        script = lanes;
        var finished = Controller;
        if (characterId is not null)
        {
            GlobalController.instance.SelectCharacter(characterId);
        }
        finished.RestartGame(true, false);
        WaitForTitleAfter(finished);
        PressPlay();
    }

    public void WaitForTitleAfter(GameController finished)
    {
        Game.StepUntil(() => Controller != finished && Controller.Exists() && !WipeController.instance.isWipeInProgress());
        Game.StepSeconds(0.5f);
    }

    /// <summary>Taps a key and waits until the hop has landed.</summary>
    public void Hop(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Game.Tap(key);
            Game.Step(14);
        }
    }

    /// <summary>Steps with the camera's chase held, so that the eagle keeps out of it.</summary>
    public void WaitFor(Func<bool> condition)
    {
        Controller.playersManager.cameraChaseSpeed = 0;
        Game.StepUntil(condition, seconds: 90);
    }

    private sealed class ScriptedLanes : SpawnStrategy
    {
        public string[] lanes = [];

        public override void Init(bool hasPlayedBefore)
        {
        }

        public override string GetChunkName() => "scripted";

        public override string GetNextLane() => lanes.ElementAtOrDefault(World.CurrentZ - 1) ?? Lawn;
    }
}
