using System.Globalization;
using Tandrel.Analytics;
using TDAnalytics;

namespace Vembleton.Game.Services.Analytics;

/// <summary>The game's front door to analytics, attribution and the tests run through them.</summary>
public static partial class Metrics
{
    private const string FreeGiftModeKey = "free_gift_mode";

    private static readonly int[] DayXEventsToSend = [1, 3, 7, 14, 21];

    private static bool remoteConfigApplied;
    private static bool tenjinEnabled = true;

    public enum ABTestFreeGiftMode { Normal, NoGifts, VerySmallGifts, SmallGifts }

    public static FirebaseState Firebase_state { get; } = new();

    public static ABTestFreeGiftMode FireABTestFreeGiftMode { get; private set; }

    private static IAnalyticsService Service => SystemServices.Analytics;

    /// <summary>Keeps the manager switched off until the service is known to work.</summary>
    public static void Firebase_Init(MonoAnalyticsManager analyticsManager)
    {
        analyticsManager.Owner.SetActive(false);
        Service.CheckDependencies(status =>
        {
            if (status != IAnalyticsService.DependencyStatus.Available)
            {
                Log.Error($"---------------- [Firebase] init error: {status}");
                return;
            }
            Firebase_state.active = true;
            Shared.Manager = analyticsManager;
            Globals.debug = VembleDeviceInfo.IsDebugBuild();
            Globals.OnAddGlobalParameters += PrepareGlobalParametersForEvent;
            analyticsManager.Owner.SetActive(true);
            Firebase_state.cacheExpiration = Globals.debug ? TimeSpan.Zero : IAnalyticsService.DefaultCacheExpiration;
            Service.FetchConfig(Firebase_state.cacheExpiration, FinishStartUp);
        });
    }

    /// <summary>Acts once only, so that the gifts never change in the middle of play.</summary>
    public static void Firebase_ApplyRemoteConfig()
    {
        var applies = !remoteConfigApplied && Firebase_state.active;
        remoteConfigApplied = true;
        if (!applies || !Service.ActiveConfig.TryGetValue(FreeGiftModeKey, out var value))
        {
            return;
        }
        var mode = int.TryParse(value, CultureInfo.InvariantCulture, out var number) && number is 2 or 3 ? number : 0;
        FireABTestFreeGiftMode = (ABTestFreeGiftMode)mode;
        Firebase_state.remoteConfig[FreeGiftModeKey] = mode;
        Firebase_state.userVisibleTestId = $"FG{mode}";
    }

    public static string GetFirebaseUserVisibleTestId() => Firebase_state.userVisibleTestId;

    public static void PrepareGlobalParametersForEvent(ref AnalyticEventBuilder builder) => SessionMonitor.GetSessionStats(
        out Globals.session_count, out Globals.session_day_x, out Globals.session_minutes, out Globals.total_session_hours);

    public static void Firebase_EventCoinsReceived(string source, int amount, bool coinDoublerWasUsed) =>
        Event_coins_received.Emit(source, coinDoublerWasUsed && amount > 1 ? amount / 2 : amount, coinDoublerWasUsed);

    public static void Firebase_ProcessEventDayX(int previousSessionDayX, int currentSessionDayX)
    {
        foreach (var _ in DayXEventsToSend.Where(day => previousSessionDayX < day && day <= currentSessionDayX))
        {
            var owned = CharacterManager.Instance.GetUnlockedCharacterCount();
            Event_day_x.Emit(DataKeys.InterstitialAdsPlayed, DataKeys.RewardedAdsPlayed, owned, 0, 0, GlobalController.instance.TotalCoinsEarned);
        }
    }

    public static void Tenjin_Connect() => Attribute("connect", client => client.Connect());

    public static void Tenjin_LogEvent(string eventName, int? eventValue = null) =>
        Attribute($"event: {eventName}", client => client.SendEvent(eventName, eventValue?.ToString(CultureInfo.InvariantCulture)));

    public static void Engine_NewEvent(string eventName, IReadOnlyDictionary<string, object>? args = null)
    {
        if (!Application.IsEditor && SystemServices.EngineAnalytics.CustomEvent(eventName, args) is not IEngineAnalytics.Result.Ok and var result)
        {
            Log.Warning($"EngineAnalytics {eventName} = {result}");
        }
    }

    private static void FinishStartUp(IAnalyticsService.FetchStatus fetch)
    {
        if (fetch == IAnalyticsService.FetchStatus.Success)
        {
            Service.ActivateConfig();
            Firebase_state.lastFetchedTimeUTC = Clock.UtcNow;
        }
        else if (fetch == IAnalyticsService.FetchStatus.Failure)
        {
            Log.Error("---------------- [Firebase] RemoteConfig fetch failed");
        }
        if (Globals.debug)
        {
            Firebase_state.installId = Service.InstallationId;
            Firebase_state.installToken = Service.InstallationToken;
        }
    }

    /// <summary>One failure switches attribution off until the game is started again.</summary>
    private static void Attribute(string what, Action<IAttributionService.IClient> send)
    {
        if (!tenjinEnabled)
        {
            return;
        }
        Log.Info($"---------------- Tenjin {what}");
        try
        {
            if (SystemServices.Attribution.GetClient(Application.Settings.AttributionKey) is { } client)
            {
                send(client);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tenjinEnabled = false;
        }
    }

    /// <summary>How the analytics service's start-up went.</summary>
    public sealed class FirebaseState
    {
        public readonly Dictionary<string, int> remoteConfig = [];
        public bool active;
        public string installId = "";
        public string installToken = "";
        public TimeSpan cacheExpiration;
        public DateTime lastFetchedTimeUTC;
        public string userVisibleTestId = "";
    }
}
