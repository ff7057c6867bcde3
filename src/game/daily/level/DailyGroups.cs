/*
 * Names menu groups by string; DailyLevelManager returns some as the panel to open and compares
 * StartOfDay with the menu's current one, so each must match the menu's own name exactly.
 */
namespace Vembleton.Game.Daily.Level;

/// <summary>The menu groups of the daily screens.</summary>
public static class DailyGroups
{
    public const string Progress = "Daily Level Progress";
    public const string Info = "Daily Level Info Overlay";
    public const string IngameOverlay = "Daily Level Ingame Overlay";
    public const string StartOfDay = "Daily Level Start Of Day";
    public const string Result = "Daily Result Screen";
    public const string TokenGift = "DailyLevel Token Gift Screen";
    public const string Quest = "Daily Quest Screen";
}
