using System.Globalization;

namespace Vembleton.Game.Daily;

/// <summary>The leaderboard service's configuration, as last read.</summary>
public sealed class DailyLeaderboardConfig
{
    public const string DailyLevelConfigCacheKey = "DLConfigCache";

    private const int ShortestCooldown = 60;
    private const float MinutesPerDay = 1440;

    public bool dailyLevelIsEnabled = true;
    public int playerPoolSize = 100;
    public int partitionPoolSize = 150;
    public int autoRefeshCooldown = 120;
    public int oneInXChanceToSubmit = 4;
    public float minutesPerDailyLevel = MinutesPerDay;
    public float utcOffsetInHours;

    public DailyLeaderboardConfig() => UpdateConfigValues(Datastore.GetString(DailyLevelConfigCacheKey));

    /// <summary>Takes seven comma-separated values and remembers them for the next start. A shorter text is ignored.</summary>
    public void UpdateConfigValues(string? text)
    {
        if (text?.Split(',') is not [var enabled, var players, var partitions, var cooldown, var chance, var minutes, var offset, ..])
        {
            return;
        }
        dailyLevelIsEnabled = enabled == "1";
        playerPoolSize = Number<int>(players);
        partitionPoolSize = Number<int>(partitions);
        autoRefeshCooldown = Math.Max(Number<int>(cooldown), ShortestCooldown);
        oneInXChanceToSubmit = Number<int>(chance);
        minutesPerDailyLevel = Number<float>(minutes);
        utcOffsetInHours = Number<float>(offset);
        Datastore.SetString(DailyLevelConfigCacheKey, text);
        Datastore.Save();
    }

    /// <summary>One chance in X - 1, which services count on; certain for an X of 2 or less.</summary>
    public bool GetScoreSubmissionChance() => VembleDeviceInfo.IsDebugBuild() || Rng.Range(1, oneInXChanceToSubmit) == 1;

    public int GeneratePartitionId() => Rng.Range(0, partitionPoolSize) + 1;

    /// <summary>A period under a second cannot be counted in, and stands for a whole day.</summary>
    public float GetDayDurationInSeconds() => (minutesPerDailyLevel * 60 >= 1 ? minutesPerDailyLevel : MinutesPerDay) * 60;

    /// <summary>Rounds up, so the stroke of midnight still counts as the old day.</summary>
    public int DayCountAt(DateTime utc)
    {
        var seconds = Math.Ceiling((utc - DateTime.UnixEpoch).TotalSeconds) + MathF.Ceiling(utcOffsetInHours * 3600);
        return (int)Math.Ceiling(seconds / GetDayDurationInSeconds());
    }

    private static T Number<T>(string field) where T : struct, INumber<T> =>
        T.TryParse(field, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;
}
