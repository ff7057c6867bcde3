namespace Vembleton.Platform.Services;

/// <summary>The device and edition that this process reports, so that every edition can be played on a desktop.</summary>
public sealed record DeviceProfile
{
    /// <summary>A phone of the standard store edition, with a keyboard attached.</summary>
    public static DeviceProfile Default { get; } = new();

    private static readonly DeviceProfile[] All =
    [
        Default,
        new() { Name = "tv", Model = "Desktop TV", IsTelevision = true },
        new() { Name = "tv-host", Model = "Desktop TV host", Platform = RuntimePlatform.tvOS, Store = AppStore.tvOS, IsTelevision = true },
        new() { Name = "iphone", Platform = RuntimePlatform.iPhone, Store = AppStore.iOS, SafeFraction = new(0.04f, 0.04f, 0.92f, 0.92f) },
        new() { Name = "demo", Platform = RuntimePlatform.iPhone, Store = AppStore.iOS, IsDemo = true },
        new() { Name = "amazon", Model = "KFTT", Store = AppStore.Amazon },
        new() { Name = "kids", Store = AppStore.Amazon, IsKidsSubscription = true },
        new() { Name = "fire-tv", Model = "Desktop TV stick", Store = AppStore.Amazon, IsTelevision = true },
        new() { Name = "old-fire-tv", Model = "Desktop TV stick", Store = AppStore.Amazon, IsTelevision = true, ApiLevel = 17 },
        new() { Name = "fire-tv-stick", Model = "Amazon AFTM", Store = AppStore.Amazon, IsTelevision = true },
        new() { Name = "kindle", Model = "Amazon KFOT", Store = AppStore.Amazon, ApiLevel = 19 },
        new() { Name = "kindle-fire", Model = "Amazon Kindle Fire", Store = AppStore.Amazon, ApiLevel = 19 },

        // Known as a television by its model alone, as a box that the system does not report as one.
        new() { Name = "android-tv", Model = "Desktop Android TV" },
        new() { Name = "tv-box", Model = "Google ADT-1" },
        new() { Name = "weak", ApiLevel = 22, HasStoragePermission = false },
        new() { Name = "very-weak", ApiLevel = 19, IsVeryWeak = true, HasStoragePermission = false },
        new() { Name = "autoplay", IsAutoPlay = true },
    ];

    public static IReadOnlyList<string> Names { get; } = [.. All.Select(profile => profile.Name)];

    public string Name { get; init; } = "phone";

    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;

    public AppStore Store { get; init; } = AppStore.GooglePlay;

    public string Model { get; init; } = "Desktop phone";

    public string Manufacturer { get; init; } = "Desktop";

    public int ApiLevel { get; init; } = 33;

    public bool HasKeyboard { get; init; } = true;

    public bool IsTelevision { get; init; }

    public bool IsVeryWeak { get; init; }

    public bool IsDemo { get; init; }

    public bool IsKidsSubscription { get; init; }

    public bool IsAutoPlay { get; init; }

    /// <summary>False where the player has to be asked first.</summary>
    public bool HasStoragePermission { get; init; } = true;

    /// <summary>The share of the screen that no notch or bezel covers.</summary>
    public Rect SafeFraction { get; init; } = new(0, 0, 1, 1);

    /// <summary>A host keeps playing without the focus, so that a remote can run on the same desktop.</summary>
    public bool IgnoresFocus => Platform == RuntimePlatform.tvOS;

    public static DeviceProfile? Find(string name) => Array.Find(All, profile => profile.Name == name);
}
