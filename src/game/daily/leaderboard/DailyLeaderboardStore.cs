/*
 * Typed access to the daily leaderboard's values in Datastore. Nothing is cached here: a getter
 * reads its key each time and a setter writes it straight back, without calling Save. Keys that
 * begin with DL hold the day in progress, including a dirty score still to be placed, and those
 * that begin with NDL hold the last day played. The key strings are the saved format, so a changed
 * string leaves the old value unread.
 */
namespace Vembleton.Game.Daily;

/// <summary>What the daily leaderboard keeps between starts: today's state, and that of the last day played.</summary>
public static class DailyLeaderboardStore
{
    public const string ShouldSubmitKey = "DLShouldSubmit";

    /// <summary>
    /// Reads as -1 until a day is stored, which keeps "none yet" apart from a day count of 0.
    /// </summary>
    public static int DayCount { get => Datastore.GetInt("DLDayCount", -1); set => Datastore.SetInt("DLDayCount", value); }

    public static int PartitionId { get => Datastore.GetInt("DLPartitionIDL", -1); set => Datastore.SetInt("DLPartitionIDL", value); }

    public static int HighScore { get => Datastore.GetInt("DLHiScore"); set => Datastore.SetInt("DLHiScore", value); }

    public static int DirtyScore { get => Datastore.GetInt("DLDirtyScore"); set => Datastore.SetInt("DLDirtyScore", value); }

    public static bool IsDirty { get => Datastore.GetBool("DLDirtyState"); set => Datastore.SetBool("DLDirtyState", value); }

    public static string ScoreCharacter
    {
        get => Datastore.GetString("DLScoreCharacter");
        set => Datastore.SetString("DLScoreCharacter", value);
    }

    /// <summary>
    /// Reads as true when nothing is stored, so a new player starts out due for a config update.
    /// </summary>
    public static bool ShouldUpdateConfig
    {
        get => Datastore.GetBool("DLShouldUpdateConfig", true);
        set => Datastore.SetBool("DLShouldUpdateConfig", value);
    }

    public static string Token { get => Datastore.GetString("DLSubmitJWT"); set => Datastore.SetString("DLSubmitJWT", value); }

    public static bool ShouldSubmit { get => Datastore.GetBool(ShouldSubmitKey); set => Datastore.SetBool(ShouldSubmitKey, value); }

    public static int LastPlayedDayCount { get => Datastore.GetInt("NDLDayCount"); set => Datastore.SetInt("NDLDayCount", value); }

    /// <summary>
    /// Falls back to 1, where PartitionId falls back to -1, so an absent value here cannot be told
    /// from partition 1.
    /// </summary>
    public static int LastPlayedPartitionId
    {
        get => Datastore.GetInt("NDLPartitionID", 1);
        set => Datastore.SetInt("NDLPartitionID", value);
    }

    public static int LastPlayedScore { get => Datastore.GetInt("NDLScore"); set => Datastore.SetInt("NDLScore", value); }

    public static string LastPlayedBoard
    {
        get => Datastore.GetString("NDLLeaderBoardData");
        set => Datastore.SetString("NDLLeaderBoardData", value);
    }

    /// <summary>The id under which the service lists the player; 0 for none.</summary>
    public static int LastPlayedOwnRow { get => Datastore.GetInt("NDLRowID"); set => Datastore.SetInt("NDLRowID", value); }
}
