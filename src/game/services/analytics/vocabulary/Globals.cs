/*
 * Keeps shared values in static fields and writes them into a builder. Handlers of
 * OnAddGlobalParameters run first and may update the fields, which are then copied as they stand.
 */
using Tandrel.Analytics;

namespace TDAnalytics;

/// <summary>The parameters that lead every event.</summary>
public static class Globals
{
    public static bool debug;
    public static int session_count;
    public static int session_day_x;
    public static float session_minutes;
    public static float total_session_hours;

    /// <summary>
    /// By ref, a handler can even swap the builder; later values then go to the replacement, in the
    /// caller too.
    /// </summary>
    public delegate void OnAddGlobalParametersDelegate(ref AnalyticEventBuilder builder);

    /// <summary>The last chance to refresh the values.</summary>
    public static event OnAddGlobalParametersDelegate? OnAddGlobalParameters;

    public static void AddGlobalParameters(ref AnalyticEventBuilder builder)
    {
        if (builder is null)
        {
            Log.Error("Trying to add Global parameters but AnalyticEvent is null!");
            builder = null!;
            return;
        }
        // Must precede the copying: a handler that sets session_minutes to 12.5 gets 12.5 into
        // this very event.
        OnAddGlobalParameters?.Invoke(ref builder);
        builder.SetValue(nameof(debug), debug);
        builder.SetValue(nameof(session_count), session_count);
        builder.SetValue(nameof(session_day_x), session_day_x);
        builder.SetValue(nameof(session_minutes), session_minutes);
        builder.SetValue(nameof(total_session_hours), total_session_hours);
    }
}
