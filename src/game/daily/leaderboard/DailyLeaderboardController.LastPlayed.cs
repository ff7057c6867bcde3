/*
 * Looks after the result of the last day played. LastPlayedDailyLevelHasEnded tells whether one
 * waits; GetHistoricDailyLevelData then fetches that day's board, or GenerateDummyDailyLevelData
 * makes one up. ResetLastPlayedData has to come after them, since it overwrites the stored day,
 * partition and score that they read.
 */
using Store = Vembleton.Game.Daily.DailyLeaderboardStore;

namespace Vembleton.Game.Daily;

public sealed partial class DailyLeaderboardController
{
    private const string DummyAvatarId = "900";
    private const float DummyScoreCeiling = 1.3f;

    public int getLastPlayedScore() => Store.LastPlayedScore;

    /// <summary>Whether a result waits. A past day without a score, or a day in the future, is quietly replaced by today.</summary>
    public bool LastPlayedDailyLevelHasEnded()
    {
        var today = CurrentDayCount;
        var lastPlayed = Store.LastPlayedDayCount;
        if ((lastPlayed < today && Store.LastPlayedScore == 0) || today < lastPlayed)
        {
            ResetLastPlayedData(force: true);
            return false;
        }
        // Left here are today, whose result is not final yet, and past days with a score. A day
        // count of 0 is not reported as a result.
        return lastPlayed < today && lastPlayed > 0;
    }

    /// <summary>Makes today the last played day; unless forced, only once the one before has ended.</summary>
    public void ResetLastPlayedData(bool force = false)
    {
        // The forced call must skip this check, because LastPlayedDailyLevelHasEnded itself calls
        // here with force and the two would otherwise call each other without end.
        if (!force && !LastPlayedDailyLevelHasEnded())
        {
            return;
        }
        // This marks the config as due if the day has changed. The next call resets in any case
        // and sets the day and partition that are copied below.
        CheckAndResetLeaderboardIfRequired();
        ResetLeaderboardState();
        Store.IsDirty = false;
        Store.DirtyScore = 0;
        Store.LastPlayedDayCount = Store.DayCount;
        Store.LastPlayedPartitionId = Store.PartitionId;
        Store.LastPlayedScore = 0;
        Store.LastPlayedBoard = "";
        Store.LastPlayedOwnRow = 0;
        Datastore.Save();
        // The names hang on the daily seed, so they are drawn again at the next use.
        todaysLeaderboardNames = null;
    }

    public void GetHistoricDailyLevelData(Action<List<DailyLeaderboardData>>? callbackSuccess, Action? callbackFail)
    {
        // A missing callback is only logged: the download goes on, and the null is skipped when
        // its turn comes.
        if (callbackSuccess is null || callbackFail is null)
        {
            Log.Info("[DailyLeaderboardController] Either callbackSuccess or callbackFail were null.");
        }
        Requester.DownloadDailyLevel(Store.LastPlayedDayCount, Store.LastPlayedPartitionId, Succeed, Fail, force: true);

        // The downloaded board also holds the player's own submission. RivalsIn drops it by its
        // row id, or the player would appear twice.
        void Succeed(string board) => callbackSuccess?.Invoke(RankWithPlayer(RivalsIn(board, Store.LastPlayedOwnRow)));

        void Fail()
        {
            Log.Info("Failed GetHistoricDailyLevelData");
            callbackFail?.Invoke();
        }
    }

    /// <summary>Company for a player who was alone on the board.</summary>
    public List<DailyLeaderboardData> GenerateDummyDailyLevelData()
    {
        // A score of 45 gives a ceiling of 58, so rivals can land on either side of the player.
        var ceiling = Maths.FloorToInt(Store.LastPlayedScore * DummyScoreCeiling);
        // Ids start after the player's: a pool size of 100 gives 2 to 101.
        return RankWithPlayer(Enumerable.Range(PlayerID + 1, PlayerPoolSize)
            .Select(id => new DailyLeaderboardData(id, DummyAvatarId, Rng.Range(1, ceiling))));
    }

    private static List<DailyLeaderboardData> RankWithPlayer(IEnumerable<DailyLeaderboardData> rivals)
    {
        List<DailyLeaderboardData> rows = [PlayerRow(Store.LastPlayedScore), .. rivals];
        DailyLeaderboardData.SortLeaderboardAndUpdateRank(rows);
        return rows;
    }
}
