/*
 * Holds today's ranked rows in memory and the player's progress in the Store. bootstrap must come
 * first: it fills the pool and listens for refresh requests. A refresh fetches the config if it is
 * due, then runs again for the board, whose rows are merged into the pool by id.
 * SubmitScoreAndGetNewRank updates the player's row and sends the score if the day's draw allows
 * it. A new day goes through ResetLeaderboardState, which draws a partition, drops the token and
 * rebuilds the pool.
 */
using Store = Vembleton.Game.Daily.DailyLeaderboardStore;

namespace Vembleton.Game.Daily;

/// <summary>The local picture of today's board: a pool of ranked rows with the player's among them, and the scores on their way to it.</summary>
public sealed partial class DailyLeaderboardController : PersistentSingleton<DailyLeaderboardController>
{
    /// <summary>The player's own row, on every board.</summary>
    public const int PlayerID = 1;

    private const int LargestPool = 1000;

    private readonly List<DailyLeaderboardData> dailyLevelDataCache = [];
    private DailyLeaderboardConfig? configFromServer;

    public int DailyLevelDataCachePartitionID => Store.PartitionId;

    public int DailyLevelHighScore => Store.HighScore;

    /// <summary>A new best that the board has still to show.</summary>
    public int DailyLevelDirtyScore => Store.DirtyScore;

    public bool IsThereADirtyScoreToSubmit => Store.IsDirty;

    public string DailyLevelLastScoreCharacter => Store.ScoreCharacter;

    public bool ShouldWeDownloadServerConfig => Store.ShouldUpdateConfig;

    /// <summary>
    /// Bounds the configured value: 0, which an unreadable field yields, becomes 1, and 5000
    /// becomes 1000.
    /// </summary>
    public int PlayerPoolSize => Math.Clamp(Config.playerPoolSize, 1, LargestPool);

    private static DailyLeaderboardRequester Requester => DailyLeaderboardRequester.instance;

    private DailyLeaderboardConfig Config => configFromServer ??= new DailyLeaderboardConfig();

    private int CurrentDayCount => Config.DayCountAt(CloudTime.utcTimeOnline());

    /// <summary>
    /// May run again: the cooldown is passed on and the pool rebuilt each time, but the observer is
    /// added only while the pool is empty.
    /// </summary>
    public void bootstrap()
    {
        Requester.bootstrap(Config.autoRefeshCooldown);
        // A stored draw stands, so restarting the game gives no second chance at being chosen.
        if (!Datastore.HasKey(Store.ShouldSubmitKey))
        {
            Store.ShouldSubmit = Config.GetScoreSubmissionChance();
        }

        // The pool is empty only before the first boot.
        if (dailyLevelDataCache.Count == 0)
        {
            NotificationServer.instance.addObserver(Owner, Notifications.DailyLevelRequestData, RefreshConfigAndLeaderboardDataFromServer);
        }
        BuildPool();
    }

    public bool IsDailyLevelEnabled() => Config.dailyLevelIsEnabled;

    public int GetSecondsPerDailyLevel() => (int)Config.GetDayDurationInSeconds();

    /// <summary>
    /// The moment the given day ends, for a UTC offset of 0: with whole days, day 1 gives 86,400
    /// seconds after the epoch. The product is taken in double because a float cannot hold so many
    /// seconds exactly.
    /// </summary>
    public DateTime DayCountToDateTime(int day) => DateTime.UnixEpoch.AddSeconds(Math.Ceiling((double)Config.GetDayDurationInSeconds() * day));

    /// <summary>
    /// Any difference counts, so a clock that has gone back also makes a new day.
    /// </summary>
    public bool IsItANewDay() => Store.DayCount != CurrentDayCount;

    public IReadOnlyList<DailyLeaderboardData> GetOrderedDataSet() => dailyLevelDataCache;

    /// <summary>
    /// Relies on the player's row that BuildPool adds. Before bootstrap the index is -1 and this
    /// throws.
    /// </summary>
    public DailyLeaderboardData GetPlayerData() => dailyLevelDataCache[getPlayerIndexByIDExpensive()];

    public int getPlayerIndexByIDExpensive() => dailyLevelDataCache.FindIndex(row => row.IsPlayer);

    public string GetRewardDailyScoreCharacterId() =>
        Store.ScoreCharacter is { Length: > 0 } id ? id : DailyLevelManager.instance.GetDailyLevelCharacter();

    public bool HasNoScoreBeenRecorded() => Store.HighScore <= 0 && Store.DirtyScore <= 0;

    public void SetDirtyScore(int score)
    {
        Store.DirtyScore = score;
        Store.IsDirty = true;
        Datastore.Save();
    }

    /// <summary>
    /// Lowers only the flag. The dirty score stays, and VerifyDirtyScoreFlagState can raise the
    /// flag from it again.
    /// </summary>
    public void ClearDirtyState()
    {
        Store.IsDirty = false;
        Datastore.Save();
    }

    /// <summary>Raises the flag again for a first score of the day that never reached the board.</summary>
    public void VerifyDirtyScoreFlagState()
    {
        if (!IsItANewDay() && Store.HighScore == 0 && Store.DirtyScore > 0 && !Store.IsDirty)
        {
            SetDirtyScore(Store.DirtyScore);
        }
    }

    /// <summary>Fetches whatever is due, and answers with the new-data or the error notification.</summary>
    public void RefreshConfigAndLeaderboardDataFromServer()
    {
        // The day count rests on the online time, so nothing is compared or reset until that is
        // ready.
        if (!CloudTime.cloudTimeIsReady())
        {
            ReportFailure();
        }
        else if (Store.ShouldUpdateConfig || ShouldLeaderboardStateBeReset())
        {
            // Resetting first makes the later board request ask for the new day and partition.
            // After a good download OnConfigDownloaded calls back here and reaches the board
            // branch; after a failed one the config stays due.
            CheckAndResetLeaderboardIfRequired();
            Requester.DownloadDailyLevelConfig(OnConfigDownloaded, OnConfigDownloadFailure);
        }
        else if (Config.dailyLevelIsEnabled)
        {
            Requester.DownloadDailyLevel(Store.DayCount, Store.PartitionId, onNewDailyLevelData, OnLeaderboardDownloadFailure, force: false);
        }
        else
        {
            ReportFailure();
        }
    }

    /// <summary>Places a new best and sends it off. Answers 0 for a score below today's best.</summary>
    public int SubmitScoreAndGetNewRank(int score)
    {
        // A score equal to today's best goes on, and may be sent again.
        if (score < Store.HighScore)
        {
            return 0;
        }
        // Holds the row and not its index, because the sort moves it; the new rank is read from it
        // at the end.
        var player = GetPlayerData();
        player.Score = score;
        DailyLeaderboardData.SortLeaderboardAndUpdateRank(dailyLevelDataCache);
        // The second copy outlives the day: ResetLeaderboardState clears the high score, while the
        // last played score waits for ResetLastPlayedData.
        Store.HighScore = Store.LastPlayedScore = score;
        Store.ScoreCharacter = DailyLevelManager.instance.GetDailyLevelCharacter();
        Datastore.Save();
        // The rank returned is local and does not depend on whether the score is sent.
        if (Store.ShouldSubmit && DailyLevelManager.GetGameCenterUsername() is { Length: > 0 } name)
        {
            SendHighScore(name);
        }
        return player.Rank;
    }

    public void DebugResetDailyLevel()
    {
        // Marks the config as due by hand, since ResetLeaderboardState does not do so itself.
        Store.ShouldUpdateConfig = true;
        ResetLeaderboardState();
    }

    protected override void OnDestroyed() => NotificationServer.instance.removeObserver(Owner, Notifications.DailyLevelRequestData);

    private static DailyLeaderboardData PlayerRow(int score) => new(PlayerID, DailyAvatarController.GetSelectedAvatarId(), score);

    /// <summary>A board lists everyone who submitted, the player too, who has a row of their own that no reply may touch.</summary>
    private static IEnumerable<DailyLeaderboardData> RivalsIn(string board, int ownRow) =>
        DailyLeaderboardData.ParseBoard(board).Where(row => !row.IsPlayer && (ownRow == 0 || row.PlayerId != ownRow));

    private static void ReportFailure() => NotificationServer.instance.postNotification(Notifications.DailyLevelErrorDownloadingData);

    private static void OnConfigDownloadFailure()
    {
        Log.Info("[DailyLeaderboardController] Failed to download config.");
        ReportFailure();
    }

    private static void OnLeaderboardDownloadFailure()
    {
        ReportFailure();
        Log.Info("[DailyLeaderboardController] Daily level is not ready yet.");
    }

    /// <summary>
    /// The first score of a day has no token and registers, and setToken stores the token from the
    /// reply; later scores are written with it. The score is read from the Store, so the new best
    /// must be stored before this call.
    /// </summary>
    private static void SendHighScore(string name)
    {
        var run = GameController.instance;
        var submission = new DailySubmission(
            Store.HighScore, DailyAvatarController.GetSelectedAvatarId(), name,
            run.playerController.SessionHops, run.playerController.SideHops, run.lifeStopwatch.accumulated);
        if (Store.Token.Length == 0)
        {
            Requester.RegisterForDailyLevel(submission, Store.PartitionId, setToken);
        }
        else
        {
            Requester.SendScoreForDailyLevel(submission, Store.Token);
        }
    }

    /// <summary>If no token comes back, nothing more is sent until tomorrow. A refusal in words is an answer like any other.</summary>
    private static void setToken(string reply)
    {
        Store.Token = DailySubmission.TokenIn(reply);
        // Kept apart from the token, which is emptied when the day changes, while the finished
        // day's board still needs this id to leave out the player's own row.
        Store.LastPlayedOwnRow = DailySubmission.RowOf(Store.Token);
        if (Store.Token.Length == 0)
        {
            if (!DailySubmission.IsRefusal(reply))
            {
                Log.Info("[DailyLeaderboardController] Unable to parse server response. Won't submit score online.");
            }
            Store.ShouldSubmit = false;
        }
        Datastore.Save();
    }

    private void OnConfigDownloaded(WebRequest request)
    {
        var chanceDrawnWith = Config.oneInXChanceToSubmit;
        // Must fall before the refresh below, or that would ask for the config again and again.
        Store.ShouldUpdateConfig = false;
        Config.UpdateConfigValues(request.Text);

        // The day's draw came before this reply; on a first day it knew nothing of the service's wishes.
        if (Config.oneInXChanceToSubmit != chanceDrawnWith && Store.Token.Length == 0)
        {
            // Odds that change from 4 to 10 call for a new draw; unchanged odds keep the old one.
            // With a token the player is already registered, and the draw stands.
            Store.ShouldSubmit = Config.GetScoreSubmissionChance();
        }
        // New values can shift the day count. The refresh then sees a new day, resets and
        // downloads the config once more before it gets to the board.
        RefreshConfigAndLeaderboardDataFromServer();
        Datastore.Save();
    }

    private void onNewDailyLevelData(string board)
    {
        foreach (var incoming in RivalsIn(board, DailySubmission.RowOf(Store.Token)))
        {
            // Incoming ids outside the pool are dropped, so a pool of 100 ignores id 140. Pool
            // rows that the reply does not mention keep their values.
            dailyLevelDataCache.Find(row => row.PlayerId == incoming.PlayerId)?.OverrideValues(incoming);
        }
        DailyLeaderboardData.SortLeaderboardAndUpdateRank(dailyLevelDataCache);
        NotificationServer.instance.postNotification(Notifications.DailyLevelNewData);
        // Saves the raw text for the time when this day is over and the service no longer has its
        // board. While an older day is still the last played one, its saved board must not be
        // overwritten.
        if (Store.LastPlayedDayCount == CurrentDayCount)
        {
            Store.LastPlayedBoard = board;
            Datastore.Save();
        }
    }

    /// <summary>
    /// Drawn partitions start at 1, so 0 or less means that none has been drawn.
    /// </summary>
    private bool ShouldLeaderboardStateBeReset() => IsItANewDay() || Store.PartitionId <= 0;

    private void CheckAndResetLeaderboardIfRequired()
    {
        if (ShouldLeaderboardStateBeReset())
        {
            Store.ShouldUpdateConfig = true;
            ResetLeaderboardState();
        }
    }

    /// <summary>
    /// The requester's cache is emptied because its text belongs to the old day or partition.
    /// BuildPool must follow the clearing of the high score, which it copies into the player's row.
    /// The dirty score and the last played values are left to ResetLastPlayedData.
    /// </summary>
    private void ResetLeaderboardState()
    {
        Store.PartitionId = Config.GeneratePartitionId();
        Store.DayCount = CurrentDayCount;
        Store.Token = "";
        Store.HighScore = 0;
        Store.ShouldSubmit = Config.GetScoreSubmissionChance();
        Datastore.Save();
        Requester.resetInternalCache();
        BuildPool();
    }

    private void BuildPool()
    {
        dailyLevelDataCache.Clear();
        dailyLevelDataCache.Add(PlayerRow(Store.HighScore));
        // A pool size of 100 counts the player, so ids 2 to 100 make 99 rivals. Their rank stays
        // at Unranked until the next sort.
        for (var id = PlayerID + 1; id <= PlayerPoolSize; id++)
        {
            dailyLevelDataCache.Add(new DailyLeaderboardData(id, Character.StartingId, 0));
        }
    }
}
