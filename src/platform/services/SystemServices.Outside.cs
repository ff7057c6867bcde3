namespace Vembleton.Platform.Services;

// The services that a store edition would take from outside vendors. Each is made on first use, once the data folder is known.
public static partial class SystemServices
{
    public static IAnalyticsService Analytics { get => field ??= new JournalAnalytics(Journal); set; }

    public static IAttributionService Attribution { get => field ??= new JournalAttribution(Journal); set; }

    public static IEngineAnalytics EngineAnalytics { get => field ??= new JournalEngineAnalytics(Journal); set; }

    public static HouseAds HouseAds => field ??= new HouseAds();

    public static IAdService Ads { get => field ??= HouseAds; set; }

    public static LocalGameServices LocalGames => field ??= new LocalGameServices();

    public static IGameServices Games { get => field ??= LocalGames; set; }

    public static ISnapshotService Snapshots { get => field ??= new FolderSnapshots(CloudFolder); set; }

    public static INotificationService Notifications { get => field ??= new DesktopNotifications(); set; }

    private static EventJournal Journal => field ??= new EventJournal(Path.Combine(Application.DataFolder, "analytics.jsonl"));

    private static string CloudFolder =>
        Path.Combine(Application.DataFolder, Application.Settings.CloudFolder is { Length: > 0 } folder ? folder : "cloud");

    /// <summary>Waits for the services' queued writes.</summary>
    public static void FinishWriting() => SerialWorker.DrainAll();
}
