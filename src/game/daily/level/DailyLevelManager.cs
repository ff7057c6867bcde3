/*
 * Holds the daily mode's on/off state and answers what today's level consists of. Notifications
 * drive it: entering the mode refreshes the seed, leaving it clears the flag, and viewing the
 * start screen stores the local date. Character and spawn strategy come from today's special event
 * if it names one that can be found, otherwise from a draw on the day's seed. A finished run only
 * hands its score to the leaderboard controller as a dirty score. For the reward, SetPlayerRank
 * must come before GetDailyReward, which reads the rank kept here.
 */
namespace Vembleton.Game.Daily.Level;

/// <summary>Whether this run is the daily level, what today's level is, and what the last played day's rank has won.</summary>
public sealed class DailyLevelManager : PersistentSingleton<DailyLevelManager>
{
    private const string StartOfDaySeenKey = "dl_seen_start";

    public List<SpawnStrategy> spawnStrategies = [];

    /// <summary>Those a special event may name, each by its object's name.</summary>
    public List<SpawnStrategy> specialEventStrategies = [];

    /// <summary>
    /// Kept in memory only, so it is Unranked again after a restart until SetPlayerRank is called.
    /// </summary>
    private int playerRewardRank = DailyLeaderboardData.Unranked;

    public bool IsPlayingDailyLevel { get; private set; }

    private static DailyLeaderboardController Board => DailyLeaderboardController.instance;

    public static bool IsUserAuthenticated() => GooglePlayGameServices.IsLoggedIn();

    public static string GetGameCenterUsername() => IsUserAuthenticated() ? SystemServices.Games.UserName : "";

    public void StartTodaysLevel()
    {
        Metrics.GA_NewDesignEvent("DailyLevel:LevelStarted");
        IsPlayingDailyLevel = true;
        // The seed in use is otherwise kept past midnight, so without this a run begun on a new
        // day would replay the previous day's level.
        DailyGameModeController.instance.UpdateCurrentDailySeed();
    }

    public void ExitTodaysLevel()
    {
        Metrics.GA_NewDesignEvent("DailyLevel:LevelEnded");
        IsPlayingDailyLevel = false;
    }

    /// <summary>
    /// Leaves the mode without sending the LevelEnded event that ExitTodaysLevel records.
    /// </summary>
    public void AbortIfPlaying() => IsPlayingDailyLevel = false;

    public void StartOfDayScreenViewed()
    {
        Metrics.GA_NewDesignEvent("DailyLevel:StartOfDay:ScreenViewed");
        LocalDay.StoreNow(StartOfDaySeenKey);
    }

    /// <summary>
    /// A date that is missing or unreadable gives null, which differs from today and so shows the
    /// screen. It also shows again on a day already seen for as long as the board has no recorded
    /// score.
    /// </summary>
    public bool ShouldShowStartOfDayScreen() => LocalDay.Stored(StartOfDaySeenKey)?.Date != LocalDay.Now.Date || Board.HasNoScoreBeenRecorded();

    /// <summary>
    /// The order matters: a finished day's result comes before today's screens. When the start
    /// screen is already the current one the answer is Progress, so that screen cannot lead back to
    /// itself.
    /// </summary>
    public string GetDailyLevelUIPanelToOpenInto() =>
        Board.LastPlayedDailyLevelHasEnded() ? DailyGroups.Result
        : MenuController.currentUI() != DailyGroups.StartOfDay && ShouldShowStartOfDayScreen() ? DailyGroups.StartOfDay
        : DailyGroups.Progress;

    public string GetDailyLevelCharacter()
    {
        if (VembleDeviceInfo.IsDebugBuild() && DailyGameModeController.instance.debugFixedCharacter is { Length: > 0 } fixedId)
        {
            return fixedId;
        }
        // The draw is made from the day's seed, so repeated calls agree while the seed and the
        // character list stay the same. An empty list draws null and falls back to the starting
        // character.
        return DailyLevelSpecialEvent.HasCharacterToday()
            ? DailyLevelSpecialEvent.GetTodaysCharacterId()
            : DailyGameModeController.DrawFromDailySeed(CharacterManager.Instance.GetListOfCharactersForDailyLevel().PickRandom)?.id
                ?? Character.StartingId;
    }

    public SpawnStrategy GetTodaysSpawnStrategy()
    {
        // Unlike DrawFromDailySeed, this does not put the generator back, so the pick below and
        // the draws that follow it run on from the day's seed.
        DailyGameModeController.InitialiseRandomWithDailySeed(0);
        if (!IsPlayingDailyLevel)
        {
            Log.Error(
                "[DAILY LEVEL] ERROR! Attempted to retrieve a daily level spawn strategy when not in the mode! Returning the first one by default");
            return spawnStrategies[0];
        }
        // The event lookup gives null both when no strategy is named and when the name is not
        // found; either way the seeded pick decides.
        return FindSpecialEventStrategy() ?? spawnStrategies.PickRandom()!;
    }

    /// <summary>A new best waits, as the dirty score, for the leaderboard screen to place it.</summary>
    public void FinishedRunOfTodaysLevel(int score)
    {
        Metrics.GA_NewDesignEvent("DailyLevel:FinishedLevel", score);
        // The dirty score counts only while it is flagged as waiting. With a high score of 40 and
        // 55 waiting, a run of 50 is dropped and a run of 56 replaces the 55; an equal score
        // changes nothing.
        var waitingScore = Board.IsThereADirtyScoreToSubmit ? Board.DailyLevelDirtyScore : 0;
        if (score > Math.Max(Board.DailyLevelHighScore, waitingScore))
        {
            Board.SetDirtyScore(score);
        }
        // Saturating keeps the count from wrapping round and reaching 1 a second time, which would
        // repeat the first-play event below.
        DataKeys.DailyLevelPlayCount = MathEx.AddSaturating(DataKeys.DailyLevelPlayCount, 1);
        if (DataKeys.DailyLevelPlayCount == 1)
        {
            Metrics.GA_DesignEvent("DailyPlayed1", null);
        }
    }

    public void SetPlayerRank(DailyLeaderboardData row) => playerRewardRank = row.Rank;

    public int GetPlayerRank() => playerRewardRank;

    public GiftReward GetDailyReward()
    {
        // Only ranks 1 to 10 may go to TokensController, whose reward table has ten entries
        // indexed by rank - 1. Rank 10 earns 5 tokens at most, rank 11 earns 100 coins, and a rank
        // outside 1 to 75 earns 25.
        var reward = playerRewardRank switch
        {
            >= 1 and <= 10 => TokensController.instance.GetDailyResultRewardForRank(playerRewardRank),
            >= 11 and <= 25 => new GiftReward { cash = 100 },
            >= 26 and <= 50 => new GiftReward { cash = 75 },
            >= 51 and <= 75 => new GiftReward { cash = 50 },
            _ => new GiftReward { cash = 25 },
        };
        Metrics.GA_NewDesignEvent("DailyLevel:GivenDailyReward", reward.cash);
        return reward;
    }

    public void ShowGiftRewardScreen()
    {
        Metrics.GA_NewDesignEvent("DailyLevel:GiftRewardScreen");
        GameController.instance.GiveFreeGift(GiftBoxSource.DailyLevel, "");
    }

    protected override void OnEnabled()
    {
        // Each observer added here needs its matching removal in OnDisabled, or enabling the
        // object again would register the handler twice.
        NotificationServer.instance.addObserver(Owner, Notifications.DailyLevelModeEnter, StartTodaysLevel);
        NotificationServer.instance.addObserver(Owner, Notifications.DailyLevelModeExit, ExitTodaysLevel);
        NotificationServer.instance.addObserver(Owner, Notifications.DailyStartOfDayViewed, StartOfDayScreenViewed);
    }

    protected override void OnDisabled()
    {
        NotificationServer.instance.removeObserver(Owner, Notifications.DailyLevelModeEnter);
        NotificationServer.instance.removeObserver(Owner, Notifications.DailyLevelModeExit);
        NotificationServer.instance.removeObserver(Owner, Notifications.DailyStartOfDayViewed);
    }

    private SpawnStrategy? FindSpecialEventStrategy()
    {
        if (!DailyLevelSpecialEvent.HasSpawnStrategyToday())
        {
            return null;
        }
        var name = DailyLevelSpecialEvent.GetTodaysSpawnStrategy();
        if (specialEventStrategies.Find(strategy => strategy.Name == name) is { } named)
        {
            Log.Info($"Using Spawn strategy: {name}");
            return named;
        }
        Log.Error($"[DAILY LEVEL] Error! Could not find required strategy named [{name}]");
        return null;
    }
}
