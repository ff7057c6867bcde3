/*
 * Copies wallet, scores and character progress between the save record, the live game and single
 * Datastore keys. MergeSaveData writes the mirror from a record; LoadUbiquitousData brings it into
 * the live game and raises mirrored values where the game turns out to be ahead. Scores, character
 * states and play counts go through OverwriteRemoteIfLocalIsHigher and so only rise on these
 * paths, while the wallet is replaced outright because coins are also spent.
 */
namespace Vembleton.Game.Shell.Save;

/// <summary>Mirrors the most important saved figures in the preferences: written after every save, merged back at every start.</summary>
public static class UbiquitousSaveData
{
    private const string CoinsKey = "deviceCoins";
    private const string EarnedKey = "deviceCoinsEarned";
    private const string SpentKey = "deviceCoinsSpent";
    private const string ClassicScoreKey = "offlineHighScore";
    private const string DanceScoreKey = "danceOfflineHighScore";
    private const string MazeScoreKey = "quibmanOfflineHighScore";
    private const string StatePrefix = "chState";
    private const string PlaysPrefix = "chPlays";
    /// <summary>
    /// The order matters, since states are compared as numbers: Bought has to outrank Owned, and 0
    /// stands for a locked character.
    /// </summary>
    private const int Owned = 1;
    private const int Bought = 2;

    public static void MergeSaveData(SaveController.SaveStructure record)
    {
        StoreWallet(record.coinCount, record.totalCoinsEarned, record.totalCoinsSpent);
        OverwriteRemoteIfLocalIsHigher(ClassicScoreKey, record.offlineHighScore);
        OverwriteRemoteIfLocalIsHigher(DanceScoreKey, record.danceOfflineHighScore);
        OverwriteRemoteIfLocalIsHigher(MazeScoreKey, record.quibmanOfflineHighScore);
        Datastore.SetBool("hasPlayerBefore", record.hasPlayedBefore, DataStorageLocationPreference.LocalAndRemote);
        DataKeys.IsReallyPremiumPlayer = record.premiumPlayer;
        foreach (var entry in record.charactersStatus.Where(entry => entry.unlocked))
        {
            // A stored Bought survives an entry that is merely unlocked, because 1 does not exceed
            // 2.
            OverwriteRemoteIfLocalIsHigher(StatePrefix + entry.characterId, entry.purchased ? Bought : Owned);
            OverwriteRemoteIfLocalIsHigher(PlaysPrefix + entry.characterId, entry.plays);
        }
    }

    /// <summary>
    /// Pass false to leave the live wallet as it is; scores and characters are brought in either
    /// way.
    /// </summary>
    public static void LoadUbiquitousData(bool loadCoinData)
    {
        if (loadCoinData)
        {
            LoadWallet();
        }
        LoadHighScores("score", ClassicScoreKey);
        LoadHighScores("dance", DanceScoreKey);
        LoadHighScores("quibman", MazeScoreKey);
        Array.ForEach(CharacterManager.Instance.characterList, LoadCharacter);
    }

    /// <summary>
    /// The board is set first and then asked for its score, so a board that answers 80 against a
    /// mirrored 50 raises the mirror to 80.
    /// </summary>
    public static void LoadHighScores(string board, string key)
    {
        LeaderboardManager.instance.SetOfflineHighScore(board, Datastore.GetInt(key));
        OverwriteRemoteIfLocalIsHigher(key, LeaderboardManager.instance.GetOfflineHighScore(board));
    }

    /// <summary>
    /// An absent key reads as 0, so a value of 0 or less is not written and creates no key.
    /// </summary>
    public static void OverwriteRemoteIfLocalIsHigher(string key, int value)
    {
        if (Datastore.GetInt(key) < value)
        {
            Datastore.SetInt(key, value, DataStorageLocationPreference.RemoteOnly);
        }
    }

    /// <summary>
    /// Writes without comparing, so unlike the helper above it can also lower a state, for instance
    /// from 2 to 0.
    /// </summary>
    public static void OverwriteCharacterState(string id, int state) =>
        Datastore.SetInt(StatePrefix + id, state, DataStorageLocationPreference.RemoteOnly);

    private static void StoreWallet(int coins, int earned, int spent)
    {
        Datastore.SetInt(CoinsKey, coins);
        Datastore.SetInt(EarnedKey, earned);
        Datastore.SetInt(SpentKey, spent);
    }

    private static void LoadWallet()
    {
        var coins = Datastore.GetInt(CoinsKey);
        // The earned total is kept from falling below the coins held: 300 coins with 250 earned
        // load as 300 earned.
        var earned = Math.Max(coins, Datastore.GetInt(EarnedKey, coins));
        var spent = Datastore.GetInt(SpentKey);
        var wallet = GlobalController.instance;
        wallet.SetInitialCoinCount(coins, earned, spent);
        // The wallet is read back after being set; if any of its figures ended up above the
        // mirrored ones, all three are stored again.
        if (wallet.Coins > coins || wallet.TotalCoinsEarned > earned || wallet.TotalCoinsSpent > spent)
        {
            StoreWallet(wallet.Coins, wallet.TotalCoinsEarned, wallet.TotalCoinsSpent);
        }
    }

    private static void LoadCharacter(Character character)
    {
        var (stateKey, playsKey) = (StatePrefix + character.id, PlaysPrefix + character.id);
        var local = character.IsPurchased() ? Bought : character.unlocked ? Owned : 0;
        var mirrored = Datastore.GetInt(stateKey);
        // The higher state wins. A mirrored 2 against a local 1 marks the character purchased; a
        // mirrored 1 against a local 2 raises the mirror instead; equal states change nothing.
        if (mirrored > local)
        {
            character.unlocked = true;
            character.purchased |= mirrored >= Bought;
        }
        else if (local > 0)
        {
            OverwriteRemoteIfLocalIsHigher(stateKey, local);
        }

        // Without a mirrored count there is nothing to compare, and the character's own count is
        // left for MergeSaveData to store.
        if (Datastore.HasKey(playsKey))
        {
            character.plays = Math.Max(character.plays, Datastore.GetInt(playsKey));
            OverwriteRemoteIfLocalIsHigher(playsKey, character.plays);
        }
    }
}
