namespace Vembleton.Game.Daily.Screens;

/// <summary>The time left of today's level, in words.</summary>
public static class DailyCountdown
{
    public static string Short() => Text("DAILY LEVEL EXPIRE HOURS SHORT", "DAILY LEVEL EXPIRE MINUTES SHORT");

    public static string Long() => Text("DAILY LEVEL EXPIRE HOURS", "DAILY LEVEL EXPIRE MINUTES");

    /// <summary>Rounded up, so that the last minute does not read as none.</summary>
    public static string Text(string hoursKey, string minutesKey)
    {
        var left = DailyGameModeController.GetTimeUntilDailyRollover() + TimeSpan.FromMinutes(1);
        var hours = (int)left.TotalHours;
        return Texts.Fill(hours > 0 ? hoursKey : minutesKey, hours, left.Minutes);
    }
}
