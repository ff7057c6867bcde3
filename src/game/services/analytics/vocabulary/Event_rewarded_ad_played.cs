/*
 * Sends the count, the placement and the outcome; a video that ended without its reward is still
 * reported, and is told apart by reward_received being false.
 */
namespace TDAnalytics;

/// <summary>A rewarded video came to an end.</summary>
public static class Event_rewarded_ad_played
{
    public const string EventName_rewarded_ad_played = "rewarded_ad_played";

    public static void Emit(int rewarded_ad_count, string placement, bool reward_received) =>
        Shared.Emit(EventName_rewarded_ad_played, builder =>
        {
            builder.SetValue(nameof(rewarded_ad_count), rewarded_ad_count);
            builder.SetValue(nameof(placement), placement);
            builder.SetValue(nameof(reward_received), reward_received);
        });
}
