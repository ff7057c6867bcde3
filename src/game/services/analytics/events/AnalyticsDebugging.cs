namespace Tandrel.Analytics;

/// <summary>Hooks for analytics tools. The game ships with none, so listeners are neither kept nor called.</summary>
public static class AnalyticsDebugging
{
    public static void AddListener(IAnalyticsDebugListener listener) { }

    public static void RemoveListener(IAnalyticsDebugListener listener) { }

    public static void NotifyManagerCreated(IAnalyticsManager manager) { }

    public static void NotifyEventRenamed(AnalyticEvent evt, string oldName) { }

    public static void NotifyEventParameterRenamed(AnalyticEvent evt, string oldName, string newName) { }

    public static void NotifyEventEmitted(AnalyticEvent evt, IAnalyticsEmitter emitter) { }

    public static void NotifyEventError(AnalyticEvent? evt, string error) { }
}
