namespace Tandrel.Analytics;

/// <summary>One destination of analytics events.</summary>
public interface IAnalyticsEmitter
{
    string Name { get; }

    bool IsInitialised { get; }

    bool IsCollectionEnabled { get; }

    IAnalyticsEmitterOptions? Options { get; }

    /// <summary>Options are picked out of the arguments by type; the last of a type wins.</summary>
    void Initialise(params object?[] args);

    void SetCollectionEnabled(bool enabled);

    void ResetAllData();

    void SetScreen(string? screen);

    void SetUserId(string? userId);

    void SetUserProperty(string key, string value);

    /// <summary>The event is only lent for the call.</summary>
    void EmitEvent(AnalyticEvent evt);
}
