namespace Vembleton.Bench;

/// <summary>Plays the real game on a throwaway save, hopping straight on through whatever is in the way.</summary>
internal sealed class Runner(Action step)
{
    public const int FramesPerHop = 15;

    /// <summary>More rows than are ever built ahead of the avatar or kept behind it.</summary>
    private const int RowsAlive = 45;

    private static readonly Chunk EveryKindOfLane = new()
    {
        Lanes = ["grass", "road", "road", "grass", "log-left-poop-slow", "water-lilypad-center", "grass", "road", "train"],
    };

    private int frames;
    private int startRow;

    public static PlayerController Avatar => GameController.instance.playerController;

    private static WorldManager World => GameController.instance.worldManager;

    /// <summary>Boots a scene and measures in it, with a window or without.</summary>
    /// <param name="character">Null leaves the choice to the game, as for a new player.</param>
    public static void In(string scene, bool withWindow, Action<GameWindow?> measure, string? character = null)
    {
        using var folder = new ScratchFolder();
        using var game = new GameProcess(
            new LaunchOptions { DataFolder = folder.Path, Scene = scene, Seed = 1, Unattended = true, Character = character });
        using var window = withWindow ? new GameWindow(WindowSize.Landscape) : null;
        game.Run(() => measure(window));
    }

    /// <summary>Leaves the first run, which is the tutorial, for an ordinary one.</summary>
    public void StartOrdinaryRun()
    {
        ScreenScript.WaitForTitle();
        StartRun();
        HopTo(row: 30);
        DieAndRestart();
        StartRun();
    }

    public void StartRun()
    {
        StepUntil(() => !WipeController.instance.isWipeInProgress());

        // A character's own panel may wait at the title (the polar bear's quest); nobody is here to close it.
        foreach (var modal in Scenes.FindAll<ModalReceiver>())
        {
            modal.Hide();
        }
        GameController.instance.StartTheGame();
        Avatar.Flying = Avatar.Invincible = true;
        startRow = RowOf(Avatar);
    }

    /// <summary>
    /// The rows hopped forward since the run began. It is the score for most characters, but not for those who score otherwise
    /// (the maze hero scores its dots), so the row the avatar stands on counts too.
    /// </summary>
    public int RowsReached => Math.Max(Avatar.Score, RowOf(Avatar) - startRow);

    private static int RowOf(PlayerController avatar) => Maths.RoundToInt(avatar.targetPosition.Z);

    /// <summary>Returns the cost of each frame from the request until the new run is laid out.</summary>
    public List<Sample> DieAndRestart()
    {
        var ended = GameController.instance;
        Avatar.Kill(DeathTypes.Car);
        StepUntil(ended.IsGameOver);
        Sample.Take(150, step);
        ended.RestartGame(wipeTitle: true, restartForDeepLink: false);
        return StepUntil(() => !ended.Exists() && GameController.instance.OrNull()?.playerController.Exists() == true);
    }

    public void Frame()
    {
        Input.Keyboard.Report(Key.Up, down: frames++ % FramesPerHop < 3);
        step();
    }

    public List<Sample> HopTo(int row)
    {
        var samples = new List<Sample>();
        while (RowsReached < row)
        {
            var nextRow = World.CurrentZ;
            var sample = Avatar.IsAlive ? Sample.Of(Frame) : throw new InvalidOperationException($"Died of '{Avatar.deathType}' at {RowsReached}");
            samples.Add(sample with { BuiltLane = World.CurrentZ != nextRow });
        }
        Input.Keyboard.Report(Key.Up, down: false);
        return samples;
    }

    /// <summary>Hops on, a row at a time, until the run is as wanted.</summary>
    public void HopOnUntil(Func<bool> done)
    {
        while (!done())
        {
            HopTo(RowsReached + 1);
        }
    }

    /// <summary>
    /// Hops to a row, from which the lanes follow one fixed pattern. Later chunks hold more traffic by design, and two stretches can
    /// only be compared over the same lanes.
    /// </summary>
    public void HopToFixedLanes(int row)
    {
        var picker = (ClassicRandomWorldSpawnStrategy)World.spawnStrategy;
        picker.debugChunkActive = false;
        HopTo(row - RowsAlive);
        (picker.debugChunkActive, picker.debugChunk) = (true, EveryKindOfLane);
        HopTo(row);
    }

    private List<Sample> StepUntil(Func<bool> done)
    {
        const int mostFrames = 3000;
        var samples = new List<Sample>();
        while (!done())
        {
            samples.Add(samples.Count < mostFrames ? Sample.Of(step) : throw new TimeoutException("The game did not get there"));
        }
        return samples;
    }
}
