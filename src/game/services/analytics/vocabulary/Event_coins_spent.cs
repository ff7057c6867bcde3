/*
 * Sends what the coins went on and how many; without a manager, Shared.Emit logs an error and the
 * callback never runs.
 */
namespace TDAnalytics;

/// <summary>Coins left the wallet.</summary>
public static class Event_coins_spent
{
    public const string EventName_coins_spent = "coins_spent";

    public static void Emit(string target, int amount) =>
        Shared.Emit(EventName_coins_spent, builder =>
        {
            builder.SetValue(nameof(target), target);
            builder.SetValue(nameof(amount), amount);
        });
}
