using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>Fans events and user facts out to a list of emitters, while it is enabled.</summary>
public interface IAnalyticsManager
{
    bool IsEnabled { get; set; }

    IReadOnlyList<IAnalyticsEmitter> Emitters { get; }

    void AddEmitter(IAnalyticsEmitter emitter);

    void RemoveEmitter(IAnalyticsEmitter emitter);

    void ResetAllData();

    void SetScreen(string? screen);

    void SetUserId(string? userId);

    void SetUserProperty(string key, string value);

    void EmitEvent(IAnalyticEvent evt);

    /// <summary>Dispose the answer to give the builder back.</summary>
    ObjectPool<AnalyticEventBuilder>.Returner CreateBuilder(string evtName, out AnalyticEventBuilder builder);
}
