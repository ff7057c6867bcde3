/*
 * Gathers an event's name, manager and typed values in one pooled event that the builder keeps for
 * its whole life. Emit stamps that event with an id and lends each emitter its own copy, so no
 * emitter is handed the builder's event itself. Name, manager and values must be set before Emit.
 */
namespace Tandrel.Analytics;

/// <summary>Gathers one event's values and hands each of its manager's emitters a copy.</summary>
public sealed class AnalyticEventBuilder
{
    private static long IdCounter;

    private readonly AnalyticEvent m_Event = AnalyticEventPool.Shared.Get();

    public IAnalyticsManager? Manager => m_Event.Manager;

    public long Id => m_Event.Id;

    public string EventName => m_Event.EventName;

    public IReadOnlyList<ParameterDefinition> Parameters => m_Event.Parameters;

    public void Reset() => m_Event.Reset(releaseDisposables: false);

    public void SetManager(IAnalyticsManager manager) => m_Event.SetManager(manager);

    public void SetEventName(string name) => m_Event.SetEventName(name);

    public void SetValue(string key, bool value) => m_Event.SetValue(key, value);

    public void SetValue(string key, int value) => m_Event.SetValue(key, value);

    public void SetValue(string key, long value) => m_Event.SetValue(key, value);

    public void SetValue(string key, float value) => m_Event.SetValue(key, value);

    public void SetValue(string key, double value) => m_Event.SetValue(key, value);

    public void SetValue(string key, string? value) => m_Event.SetValue(key, value);

    public void SetValue(string key, Guid value) => m_Event.SetValue(key, value);

    public void Emit()
    {
        // The id is taken before the manager is checked, so an emission skipped while disabled
        // still uses one up.
        m_Event.SetId(IdCounter++);
        if (Manager is not { IsEnabled: true, Emitters: var emitters })
        {
            return;
        }
        for (var i = 0; i < emitters.Count; i++)
        {
            // The lease ends with each pass, so an emitter must not keep the copy after EmitEvent
            // returns.
            using var lease = AnalyticEventPool.Shared.WithCopyForEmitter(m_Event, emitters[i], out var copy);
            emitters[i].EmitEvent(copy);
        }
    }
}
