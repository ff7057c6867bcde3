using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>What every destination shares: it holds what arrives before it is initialised, and replays that afterwards.</summary>
public abstract partial class AnalyticsEmitter : IAnalyticsEmitter
{
    private readonly List<KeyValuePair<string, string>> m_PreInitUserProperties = [];
    private readonly List<CachedEvent> m_PreInitEvents = [];
    private string? m_CurrentUserId;

    public abstract string Name { get; }

    public bool IsInitialised { get; private set; }

    public bool IsCollectionEnabled { get; private set; }

    public IAnalyticsEmitterOptions? Options { get; private set; }

    protected string? m_CurrentScreen { get; private set; }

    public void Initialise(params object?[] args)
    {
        IsInitialised = true;
        Options = args.OfType<IAnalyticsEmitterOptions>().LastOrDefault() ?? Options;
        SetCollectionEnabled(Options?.AllowCollectionByDefault ?? false);
        if (Options is { ResetDataOnInit: true })
        {
            ResetAllData();
        }
        InitImpl(args);
        Replay();
    }

    public void EmitEvent(AnalyticEvent evt)
    {
        if (!IsInitialised)
        {
            var returner = AnalyticEventPool.Shared.WithCopy(evt, out var copy);
            m_PreInitEvents.Add(new CachedEvent(m_CurrentUserId, m_CurrentScreen, copy, returner));
            return;
        }
        VerifyEvent(evt);
        if (IsCollectionEnabled)
        {
            EmitEventImpl(evt);
        }
        else
        {
            evt.Reset(releaseDisposables: true);
        }
    }

    public void SetUserProperty(string key, string value)
    {
        if (!IsInitialised)
        {
            m_PreInitUserProperties.Add(new(key, value));
        }
        else if (IsCollectionEnabled)
        {
            key = Options?.ReplaceUserPropertyName(key) ?? key;
            VerifyUserProperty(key, value);
            SetUserPropertyImpl(key, value);
        }
    }

    public void SetUserId(string? userId)
    {
        if (userId == m_CurrentUserId)
        {
            return;
        }
        VerifyUserId(userId);
        m_CurrentUserId = userId;
        if (IsInitialised)
        {
            SetUserIdImpl(userId);
        }
    }

    public void SetScreen(string? screen)
    {
        if (screen == m_CurrentScreen)
        {
            return;
        }
        m_CurrentScreen = screen;
        if (IsInitialised)
        {
            SetScreenImpl(screen);
        }
    }

    public void SetCollectionEnabled(bool enabled)
    {
        IsCollectionEnabled = enabled;
        if (IsInitialised)
        {
            SetCollectionEnabledImpl(enabled);
        }
    }

    public void ResetAllData()
    {
        ForgetHeld();
        if (IsInitialised)
        {
            ResetAllDataImpl();
        }
    }

    protected abstract void InitImpl(object?[] args);

    protected abstract void SetCollectionEnabledImpl(bool enabled);

    protected abstract void ResetAllDataImpl();

    protected abstract void SetUserIdImpl(string? userId);

    protected abstract void SetUserPropertyImpl(string key, string value);

    protected abstract void SetScreenImpl(string? screen);

    /// <summary>Answers whether the event was sent.</summary>
    protected abstract bool EmitEventImpl(AnalyticEvent evt);

    private void Replay()
    {
        m_PreInitUserProperties.ForEach(property => SetUserProperty(property.Key, property.Value));
        var (userId, screen) = (m_CurrentUserId, m_CurrentScreen);
        // The destination has heard of neither yet, so the first of each must count as a change.
        m_CurrentUserId = m_CurrentScreen = null;
        foreach (var held in m_PreInitEvents)
        {
            SetUserId(held.UserId);
            SetScreen(held.Screen);
            EmitEvent(held.Event);
        }
        ForgetHeld();
        SetUserId(userId);
        SetScreen(screen);
    }

    private void ForgetHeld()
    {
        m_PreInitEvents.ForEach(held => held.EventReturner.Dispose());
        m_PreInitEvents.Clear();
        m_PreInitUserProperties.Clear();
    }

    private sealed record CachedEvent(string? UserId, string? Screen, AnalyticEvent Event, ObjectPool<AnalyticEvent>.Returner EventReturner);
}
