/*
 * Records usage events in a journal and keeps an installation's identity and configuration in a
 * state file. Configuration moves in two steps: FetchConfig polls a web request and holds the
 * parsed reply in memory, and ActivateConfig makes it current and saves it. Events are dropped
 * until collection is enabled, which has to be done in each run.
 */
using System.Security.Cryptography;
using System.Text.Json;
using static Vembleton.Platform.Services.Analytics.IAnalyticsService;

namespace Vembleton.Platform.Services.Analytics;

/// <summary>Analytics that stay on this machine, with configuration from the companion service, which the remote settings share.</summary>
public sealed class JournalAnalytics(EventJournal journal) : IAnalyticsService
{
    private const string Service = "analytics";
    private const int TooManyRequests = 429;

    private readonly JsonFile<State> file = new("analytics-state.json");
    private bool collecting;
    private Dictionary<string, string>? fetched;

    public IReadOnlyDictionary<string, string> ActiveConfig => Saved.Config;

    public string InstallationId => Saved.InstallationId;

    /// <summary>Good for this run of the game only, so that it is never stored.</summary>
    public string InstallationToken => field ??= RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>
    /// Read on first use. A missing or unreadable file yields a fresh state, and so a new
    /// installation identifier.
    /// </summary>
    private State Saved { get => field ??= file.Read() ?? Fresh(); set; }

    public void CheckDependencies(Action<DependencyStatus> done)
    {
        var status = DependencyStatus.Available;
        try
        {
            journal.Probe();
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            status = exception is UnauthorizedAccessException ? DependencyStatus.UnavailablePermission : DependencyStatus.UnavailableOther;
        }
        done(status);
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (collecting)
        {
            journal.Append(Service, name, parameters);
        }
    }

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserId(string? userId) => LogEvent("user_id_set", [new("user_id", userId ?? "")]);

    public void SetUserProperty(string key, string value) => LogEvent("user_property_set", [new(key, value)]);

    public void ResetData()
    {
        journal.Erase();
        Saved = Fresh();
    }

    public void FetchConfig(TimeSpan cacheExpiration, Action<FetchStatus> done)
    {
        var age = Clock.UtcNow - Saved.FetchedAt;
        // A negative age means the clock was set back; fetching is then allowed, or the cache
        // could outlive its expiration. With 12 hours, an age of 5 is throttled, while -1 or 13
        // goes ahead.
        if (Application.Settings.RemoteConfigUrl.Length == 0 || (age >= TimeSpan.Zero && age < cacheExpiration))
        {
            done(FetchStatus.Throttled);
            return;
        }
        var request = WebRequest.Get(Application.Settings.RemoteConfigUrl);
        Poll();

        void Poll()
        {
            if (!request.IsDone)
            {
                // Looks again on a later turn of the engine rather than blocking the main thread.
                Engine.Post(Poll);
                return;
            }
            // A failed fetch also discards an earlier reply not yet activated, and ActivateConfig
            // then does nothing.
            fetched = request.Succeeded ? Parse(request.Text) : null;
            if (fetched is not null)
            {
                SystemServices.RemoteSettings.Receive(request.Text);
            }
            done(fetched is not null ? FetchStatus.Success : request.StatusCode == TooManyRequests ? FetchStatus.Throttled : FetchStatus.Failure);
        }
    }

    public void ActivateConfig()
    {
        if (fetched is not null)
        {
            // The cache age counts from activation, so a fetch that is never activated does not
            // hold back the next.
            file.Write(Saved = Saved with { Config = fetched, FetchedAt = Clock.UtcNow });
        }
    }

    private static Dictionary<string, string>? Parse(string reply)
    {
        try
        {
            // Values of other kinds become text: 5 gives "5" and true gives "True".
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply)?.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private State Fresh()
    {
        // The earliest date makes the age huge, so the next fetch is not held back by the cache.
        var state = new State(Guid.NewGuid().ToString("N"), DateTime.MinValue, []);
        file.Write(state);
        return state;
    }

    /// <summary>
    /// The file format requires each parameter without a default, so adding one makes existing
    /// files unreadable and replaces their identifiers.
    /// </summary>
    private sealed record State(string InstallationId, DateTime FetchedAt, Dictionary<string, string> Config);
}
