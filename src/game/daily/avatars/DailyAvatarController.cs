/*
 * Keeps one portrait sprite per character id, made through avatarRenderer on the first request and
 * shared by later ones, and stores the id of the chosen avatar. The requests for today's character
 * and the reward character only find an id, then use the same cache.
 */
namespace Vembleton.Game.Daily.Avatars;

/// <summary>Portraits of characters, each rendered once, and the avatar that the player's scores are sent with.</summary>
public sealed class DailyAvatarController : SingletonMono<DailyAvatarController>
{
    private const string SelectedAvatarKey = "dl_avatar";

    /// <summary>
    /// Static, so portraits outlive this component; nothing here removes them.
    /// </summary>
    private static readonly Dictionary<string, Sprite> cachedSprites = [];

    [Required] public DailyAvatarRenderer avatarRenderer = null!;

    public static string GetSelectedAvatarId() => Datastore.GetString(SelectedAvatarKey);

    /// <summary>
    /// A null or empty id is ignored, which leaves the earlier choice in place.
    /// </summary>
    public static void SaveSelectedAvatarId(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            Datastore.SetString(SelectedAvatarKey, id, DataStorageLocationPreference.LocalAndRemote);
        }
    }

    public Sprite GetAvatarIconForId(string id)
    {
        if (!cachedSprites.TryGetValue(id, out var portrait))
        {
            cachedSprites[id] = portrait = Sprite.FromTexture(avatarRenderer.GetAvatarTextureForCharacter(id));
        }
        return portrait;
    }

    public Sprite GetIconForCharacter(string id) => GetAvatarIconForId(id);

    public Sprite GetTodaysAvatarIcon() => GetAvatarIconForId(DailyLevelManager.instance.GetDailyLevelCharacter());

    public Sprite GetIconForReward() => GetAvatarIconForId(DailyLeaderboardController.instance.GetRewardDailyScoreCharacterId());
}
