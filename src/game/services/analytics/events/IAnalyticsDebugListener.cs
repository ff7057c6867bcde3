namespace Tandrel.Analytics;

/// <summary>What a tool would implement to watch the analytics library at work.</summary>
public interface IAnalyticsDebugListener
{
    void OnManagerCreated(IAnalyticsManager manager);

    void OnEventRenamed(AnalyticEvent evt, string oldName);

    void OnEventParameterRenamed(AnalyticEvent evt, string oldName, string newName);

    void OnEventEmitted(AnalyticEvent evt, IAnalyticsEmitter emitter);

    void OnEventError(AnalyticEvent? evt, string error);
}
