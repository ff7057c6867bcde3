/*
 * Keeps a second record of character ids and coin figures in Datastore, from which Restore can
 * refill the live game. The recording and reading methods go through Current, which is null on
 * Apple TV, so that they do nothing or answer empty there; elsewhere it runs Init on the one
 * shared instance. The first use without a stored version seeds the record from the live game, and
 * later instances read back what was stored. IdRecords keeps the numbered keys for both unlocks
 * and purchases.
 */
namespace Vembleton.Game.Shell.Save;

/// <summary>An append-only record of unlocks and the latest wallet, kept in the preferences as the last line of recovery.</summary>
public sealed class SaveHistory
{
    private const DataStorageLocationPreference Location = DataStorageLocationPreference.LocalOnlyIgnoreOnBrennic;
    private const string VersionKey = "SH_DV";
    private const string CoinsKey = "SH_C";
    private const string EarnedKey = "SH_CE";
    private const string SpentKey = "SH_CS";

    /// <summary>
    /// Not readonly, since Clear swaps in a fresh instance and the next use then reads the store
    /// again.
    /// </summary>
    private static SaveHistory history = new();

    private readonly IdRecords unlocks = new("SH_NU", "SH_U_", "SaveHistory::HackUnlock");
    private readonly IdRecords purchases = new("SH_NP", "SH_P_", "SaveHistory::HackPurchase");
    private bool initialised;

    public static bool SaveHistoryEnabled => !VembleDeviceInfo.IsAppleTV();

    public int Coins { get; private set; }

    public int TotalEarned { get; private set; }

    public int TotalSpent { get; private set; }

    /// <summary>The history, read from the store; null where it is switched off.</summary>
    private static SaveHistory? Current => SaveHistoryEnabled ? history.Init() : null;

    /// <summary>
    /// With save false the record waits for a later flush, so a run of unlocks can share one by
    /// passing true only for the last.
    /// </summary>
    public static void CharacterUnlocked(string id, bool save)
    {
        Current?.unlocks.Record(id);
        if (save && SaveHistoryEnabled)
        {
            Datastore.Save();
        }
    }

    public static void CharacterPurchased(string id)
    {
        if (Current is { } current)
        {
            current.purchases.Record(id);
            Datastore.Save();
        }
    }

    /// <summary>
    /// Does not flush the store, unlike CharacterPurchased; the figures wait for a later
    /// Datastore.Save.
    /// </summary>
    public static void UpdateCoinCount(int coins, int totalEarned, int totalSpent, int delta) =>
        Current?.RecordCoins(coins, totalEarned, totalSpent);

    /// <summary>
    /// Hands out the live list, not a copy: ids recorded later show up in it, and recording a new
    /// one while it is being enumerated makes the enumeration throw.
    /// </summary>
    public static IReadOnlyList<string> UnlockedCharacters() => Current?.unlocks.Ids ?? [];

    public static IReadOnlyList<string> PurchasedCharacters() => Current?.purchases.Ids ?? [];

    public static int CoinCount() => Current?.Coins ?? 0;

    /// <summary>Forgets what was read. The stored records stay.</summary>
    public static void Clear() => history = new SaveHistory();

    /// <summary>The records carry nothing to verify them by.</summary>
    public static void Verify() { }

    /// <summary>Rebuilds coins and characters from the recorded entries. The next save writes the result.</summary>
    public static void Restore()
    {
        if (Current is not { } current)
        {
            return;
        }
        if (VembleDeviceInfo.IsDebugBuild())
        {
            Log.Info("Save history is restoring all characters");
        }
        GlobalController.instance.SetInitialCoinCount(current.Coins, current.TotalEarned, current.TotalSpent);
        foreach (var character in CharacterManager.Instance.characterList)
        {
            // Or-ing only adds: a character that is already unlocked or purchased stays so even
            // when the history lacks its id.
            character.unlocked |= current.unlocks.Ids.Contains(character.id);
            character.purchased |= current.purchases.Ids.Contains(character.id);
        }
    }

    private SaveHistory Init()
    {
        if (initialised)
        {
            return this;
        }
        // An absent key reads as 0, which marks a device without a history. Seeding has to precede
        // the reads below, so that they find the seeded values.
        if (Datastore.GetInt(VersionKey) == 0)
        {
            SeedFromLiveGame();
        }
        Coins = Datastore.GetInt(CoinsKey);
        // Without a stored total the coins stand in for it: 120 coins give 120 earned, not 0.
        TotalEarned = Datastore.GetInt(EarnedKey, Coins);
        TotalSpent = Datastore.GetInt(SpentKey);
        unlocks.Read();
        purchases.Read();
        initialised = true;
        return this;
    }

    private void SeedFromLiveGame()
    {
        foreach (var character in CharacterManager.Instance.characterList)
        {
            if (character.unlocked)
            {
                unlocks.Record(character.id);
            }
            if (character.IsPurchased())
            {
                purchases.Record(character.id);
            }
        }
        var wallet = GlobalController.instance;
        RecordCoins(wallet.Coins, wallet.TotalCoinsEarned, wallet.TotalCoinsSpent);
        // Written last, so that if seeding throws, the version stays 0 and the next Init seeds
        // again.
        Datastore.SetInt(VersionKey, 1, Location);
    }

    private void RecordCoins(int coins, int totalEarned, int totalSpent)
    {
        (Coins, TotalEarned, TotalSpent) = (coins, Math.Max(TotalEarned, totalEarned), Math.Max(TotalSpent, totalSpent));
        Datastore.SetInt(CoinsKey, coins, Location);
        Datastore.SetInt(EarnedKey, totalEarned, Location);
        Datastore.SetInt(SpentKey, totalSpent, Location);
    }

    /// <summary>Character ids under numbered keys, with their count under another.</summary>
    private sealed class IdRecords(string countKey, string keyPrefix, string missingRecordEvent)
    {
        /// <summary>Far more than there are ids, so that a damaged count cannot stall the start.</summary>
        private const int MostRecords = 10_000;

        /// <summary>
        /// The number of the next free slot. It can exceed Ids.Count, because Read skips missing
        /// and repeated entries; numbering by Ids.Count would then overwrite a stored record.
        /// </summary>
        private int count;

        public List<string> Ids { get; } = [];

        public void Read()
        {
            // A negative count becomes 0, and one above the limit is cut to it.
            count = Math.Clamp(Datastore.GetInt(countKey), 0, MostRecords);
            for (var i = 0; i < count; i++)
            {
                var id = Datastore.GetString(keyPrefix + i, "Invalid");
                if (id == "Invalid")
                {
                    Metrics.GA_NewDesignEvent(missingRecordEvent);
                }
                else if (!Ids.Contains(id))
                {
                    Ids.Add(id);
                }
            }
        }

        /// <summary>
        /// Where records are already stored, Read has to run first, or count starts at 0 and the
        /// oldest are overwritten. With three unlocks under SH_U_0 to SH_U_2, a new id goes to
        /// SH_U_3 and the count becomes 4. A known id writes nothing.
        /// </summary>
        public void Record(string id)
        {
            if (!Ids.Contains(id))
            {
                Ids.Add(id);
                // The record goes in before the count, so that the count does not cover a slot
                // still to be written.
                Datastore.SetString(keyPrefix + count, id, Location);
                Datastore.SetInt(countKey, ++count, Location);
            }
        }
    }
}
