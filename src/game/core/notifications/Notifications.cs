/*
 * Holds the signal names as constants, so that senders and observers share one spelling that the
 * compiler checks. The server ignores case when it looks names up, so two constants that differ
 * only in case would share one list of observers.
 */
namespace Vembleton.Game.Core;

/// <summary>Every name posted through the <see cref="NotificationServer"/>.</summary>
public static class Notifications
{
    /// <summary>
    /// Taking the value from nameof keeps text and identifier equal, so renaming the constant
    /// changes the posted name too. Constants are copied into the code that uses them, so another
    /// assembly needs rebuilding after a change.
    /// </summary>
    public const string CloudTimeHasUpdated = nameof(CloudTimeHasUpdated);
    public const string CloudTimeOffline = nameof(CloudTimeOffline);
    public const string PlayerDied = nameof(PlayerDied);
    public const string IsPlayingTutorial = nameof(IsPlayingTutorial);
    public const string FlashScreen = nameof(FlashScreen);
    public const string BannerStateChange = nameof(BannerStateChange);
    public const string DailyLevelModeEnter = nameof(DailyLevelModeEnter);
    public const string DailyLevelModeExit = nameof(DailyLevelModeExit);
    public const string DailyStartOfDayViewed = nameof(DailyStartOfDayViewed);
    public const string DailyLevelRequestData = nameof(DailyLevelRequestData);
    public const string DailyLevelNewData = nameof(DailyLevelNewData);
    public const string DailyLevelErrorDownloadingData = nameof(DailyLevelErrorDownloadingData);
    public const string DailyQuestModeEnter = nameof(DailyQuestModeEnter);
    public const string DailyQuestModeExit = nameof(DailyQuestModeExit);
    public const string DailyQuestCompleted = nameof(DailyQuestCompleted);
    public const string DailyQuestPrizeRedeemed = nameof(DailyQuestPrizeRedeemed);
    public const string PanelProxyDidCreatePanel = nameof(PanelProxyDidCreatePanel);
    public const string SetCameraClearFlag = nameof(SetCameraClearFlag);
    public const string HorizontalScrollSnapOptionChanged = nameof(HorizontalScrollSnapOptionChanged);
}
