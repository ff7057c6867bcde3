namespace Vembleton.Platform.Services.Analytics;

/// <summary>Usage events, and the configuration values that go with tests run on them. Answers come on the main thread.</summary>
public interface IAnalyticsService
{
    const string ScreenNameKey = "screen_name";

    static readonly TimeSpan DefaultCacheExpiration = TimeSpan.FromHours(12);

    enum DependencyStatus { Available, UnavailablePermission, UnavailableOther }

    enum FetchStatus { Success, Throttled, Failure }

    /// <summary>The values last activated, in this run of the game or an earlier one.</summary>
    IReadOnlyDictionary<string, string> ActiveConfig { get; }

    string InstallationId { get; }

    string InstallationToken { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Each value is a long, a double or a string.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string? userId);

    void SetUserProperty(string key, string value);

    void ResetData();

    /// <summary>Values younger than the expiration are not fetched again.</summary>
    void FetchConfig(TimeSpan cacheExpiration, Action<FetchStatus> done);

    void ActivateConfig();
}
