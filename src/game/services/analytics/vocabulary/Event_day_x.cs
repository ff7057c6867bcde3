/*
 * Sends six counts, all of them ints, so two swapped arguments would still compile. Callers must
 * keep to the declared order: interstitial ads, rewarded ads, the unlocked, purchased and paid
 * characters, then coins. The callback writes them in that same order.
 */
namespace TDAnalytics;

/// <summary>The player came back on or past a milestone day.</summary>
public static class Event_day_x
{
    public const string EventName_day_x = "day_x";

    public static void Emit(
        int interstitial_ad_count, int rewarded_ad_count, int unlocked_character_count,
        int purchased_character_count, int paid_character_count, int total_coins_earned) =>
        Shared.Emit(EventName_day_x, builder =>
        {
            builder.SetValue(nameof(interstitial_ad_count), interstitial_ad_count);
            builder.SetValue(nameof(rewarded_ad_count), rewarded_ad_count);
            builder.SetValue(nameof(unlocked_character_count), unlocked_character_count);
            builder.SetValue(nameof(purchased_character_count), purchased_character_count);
            builder.SetValue(nameof(paid_character_count), paid_character_count);
            builder.SetValue(nameof(total_coins_earned), total_coins_earned);
        });
}
