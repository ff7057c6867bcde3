namespace Tandrel.Analytics.Firebase;

/// <summary>The authored options of the analytics service's emitter.</summary>
public sealed class DefaultFirebaseEmitterOptions : AnalyticsEmitterOptions, IFirebaseAnalyticsOptions
{
    public bool m_AddScreenName = true;

    public bool AddScreenName => m_AddScreenName;
}
