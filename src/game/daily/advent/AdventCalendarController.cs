/*
 * Turns the local clock's hour into a day index that the stamps and the panel read, and opens or
 * closes that panel. The panel is searched for when it is shown and no usable reference is kept
 * from before.
 */
namespace Vembleton.Game.Daily.Advent;

/// <summary>A seasonal countdown with a character for each day. Nothing opens it in normal play, and its days pass by the hour.</summary>
public static class AdventCalendarController
{
    public const int numDays = 16;

    private static readonly string[] characters = ["051", "132", "133", "134", "135", "136", "137", "130", "901", "304", "165", "006", "246"];

    private static AdventCalendarUI? calendarUI;

    /// <summary>
    /// Hour 17 gives index 1, so indexes 0 to 7 come up twice a day.
    /// </summary>
    public static int GetCurrentDayIndex() => Clock.LocalNow.Hour % numDays;

    public static int GetDaysRemaining() => Math.Max(0, numDays - GetCurrentDayIndex());

    public static bool IsEventActive() => VembleDeviceInfo.IsDebugBuild() || GetDaysRemaining() >= 0;

    public static bool IsDayCompleted(int dayIndex) => false;

    public static string GetTaskDescription(int dayIndex) => "Play today with ";

    /// <summary>
    /// There are fewer characters than days, so the index wraps: 13 gives the first character
    /// again.
    /// </summary>
    public static string GetCurrentCharacter() => characters[GetCurrentDayIndex() % characters.Length];

    public static void ShowAdventCalendarUI()
    {
        calendarUI = calendarUI.OrNull() ?? Scenes.Find<AdventCalendarUI>();
        calendarUI?.Show();
    }

    public static void HideAdventCalendarUI() => calendarUI.OrNull()?.Hide();

    public static void StartTodaysTask()
    {
        HideAdventCalendarUI();
        GameController.instance.OrNull()?.OpenDailyLevelScreen();
    }
}
