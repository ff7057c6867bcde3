using Tandrel.Analytics;

namespace TDAnalytics;

/// <summary>The manager that the game's events go through. Their arguments' names are their parameters' names on the wire.</summary>
public static class Shared
{
    /// <summary>Null until analytics have started, and for good if they fail to.</summary>
    public static IAnalyticsManager? Manager;

    internal static void Emit(string eventName, Action<AnalyticEventBuilder>? setParameters = null)
    {
        if (Manager is null)
        {
            Log.Error("Trying to Emit event but Shared.Manager is null!");
            return;
        }
        using var lease = Manager.CreateBuilder(eventName, out var builder);
        Globals.AddGlobalParameters(ref builder);
        setParameters?.Invoke(builder);
        builder.Emit();
    }
}
