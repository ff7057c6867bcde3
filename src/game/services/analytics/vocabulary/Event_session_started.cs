namespace TDAnalytics;

/// <summary>A new play session began.</summary>
public static class Event_session_started
{
    public const string EventName_session_started = "session_started";

    public static void Emit() => Shared.Emit(EventName_session_started);
}
