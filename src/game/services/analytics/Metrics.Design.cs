namespace Vembleton.Game.Services.Analytics;

// Design events go nowhere in this edition, but callers need not know that.
public static partial class Metrics
{
    public enum AdEvent { InterstitialAdFailedToShow, InterstitialAdShown, RewardedAdFailedToShow, RewardedAdShown, RewardedAdReceivedReward }

    public static bool GA_RewardVideoCoinsHigher => false;

    public static bool GA_FreeGiftCoinsLower => false;

    public static bool GA_RemoteConfigReady => false;

    public static bool GA_AppTrackingConfig => false;

    public static string GA_ABTestingId => "";

    public static string GA_ABTestingVariantId => "";

    public static bool GA_PrepareBuildKeys(bool isAmazon) => true;

    public static void GA_PrepareBuildVersion(string version) { }

    public static void GA_Init() { }

    public static void GA_SetKeys(string? gameKey = null, string? secretKey = null) { }

    public static void GA_NewDesignEvent(string eventName, float eventValue = 0) { }

    public static void GA_DesignEvent(string eventName, float? eventValue = null) { }

    public static void GA_AddCoins(int amount, bool coinDoublerUsed, string? itemType, string? itemId) { }

    public static void GA_SpendCoins(int amount, string? itemType, string? itemId) { }

    public static void GA_SetRetention() { }

    public static void GA_SetCharacterCount(int count) { }

    public static void GA_SetRewardVideoCount(int count) { }

    public static void GA_NewErrorEvent(string message) { }

    public static void GA_RefreshRemoteConfig() { }

    public static void GA_AdEvent(AdEvent adEvent, string placement, string? error = null) { }
}
