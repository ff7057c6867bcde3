/*
 * Plays the game unattended through a chain of coroutines started on the first frame. AutoPlay
 * waits for boot, then loops: it leaves the title, hops until the game is over, logs a summary and
 * restarts. Each stage is a routine of its own that AutoPlay waits out before the next. SoakPlayer
 * watches RunsFinished, which goes up once per pass, to decide when to stop.
 */
using BrasswickInput;

namespace Vembleton.Game.Devtools.Soak;

/// <summary>The soak player: hops, dies and restarts until the game quits.</summary>
public sealed class AutoPlayerController : Component
{
    private const string Tag = "[AUTOPLAYER] ";

    private static readonly Wait Gap = Wait.RealSeconds(1);

    public bool cycleCharacters;
    public int characterIndex;

    public int RunsFinished { get; private set; }

    /// <summary>
    /// Read afresh at each use, because routines resume after waits during which the controller may
    /// have gone or been replaced.
    /// </summary>
    private static GameController? Run => GameController.instance.OrNull();

    public IEnumerator<Wait> AutoPlay()
    {
        Log.Info(Tag + "Waiting for boot to end");
        yield return Wait.For(StartRoutine(WaitForGameLoad()));
        Log.Info(Tag + "Boot completed");
        while (true)
        {
            Log.Info(Tag + "Waiting for StartOfGame");
            yield return Wait.For(StartRoutine(StartOfGame()));
            Log.Info(Tag + "StartOfGame ended");
            Log.Info(Tag + "Playing game");
            yield return Wait.For(StartRoutine(GamePlayInput()));
            Log.Info(Tag + "Finished playing game");
            Log.Info(Tag + RunSummary());
            Log.Info(Tag + "Waiting for EndOfGame");
            yield return Wait.For(StartRoutine(EndOfGame()));
            Log.Info(Tag + "EndOfGameEnded");
            yield return Gap;
        }
    }

    public IEnumerator<Wait> WaitForGameLoad()
    {
        while (!GlobalController.instance.Exists())
        {
            yield return Wait.Frame;
        }
        yield return Gap;
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> StartOfGame()
    {
        yield return Wait.Seconds(Rng.Range(0f, 2f));

        // On the title a controller's directions only move the focus.
        if (Run is { isGameStarted: false } run)
        {
            yield return Wait.For(StartRoutine(PressButton(run.startOfGame.buttonPlay, 0.05f, 0.2f)));
        }
    }

    public IEnumerator<Wait> GamePlayInput()
    {
        // The weights add up to 63, so about 50 hops in 63, or 79%, go up and the avatar mostly
        // advances.
        var directions = new ShuffleBag<ControllerActionType>
        {
            { ControllerActionType.Up, 50 },
            { ControllerActionType.Left, 5 },
            { ControllerActionType.Right, 5 },
            { ControllerActionType.Down, 3 },
        };
        // With no controller the comparison is null != true, so the loop keeps waiting rather than
        // taking the run for finished.
        while (Run?.IsGameOver() != true)
        {
            yield return Wait.RealSeconds(Rng.Range(0.1f, 0.3f));

            // On the title, directions only move the focus: a run starts with the Play button.
            if (Run?.startOfGame.buttonPlay is { Owner.ActiveInHierarchy: true } play)
            {
                yield return Wait.For(StartRoutine(PressButton(play, 0.05f, 0.2f)));
            }
            yield return Wait.For(StartRoutine(Hop(directions.Next(), 0.05f, 0.2f)));
        }
    }

    /// <summary>How the run went, so that a long soak can be read afterwards.</summary>
    private static string RunSummary()
    {
        if (Run is not { } run)
        {
            return "No run to sum up";
        }
        var avatar = run.playerController;
        var summary = $"{avatar.playerCharacter.id} scored {run.GetScore()} and died of {avatar.deathType}, with {run.coinObjectsCollectedThisRun} coins";
        if (avatar.deathType == DeathTypes.Time)
        {
            summary += $", the best catch on the board {LeaderboardManager.instance.GetOfflineHighScore(AIMachingHard.ChaseBoard)} ms";
        }
        return Scenes.Find<PetController>() is { } pet ? $"{summary}, {pet.CoinsGathered} of them gathered by the pet" : summary;
    }

    public IEnumerator<Wait> Hop(ControllerActionType direction, float minTime, float maxTime)
    {
        // Sends the direction with 1, then with 0 after a random hold between minTime and maxTime.
        // Both calls tolerate a controller that is missing by then.
        Run?.touchController.OnAction(direction, 0, 1);
        yield return Wait.RealSeconds(Rng.Range(minTime, maxTime));
        Run?.touchController.OnAction(direction, 0, 0);
    }

    public IEnumerator<Wait> EndOfGame()
    {
        yield return Wait.Seconds(Rng.Range(2f, 5f));
        // Counted before the restart and its long wait, so SoakPlayer can stop without sitting
        // through them.
        RunsFinished++;
        if (cycleCharacters && NextCharacter() is { } character)
        {
            // Chosen before RestartGame, so that the next run can begin with this character.
            GlobalController.instance.SelectCharacter(character.id);
        }
        Run?.RestartGame(true, false);
        // Leaves the restart time to take effect: if the finished run were still current when the
        // loop came round, GamePlayInput would return at once and the same run would be counted
        // again.
        yield return Wait.RealSeconds(10);
    }

    public IEnumerator<Wait> PressButton(Button button, float minPress, float maxPress)
    {
        button.SetPressed(true);
        yield return Wait.RealSeconds(Rng.Range(minPress, maxPress));
        button.SetPressed(false);
        button.Clicked();
        yield return Wait.Frame;
    }

    /// <summary>Null when one pass over the cast finds nobody who can be played alone.</summary>
    public Character? NextCharacter()
    {
        var cast = CharacterManager.Instance.characterList;
        for (var tried = 0; tried < cast.Length; tried++)
        {
            // Wraps the index here rather than after the increment, which also brings a too large
            // starting value into range. An empty cast never gets this far, so there is no
            // division by zero.
            characterIndex %= cast.Length;
            // The index moves on even past a character that is refused. With four characters,
            // index 3 and the last one hidden, it goes to 4, wraps to 0, returns the first if
            // playable and leaves 1 for the next call.
            if (cast[characterIndex++] is { config.hidden: false, IsMultiplayerEntryCharacter: false } character)
            {
                return character;
            }
        }
        return null;
    }

    protected override void OnFirstFrame()
    {
        // AutoPlay has to outlive scene changes, since it carries on through every restart.
        Owner.KeepAcrossScenes();
        StartRoutine(AutoPlay());
    }
}
