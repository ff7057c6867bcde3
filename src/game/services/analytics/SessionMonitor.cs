namespace Vembleton.Game.Services.Analytics;

/// <summary>Counts play sessions and their length across launches. A break of a quarter of an hour ends one.</summary>
public static class SessionMonitor
{
    public const int InactiveMinutesToEndSession = 15;

    private const string CountKey = "SessionCount";
    private const string FirstStartKey = "FirstSessionStartUtc";
    private const string StartKey = "SessionStartUtc";
    private const string ActivityKey = "LatestActivityUtc";
    private const string PreviousHoursKey = "PreviousTotalHours";

    private static int Session_Count;
    private static int Session_DayX;
    private static float Session_PreviousTotalHours;

    public static bool SessionInProgress { get; set; }

    private static DateTime Now => CloudTime.utcTimeOffline();

    public static void SetSessionInProgress(bool inProgress)
    {
        if (inProgress && !SessionInProgress)
        {
            CheckSession(Now);
        }
        SessionInProgress = inProgress;
    }

    public static void OnUserActivity(bool doSave)
    {
        if (!SessionInProgress)
        {
            return;
        }
        Write(ActivityKey, Now);
        if (doSave)
        {
            Preferences.Save();
        }
    }

    public static void GetSessionStats(out int count, out int dayX, out float minutes, out float totalHours)
    {
        count = Session_Count;
        dayX = Session_DayX;
        minutes = GetSessionMinutes();
        totalHours = minutes / 60 + Session_PreviousTotalHours;
    }

    public static float GetSessionMinutes() => (SessionInProgress ? Now : Read(ActivityKey)) is { } time ? GetSessionMinutes(time) : 0;

    public static float GetSessionMinutes(DateTime atTimeUtc) =>
        Read(StartKey) is { } start ? MathF.Max(0, (float)(atTimeUtc - start).TotalMinutes) : 0;

    /// <summary>-1 before the first session.</summary>
    public static int GetDaysSinceFirstSession(DateTime atTimeUtc) => Read(FirstStartKey) is { } first ? Math.Max(0, (atTimeUtc - first).Days) : -1;

    public static void ResetSessionData()
    {
        Array.ForEach([CountKey, FirstStartKey, StartKey, ActivityKey, PreviousHoursKey], Preferences.Delete);
        Preferences.Save();
        SessionInProgress = false;
    }

    private static void CheckSession(DateTime now)
    {
        var (start, activity) = (Read(StartKey), Read(ActivityKey));
        Session_Count = Math.Max(0, Preferences.GetInt(CountKey));
        Session_DayX = start is { } time ? GetDaysSinceFirstSession(time) : -1;
        Session_PreviousTotalHours = MathF.Max(0, Preferences.GetFloat(PreviousHoursKey));
        if (Session_Count == 0 || (now - activity)?.TotalMinutes >= InactiveMinutesToEndSession)
        {
            BeginSession(now, previousLength: activity - start ?? TimeSpan.Zero);
        }
        Write(ActivityKey, now);
        Preferences.Save();
    }

    private static void BeginSession(DateTime now, TimeSpan previousLength)
    {
        var previousDay = Session_DayX;
        Session_PreviousTotalHours += MathF.Max(0, (float)previousLength.TotalHours);
        var first = Session_Count == 0;
        Session_Count = MathEx.AddSaturating(Session_Count, 1);
        if (first)
        {
            Write(FirstStartKey, now);
        }
        Preferences.SetInt(CountKey, Session_Count);
        Write(StartKey, now);
        Preferences.SetFloat(PreviousHoursKey, Session_PreviousTotalHours);
        Session_DayX = GetDaysSinceFirstSession(now);
        TDAnalytics.Event_session_started.Emit();
        if (previousDay >= 0)
        {
            Metrics.Firebase_ProcessEventDayX(previousDay, Session_DayX);
        }
    }

    private static DateTime? Read(string key) => FileTimeText.Parse(Preferences.GetString(key));

    private static void Write(string key, DateTime time) => Preferences.SetString(key, FileTimeText.Of(time));
}
