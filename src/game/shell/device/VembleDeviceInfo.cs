/*
 * Answers questions about the device from the engine's profile and, for what the profile lacks,
 * from Android's own classes through the native bridge. The static constructor runs Init, which
 * fixes the save folder and the Fire TV and Kindle flags before any member can be used. Costlier
 * answers are worked out on first request and kept in nullable fields. The television checks feed
 * IsTVDisplay, which in turn decides whether multiplayer is offered.
 */
using System.Net.NetworkInformation;

namespace Vembleton.Game.Shell;

/// <summary>Where the game runs: platform, store, edition and what the device can do. Main thread only.</summary>
public static class VembleDeviceInfo
{
    private const string BuildClass = "android.os.Build";
    /// <summary>
    /// Java names a nested class with a dollar sign; with a dot the lookup would not find it.
    /// </summary>
    private const string VersionClass = "android.os.Build$VERSION";
    private const int FirstStrongApiLevel = 23;
    private const int FirstModernFireTVApiLevel = 21;
    private const int QwertyKeyboard = 2;

    /// <summary>Too slow to squash and stretch models or to show rapids on the water.</summary>
    private static readonly string[] WeakModels = ["Amazon AFTM", "Amazon KFOT", "Amazon Kindle Fire"];

    private static bool isFireTV;
    private static bool isOldFireTV;
    private static bool isKindle2ndGen;
    private static bool? useDLTestEnvironment;
    /// <summary>
    /// Null means not asked yet. The first answer then holds until the process ends.
    /// </summary>
    private static bool? androidHasKeyboard;
    private static bool? isAndroidTv;
    private static bool? isWeakDevice;

    // Whatever asks first, the set-up has run.
    static VembleDeviceInfo() => Init();

    /// <summary>Where saves, backups and the cached configuration live.</summary>
    public static string SaveDataPath { get; set; } = "";

    public static string DeviceModel => Profile.Model;

    private static DeviceProfile Profile => Application.Profile;

    private static INativeBridge Native => SystemServices.Native;

    /// <summary>
    /// Calling this again refreshes the folder and the flags set here, but not the answers kept in
    /// nullable fields.
    /// </summary>
    public static void Init()
    {
        Log.Info("VembleDeviceInfo init");
        SaveDataPath = Application.DataFolder;
        isFireTV = IsFireTVCheck();
        isOldFireTV = IsOldFireTVCheck();
        isKindle2ndGen = DeviceModel is "KFJWA" or "KFJWI" or "KFTT" or "KFOT";
    }

    /// <summary>The editors count as Android, so that they take the same paths as the main edition.</summary>
    public static RuntimePlatform GetPlatform() =>
        Profile.Platform is RuntimePlatform.MacEditor or RuntimePlatform.WindowsEditor ? RuntimePlatform.Android : Profile.Platform;

    public static StorePlatform GetStorePlatform() => Profile.Store switch
    {
        AppStore.iOS => StorePlatform.iOS,
        AppStore.tvOS => StorePlatform.tvOS,
        AppStore.GooglePlay => StorePlatform.GooglePlay,
        AppStore.Amazon => StorePlatform.Amazon,
        _ => StorePlatform.Unknown,
    };

    public static bool IsAppleTV() => Profile.Platform == RuntimePlatform.tvOS;

    public static bool IsAmazon() => Profile.Store == AppStore.Amazon;

    public static bool IsGooglePlay() => Profile.Store == AppStore.GooglePlay;

    public static bool IsDebugBuild() => Application.IsDebugBuild;

    public static bool IsAppleDemoBuild() => Profile.IsDemo;

    public static bool IsAmazonFreetime() => Profile.IsKidsSubscription;

    public static bool IsAutoPlay() => Profile.IsAutoPlay;

    public static bool IsSimulator() => false;

    public static bool IsIOSAppOnMac() => false;

    /// <summary>
    /// The raw platform is tested first, so the bridge is asked only on real Android and not in an
    /// editor, which GetPlatform would report as Android. Level 22 is weak, 23 is not.
    /// </summary>
    public static bool IsWeakDevice() => isWeakDevice ??= Profile.Platform == RuntimePlatform.Android && GetAPILevel() < FirstStrongApiLevel;

    public static bool IsVeryWeakDevice() => Profile.IsVeryWeak;

    /// <summary>One of the few models that keep their figures' meshes at their own scale and their rivers without rapids.</summary>
    public static bool IsWeakModel() => WeakModels.Contains(DeviceModel);

    public static bool IsFireTVCheck() => IsAmazon() && Profile.IsTelevision;

    /// <summary>
    /// Takes the level from the profile and not from the bridge. Init calls this inside the static
    /// constructor, where an exception from a native call would make the whole class unusable.
    /// </summary>
    public static bool IsOldFireTVCheck() => IsFireTVCheck() && Profile.ApiLevel < FirstModernFireTVApiLevel;

    public static bool IsFireTV() => isFireTV || isOldFireTV;

    public static bool IsOldFireTV() => isOldFireTV;

    public static bool IsKindle2ndGen() => isKindle2ndGen;

    public static bool IsAndroidTV() => isAndroidTv ??= DetectAndroidTVCheck();

    /// <summary>
    /// Uses GetPlatform, so an editor can pass as a television if its model name says so. The
    /// stored Fire TV flags come first and spare those devices the system query.
    /// </summary>
    public static bool IsTVDisplay() => IsAppleTV() || (GetPlatform() == RuntimePlatform.Android && (IsFireTV() || IsAndroidTV()));

    public static bool IsMultiplayerEnabled() => !IsTVDisplay();

    public static bool IsKeyboardConnected() => androidHasKeyboard ??= AndroidDetectKeyboard();

    public static bool IsInternetAvailable() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// A bridge failure reaches the caller; GetSDKLevel is the variant that catches it.
    /// </summary>
    public static int GetAPILevel() => Native.GetClass(VersionClass).Get<int>("SDK_INT");

    public static string GetManufacturer() => Native.GetClass(BuildClass).Get<string>("MANUFACTURER");

    /// <summary>
    /// The identifier is read when the posted action runs, not when this method is called.
    /// </summary>
    public static void GetAdvertisingIdentifier(Action<string> callback) => Engine.Post(() => callback(Device.AdvertisingId));

    /// <summary>Only a real TV has a home screen to leave to; a window is closed instead.</summary>
    public static void SetAllowExitToHome(bool allow) { }

    /// <summary>This edition always plays against the live daily service.</summary>
    public static bool ShouldUseTestEnvironment() => false;

    public static void ToggleUseTestEnvironment()
    {
        // An undecided null counts as off, so the first toggle switches on.
        useDLTestEnvironment = useDLTestEnvironment != true;
        Preferences.SetInt(nameof(useDLTestEnvironment), useDLTestEnvironment.Value ? 1 : 0);
    }

    public static int GetSDKLevel()
    {
        try
        {
            return GetAPILevel();
        }
        catch (NativeCallException exception)
        {
            Log.Error(exception);
            Log.Exception(exception);
            // Zero lies below every real API level, so a caller testing for a minimum level treats
            // a failed query as too old.
            return 0;
        }
    }

    /// <summary>
    /// The system is asked only on real Android. The model names are a second route, which still
    /// counts when the system says no or the query fails, and is the only one on other platforms.
    /// </summary>
    public static bool DetectAndroidTVCheck() =>
        (Profile.Platform == RuntimePlatform.Android && AsksSystemForTelevision())
        || DeviceModel.Contains("Android TV", StringComparison.Ordinal) || DeviceModel == "Google ADT-1";

    /// <summary>
    /// Only a full QWERTY keyboard counts; any other keyboard type, or a failed query, answers
    /// false.
    /// </summary>
    public static bool AndroidDetectKeyboard()
    {
        try
        {
            return Native.GetActivity().Call<NativeObject>("getResources").Call<NativeObject>("getConfiguration").Get<int>("keyboard")
                == QwertyKeyboard;
        }
        catch (NativeCallException)
        {
            return false;
        }
    }

    private static bool AsksSystemForTelevision()
    {
        // Declared outside the try so that the catch can return what was already learnt: if
        // leanback was found and the next query fails, the answer is still true.
        var leanback = false;
        try
        {
            var activity = Native.GetActivity();
            var modes = activity.Call<NativeObject>("getSystemService",
                Native.GetClass("android.content.Context").Get<string>("UI_MODE_SERVICE"));
            // The current UI mode settles the matter at once when it is television; the feature
            // queries follow only if it is not.
            if (modes.Call<int>("getCurrentModeType")
                == Native.GetClass("android.content.res.Configuration").Get<int>("UI_MODE_TYPE_TELEVISION"))
            {
                return true;
            }
            var packages = activity.Call<NativeObject>("getApplicationContext").Call<NativeObject>("getPackageManager");
            leanback = packages.Call<bool>("hasSystemFeature", "android.software.leanback");
            return leanback | packages.Call<bool>("hasSystemFeature", "android.hardware.type.television");
        }
        catch (NativeCallException exception)
        {
            // Outside the editor a failed query leaves no log entry, only the answer.
            if (Application.IsEditor)
            {
                Log.Exception(exception);
            }
            return leanback;
        }
    }
}
