namespace Vembleton.Game.Devtools.Soak;

/// <summary>Plays runs by itself until enough have finished, and takes the game to be stuck when one does not end.</summary>
public static class SoakPlayer
{
    /// <summary>Game seconds without a finished run, after which the game is taken to be stuck.</summary>
    private const float LongestRun = 900;

    /// <summary>Plays up to <paramref name="runs"/> runs, calling <paramref name="frame"/> for each frame, and says how many finished.</summary>
    /// <param name="cycle">Take the next character for each run.</param>
    /// <param name="earn">Gain a character, and then coins and a save every second.</param>
    public static int Play(int runs, bool cycle, bool earn, Action frame)
    {
        var player = new SceneObject("AutoPlayer").Add<AutoPlayerController>(added => added.cycleCharacters = cycle);
        if (Application.IsEditor)
        {
            player.Owner.Add<SightWatch>();
            player.Owner.Add<LooksLeftOnCheck>();
        }
        if (earn)
        {
            player.StartRoutine(Earn(player));
        }
        if (cycle)
        {
            // The game swaps a locked character for a random one.
            Array.ForEach(CharacterManager.Instance.characterList, character => character.unlocked = true);
        }

        var (finished, finishedAt) = (0, Time.RealNow);
        while (finished < runs && !Application.IsQuitRequested)
        {
            frame();
            if (player.RunsFinished > finished)
            {
                (finished, finishedAt) = (player.RunsFinished, Time.RealNow);
            }
            else if (Time.RealNow - finishedAt > LongestRun)
            {
                Log.Error($"Run {finished + 1} does not end");
                break;
            }
        }
        return finished;
    }

    /// <summary>Makes every save differ from the last, so that a script which kills the game can tell when one is lost.</summary>
    private static IEnumerator<Wait> Earn(AutoPlayerController player)
    {
        yield return Wait.For(player.StartRoutine(player.WaitForGameLoad()));
        var global = GlobalController.instance;
        var cast = CharacterManager.Instance.characterList;
        Console.WriteLine($"Loaded: {cast.Count(character => character.unlocked)} {global.TotalCoinsEarned} {global.Coins}");
        if (Array.Find(cast, character => character is { unlocked: false, hidden: false, IsMultiplayerEntryCharacter: false }) is { } prize)
        {
            global.UnlockCharacter(prize.id);
        }
        while (true)
        {
            global.AddCoins(1);
            global.RequestSave();
            yield return Wait.RealSeconds(1);
        }
    }
}
