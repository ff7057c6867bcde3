namespace Tandrel.Analytics.Firebase;

/// <summary>The extra option of the analytics service's emitter.</summary>
public interface IFirebaseAnalyticsOptions
{
    bool AddScreenName { get; }
}
