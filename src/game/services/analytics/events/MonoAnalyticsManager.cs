/*
 * Puts an AnalyticsManager behind a scene component and forwards calls to it. The inner manager
 * has a flag of its own, so calls go through Synced, which first copies the component's running
 * state into it. Emitters assigned in the scene join when the component is created.
 */
using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>The scene's manager: switching it or its object off silences every emitter.</summary>
public sealed class MonoAnalyticsManager : Component, IAnalyticsManager
{
    public bool m_DontDestroyOnLoad;
    public MonoAnalyticsEmitter[] m_MonoEmitters = [];

    private readonly AnalyticsManager m_Manager = new();

    public bool IsEnabled
    {
        get => IsRunning;
        // Sets only the component's own switch, so reading the property back can still give false
        // while its object is off.
        set => Enabled = value;
    }

    public IReadOnlyList<IAnalyticsEmitter> Emitters => m_Manager.Emitters;

    private AnalyticsManager Synced
    {
        get
        {
            m_Manager.IsEnabled = IsEnabled;
            return m_Manager;
        }
    }

    public void AddEmitter(IAnalyticsEmitter emitter) => Synced.AddEmitter(emitter);

    public void RemoveEmitter(IAnalyticsEmitter emitter) => Synced.RemoveEmitter(emitter);

    public void ResetAllData() => Synced.ResetAllData();

    public void SetScreen(string? screen) => Synced.SetScreen(screen);

    public void SetUserId(string? userId) => Synced.SetUserId(userId);

    public void SetUserProperty(string key, string value) => Synced.SetUserProperty(key, value);

    public void EmitEvent(IAnalyticEvent evt) => Synced.EmitEvent(evt);

    /// <summary>
    /// The builder is tied to the inner manager, so its Emit checks the flag as it was last synced.
    /// </summary>
    public ObjectPool<AnalyticEventBuilder>.Returner CreateBuilder(string evtName, out AnalyticEventBuilder builder) =>
        Synced.CreateBuilder(evtName, out builder);

    protected override void OnCreated()
    {
        if (m_DontDestroyOnLoad)
        {
            Owner.KeepAcrossScenes();
        }
        Array.ForEach(m_MonoEmitters, m_Manager.AddEmitter);
    }
}
