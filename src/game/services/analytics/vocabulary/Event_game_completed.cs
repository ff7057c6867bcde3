/*
 * Sends seven parameters describing the finished game. Each SetValue call picks its overload by
 * the argument's type, so score goes out as an int and secs_playing as a float; changing a type in
 * the signature of Emit silently changes which overload runs.
 */
namespace TDAnalytics;

/// <summary>An avatar died.</summary>
public static class Event_game_completed
{
    public const string EventName_game_completed = "game_completed";

    public static void Emit(
        string game_mode, string screen_orientation, string character_id, int score,
        int coin_objects, float secs_playing, float frame_rate) =>
        Shared.Emit(EventName_game_completed, builder =>
        {
            builder.SetValue(nameof(game_mode), game_mode);
            builder.SetValue(nameof(screen_orientation), screen_orientation);
            builder.SetValue(nameof(character_id), character_id);
            builder.SetValue(nameof(score), score);
            builder.SetValue(nameof(coin_objects), coin_objects);
            builder.SetValue(nameof(secs_playing), secs_playing);
            builder.SetValue(nameof(frame_rate), frame_rate);
        });
}
