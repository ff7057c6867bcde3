/*
 * Sends the count exactly as passed; nothing here raises or stores it, so keeping it current is
 * the caller's task.
 */
namespace TDAnalytics;

/// <summary>An interstitial came on screen.</summary>
public static class Event_interstitial_ad_played
{
    public const string EventName_interstitial_ad_played = "interstitial_ad_played";

    public static void Emit(int interstitial_ad_count) =>
        Shared.Emit(EventName_interstitial_ad_played, builder => builder.SetValue(nameof(interstitial_ad_count), interstitial_ad_count));
}
