namespace Tandrel.Analytics;

/// <summary>An emitter placed in a scene: it collects only while the component is running.</summary>
public abstract class MonoAnalyticsEmitter : Component, IAnalyticsEmitter
{
    string IAnalyticsEmitter.Name => Emitter.Name;

    public bool IsInitialised => Emitter.IsInitialised;

    public bool IsCollectionEnabled => Emitter.IsCollectionEnabled;

    public IAnalyticsEmitterOptions? Options => Emitter.Options;

    protected abstract IAnalyticsEmitter Emitter { get; }

    private IAnalyticsEmitter Synced
    {
        get
        {
            Emitter.SetCollectionEnabled(IsRunning);
            return Emitter;
        }
    }

    public void Initialise(params object?[] args)
    {
        SetCollectionEnabled(args.OfType<IAnalyticsEmitterOptions>().LastOrDefault()?.AllowCollectionByDefault ?? false);
        Emitter.Initialise(args);
    }

    public void SetCollectionEnabled(bool enabled)
    {
        Enabled = enabled;
        Emitter.SetCollectionEnabled(IsRunning);
    }

    public void ResetAllData() => Synced.ResetAllData();

    public void SetScreen(string? screen) => Synced.SetScreen(screen);

    public void SetUserId(string? userId) => Synced.SetUserId(userId);

    public void SetUserProperty(string key, string value) => Synced.SetUserProperty(key, value);

    public void EmitEvent(AnalyticEvent evt) => Synced.EmitEvent(evt);
}
