/*
 * Sends the tracking status as one text parameter; renaming the argument of Emit would rename the
 * parameter that emitters receive.
 */
namespace TDAnalytics;

/// <summary>The system asked the player about tracking.</summary>
public static class Event_att_dialog_displayed
{
    public const string EventName_att_dialog_displayed = "att_dialog_displayed";

    public static void Emit(string tracking_status) =>
        Shared.Emit(EventName_att_dialog_displayed, builder => builder.SetValue(nameof(tracking_status), tracking_status));
}
