namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>
/// A word-loving dinosaur: on a hop it now and then lets a word from one of its themed sets float up, and at its death a few
/// words that fit the way it died.
/// </summary>
public sealed class Thesaurus : Component
{
    private static readonly Dictionary<string, string[]> DeathWordLists = new()
    {
        [DeathTypes.Log] = ["waterfall", "rapids", "white water", "fast", "too far", "lost", "help!", "Land Ho!"],
        [DeathTypes.TooSlow] = ["a bird?", "a plane?", "skyvarro??", "TERROR DACTYL", "bird food"],
        [DeathTypes.Water] = ["bloop", "bleep", "gurgle", "gulp"],
        [DeathTypes.Car] = ["ow", "squish", "squash", "flat", "stomped", "plane", "2-D", "scale"],
        [DeathTypes.CarSide] = ["too fast", "pronto", "early", "miss", "rapid", "twitch", "reflex", "wait", "patience", "timing"],
        [DeathTypes.Train] =
            ["stampede", "herd", "dust", "squish", "squash", "flat", "stomped", "2-D", "dust", "pulverized", "flock", "gang"],
        [DeathTypes.Croc] =
        [
            "teeth", "lunch", "aligator", "croc", "smile crocodile", "see ya later", "prehistoric", "still alive!", "eaten",
            "stomach", "mouth",
        ],
    };

    /// <summary>The floating words, each of which carries one word at a time.</summary>
    public ThesaurusWord[] words = [];
    public WordSet[] wordSets = [];
    public WordSet? currentWordSet;

    /// <summary>The words that a death of this kind throws; none for a kind without a list.</summary>
    public static string[]? WordsForDeath(string deathType) => DeathWordLists.GetValueOrDefault(deathType);

    public void DoHop()
    {
        if (words.Length == 0 || wordSets.Length == 0)
        {
            return;
        }
        var slot = words[Rng.Effects.Range(0, words.Length)];
        if (Rng.Effects.Value <= 0.25f || slot.IsEmitting())
        {
            return;
        }
        if (currentWordSet is not { countToSpawn: > 0 })
        {
            currentWordSet = wordSets[Rng.Effects.Range(0, wordSets.Length)];
            currentWordSet.Begin();
        }
        if (currentWordSet.HasNext())
        {
            slot.Launch(currentWordSet.GetNext(), Rng.Effects.Range(-1f, 2f), Rng.Effects.Range(0.5f, 2f));
        }
    }

    public void DoKill()
    {
        var avatar = GetInParents<PlayerController>() ?? GameController.instance.playerController;
        if (WordsForDeath(avatar.deathType) is { } list)
        {
            DeathWords(list);
        }
    }

    /// <summary>Two to four words from the list, in whichever slots are free.</summary>
    public void DeathWords(string[] deathWords)
    {
        var wanted = Rng.Effects.Range(2, 5);
        var launched = 0;
        for (var i = 0; i < words.Length && launched < wanted; i++)
        {
            if (words[i].IsEmitting())
            {
                continue;
            }
            words[i].Launch(deathWords[Rng.Effects.Range(0, deathWords.Length)], Rng.Effects.Range(-2f, 4f), Rng.Effects.Range(1f, 4f));
            launched++;
        }
    }

    /// <summary>A theme of words, said a few at a time without repeats before the dinosaur moves on to another.</summary>
    public sealed class WordSet
    {
        public string name = "";
        public string[] words = [];

        /// <summary>Words still to come in this turn of the set.</summary>
        public int countToSpawn;

        public ShuffleBag<string>? wordBag;

        /// <summary>A turn of five words or more, short of the whole set; a set of five or fewer says them all.</summary>
        public void Begin()
        {
            var least = Math.Min(5, words.Length);
            countToSpawn = least >= words.Length ? words.Length : Rng.Effects.Range(least, words.Length);
        }

        public bool HasNext() => countToSpawn > 0 && words.Length > 0;

        public string GetNext()
        {
            if (wordBag is null)
            {
                wordBag = [];
                wordBag.AddRange(words);
            }
            countToSpawn--;
            return wordBag.Next();
        }
    }
}
