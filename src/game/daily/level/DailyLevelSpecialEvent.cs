/*
 * Looks up what a remotely configured event prescribes for today. The getters go through
 * GetTodaysConfig, which takes the event from GetEventConfig and picks the entry for the current
 * UTC date. With no event, or no entry for the date, they return 0 or an empty string, and callers
 * then choose by the date's seed. An event is validated as a whole before it is kept, so one bad
 * day rejects all of it.
 */
using System.Text.Json;

namespace Vembleton.Game.Daily.Level;

/// <summary>A run of days whose daily levels the operator scripts through remote configuration.</summary>
public static class DailyLevelSpecialEvent
{
    /// <summary>The first valid event; later configurations do not replace it.</summary>
    private static EventConfig? loadedConfig;

    public static DateTime GetTodaysDate() => CloudTime.utcTimeOnline().Date;

    /// <summary>
    /// The index is the number of whole days since the start: for a start on 1 March, 3 March gives
    /// 2, the third entry. A date before the start gives a negative index and one past the end too
    /// large an index, and ElementAtOrDefault answers both with null.
    /// </summary>
    public static DayConfig? GetTodaysConfig() => VembleSettings.Config.specialEventEnabled && GetEventConfig() is { } config
        ? config.daySequence.ElementAtOrDefault((GetTodaysDate() - config.startDate.ToDate()).Days)
        : null;

    public static bool IsEventActiveToday() => GetTodaysConfig() is not null;

    /// <summary>
    /// Zero means no seed, so an event cannot ask for a seed of 0.
    /// </summary>
    public static bool HasSeedToday() => GetTodaysSeed() != 0;

    public static int GetTodaysSeed() => GetTodaysConfig()?.seed ?? 0;

    /// <summary>
    /// Looks the id up again without logging, so that an id missing from the roster falls back to
    /// the drawn character.
    /// </summary>
    public static bool HasCharacterToday() =>
        GetTodaysCharacterId() is { Length: > 0 } id && CharacterManager.Instance.GetCharacterById(id, logErrorOnFail: false) is not null;

    public static string GetTodaysCharacterId() => GetTodaysConfig()?.characterId ?? "";

    public static bool HasSpawnStrategyToday() => GetTodaysSpawnStrategy().Length > 0;

    public static string GetTodaysSpawnStrategy() => GetTodaysConfig()?.strategy ?? "";

    public static string GetTodaysWorldObjectSpawner() => GetTodaysConfig()?.worldSpawner ?? "";

    /// <summary>An event keeps nothing from one day to the next.</summary>
    public static void OnDayFinished()
    {
    }

    /// <summary>
    /// Only a valid event is kept. Until there is one, each call reads the configuration text
    /// again, so a valid one that arrives later is still taken up.
    /// </summary>
    private static EventConfig? GetEventConfig()
    {
        if (loadedConfig is not null || VembleSettings.Config.specialEventConfig is not { Length: > 0 } json)
        {
            return loadedConfig;
        }
        try
        {
            var config = RecordJson.Read<EventConfig>(json);
            return loadedConfig = config.IsValid() ? config : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            Log.Error("Failed to parse event config");
            Log.Error(exception);
            return null;
        }
    }

    /// <summary>
    /// Returns false so that a switch arm can log its reason and fail in one expression.
    /// </summary>
    private static bool Reject(string reason)
    {
        Log.Error(reason);
        return false;
    }

    /// <summary>The event, with one entry for each day from its start to its end.</summary>
    public sealed class EventConfig(JsonDateTime startDate, JsonDateTime endDate, DayConfig?[]? daySequence = null)
    {
        public JsonDateTime startDate = startDate;
        public JsonDateTime endDate = endDate;
        /// <summary>
        /// An omitted list becomes empty, so IsValid rejects it by its length instead of failing on
        /// null.
        /// </summary>
        public DayConfig?[] daySequence = daySequence ?? [];

        /// <summary>
        /// The end date is exclusive: 1 March to 4 March is 3 days and needs exactly three entries,
        /// the last for 3 March. Equal dates are rejected too. A null entry is checked as an empty
        /// DayConfig, which fails for want of a character id, so a valid event names a character
        /// for each day.
        /// </summary>
        public bool IsValid() => (endDate.ToDate() - startDate.ToDate()).Days switch
        {
            <= 0 => Reject("Event duration is negative"),
            var days when days != daySequence.Length => Reject($"Event duration is mismatched {days} vs {daySequence.Length}"),
            _ => daySequence.All(day => (day ?? new DayConfig()).IsValid()),
        };
    }

    /// <summary>One day. A seed of 0 and empty names leave those choices to the date.</summary>
    public sealed class DayConfig(string characterId = "", int seed = 0, string strategy = "", string worldSpawner = "")
    {
        public string characterId = characterId;
        public int seed = seed;
        public string strategy = strategy;
        public string worldSpawner = worldSpawner;

        /// <summary>
        /// The character must be known, included in the build and available on all platforms, since
        /// the same event may reach players on any of them. The seed, strategy and spawner are not
        /// checked here; DailyLevelManager handles an unknown strategy when it looks for it.
        /// </summary>
        public bool IsValid() => characterId.Length == 0 ? Reject("No character id") : CharacterManager.Instance.GetCharacterById(characterId) switch
        {
            null => Reject($"No character for id [{characterId}]"),
            { excludeFromBuild: true } => Reject($"Character [{characterId}] is excluded from build"),
            var character => character.IsAvailableOnPlatform(CharacterConfigData.PlatformOption.All)
                || Reject($"Character [{characterId}] is not common to all platforms"),
        };
    }
}
