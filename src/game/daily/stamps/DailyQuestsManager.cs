/*
 * Tracks whether a daily quest is running and keeps the card in Datastore: recent seeds, their
 * characters and the stamp count. StartedTodaysMission raises the flag, CompletedTodaysMission
 * records the day and adds a stamp, and ExitTodaysMission lowers the flag. Whether today is done
 * is judged by looking for today's seed among the stored ones.
 */
namespace Vembleton.Game.Daily.Stamps;

/// <summary>The stamp card of the daily quest: a short seeded level a day. Nothing starts this mode in normal play.</summary>
public sealed class DailyQuestsManager : PersistentSingleton<DailyQuestsManager>
{
    public const int StampCountForPrize = 6;
    public const int MaxPlayedSeedsToStore = 40;
    public const string DailyQuestLevelSeedSave = "dl_pl_seed";
    public const string DailyQuestLevelCharacterSave = "dl_ch_seed";
    public const string DailyStampsSaveKey = "dl_st_num";

    private const char MergedKeySeparator = '|';

    public List<DailyQuestSpawnStrategy> spawnStrategies = [];

    public bool IsPlayingDailyQuest { get; private set; }

    public int StampCount { get; private set; }

    public bool IsPrizeAvailable => StampCount >= StampCountForPrize;

    private static string TodaysSeed => ConstantsCache.ToStringInt(DailyGameModeController.instance.GetCurrentSeedInUse());

    /// <summary>Oldest first.</summary>
    public static string[] GetRecentEntries(string key) => Datastore.GetString(key) is { Length: > 0 } text ? text.Split(MergedKeySeparator) : [];

    public static void SaveEntry(string entry, string key)
    {
        // New entries go to the end and the oldest drop off: a 41st pushes out the first. An entry
        // must not contain the separator, or it would be read back as two.
        Datastore.SetString(key, string.Join(MergedKeySeparator, GetRecentEntries(key).Append(entry).TakeLast(MaxPlayedSeedsToStore)));
        Datastore.Save();
    }

    public bool AreThereDailyQuestPrizesLeftToWin() => false;

    public bool HasCompletedTodaysQuest() => GetRecentEntries(DailyQuestLevelSeedSave).Contains(TodaysSeed);

    public bool CanPlayTheDailyQuest()
    {
        // Refreshes the seed first, so that the check is made against the current day;
        // HasCompletedTodaysQuest alone uses the seed as it is.
        DailyGameModeController.instance.UpdateCurrentDailySeed();
        return !HasCompletedTodaysQuest();
    }

    public void StartedTodaysMission()
    {
        IsPlayingDailyQuest = true;
        DailyGameModeController.instance.UpdateCurrentDailySeed();
    }

    public void ExitTodaysMission() => IsPlayingDailyQuest = false;

    /// <summary>
    /// Call once per completed quest and before ExitTodaysMission, as the character lookup expects
    /// a quest to be active. Each call adds a seed, a character and a stamp, which keeps the two
    /// lists aligned.
    /// </summary>
    public void CompletedTodaysMission()
    {
        SaveEntry(TodaysSeed, DailyQuestLevelSeedSave);
        SaveEntry(GetCurrentDailyQuestCharacter(), DailyQuestLevelCharacterSave);
        IncrementStampCount();
    }

    public string GetCurrentDailyQuestCharacter()
    {
        if (!IsPlayingDailyQuest)
        {
            Log.Error("[DAILY GAME MODE] ERROR! Attempted to retrieve the daily mode current character when none are active!");
        }
        // Returned even after the error above, so callers get a usable id either way.
        return Character.StartingId;
    }

    /// <summary>Empty for a completion older than those remembered.</summary>
    public string GetPreviousMissionCharacter(int levelsCompletedAgo)
    {
        if (levelsCompletedAgo < 0)
        {
            Log.Error($"Bad value [{levelsCompletedAgo}] passed to previous completion seed searching function!");
            return "";
        }
        // Counts from the end of the list: with three entries, 1 gives the third, 3 the first and
        // 4 an empty string. Zero means the quest being played, which is not stored yet.
        return levelsCompletedAgo == 0
            ? GetCurrentDailyQuestCharacter()
            : GetRecentEntries(DailyQuestLevelCharacterSave).ElementAtOrDefault(^levelsCompletedAgo) ?? "";
    }

    public void IncrementStampCount()
    {
        // Saturation holds the count at its maximum, where a plain addition would wrap to a
        // negative number and hide the prize.
        StampCount = MathEx.AddSaturating(StampCount, 1);
        SaveCurrentStampCount();
    }

    public void ResetStampCount()
    {
        // Clears the whole card, so stamps beyond the six needed are not carried over.
        StampCount = 0;
        SaveCurrentStampCount();
    }

    public void SaveCurrentStampCount()
    {
        Datastore.SetInt(DailyStampsSaveKey, StampCount);
        Datastore.Save();
    }

    public void LoadCurrentStampCount() => StampCount = Datastore.GetInt(DailyStampsSaveKey);

    /// <summary>
    /// Loading on enable and saving on disable carries the count across sessions; each change is
    /// also saved at once.
    /// </summary>
    protected override void OnEnabled() => LoadCurrentStampCount();

    protected override void OnDisabled() => SaveCurrentStampCount();
}
