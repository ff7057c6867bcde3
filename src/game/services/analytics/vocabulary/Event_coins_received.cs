/*
 * Sends where the coins came from, how many, and the doubling flag, placed after the global
 * parameters because Shared.Emit adds those before running this callback.
 */
namespace TDAnalytics;

/// <summary>Coins came into the wallet.</summary>
public static class Event_coins_received
{
    public const string EventName_coins_received = "coins_received";

    public static void Emit(string source, int amount, bool was_then_doubled) =>
        Shared.Emit(EventName_coins_received, builder =>
        {
            builder.SetValue(nameof(source), source);
            builder.SetValue(nameof(amount), amount);
            builder.SetValue(nameof(was_then_doubled), was_then_doubled);
        });
}
