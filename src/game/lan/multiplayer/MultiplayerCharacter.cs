/*
 * Walks the configured avatars once when enabled, looking up each one's character by its
 * PlayerIndex.
 */
namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>Dresses an avatar as its player's chosen character, and sets it loose from the group.</summary>
public sealed class MultiplayerCharacter : Component
{
    public Players[] players = [];

    public Character GetCharacter(PlayerController forPlayerController) =>
        GlobalController.instance.GetMultiplayerCharacter(forPlayerController.PlayerIndex);

    protected override void OnEnabled()
    {
        foreach (var player in players)
        {
            var avatar = player.playerController;
            var character = GetCharacter(avatar);
            // Resources are loaded before the avatar is given the character that needs them.
            // Taking the avatar off its parent stops it from moving with that parent.
            character.LoadResources();
            avatar.Transform.SetParent(null);
            avatar.SetPlayerCharacter(character);
        }
    }

    public sealed class Players
    {
        [Required] public PlayerController playerController = null!;
    }
}
