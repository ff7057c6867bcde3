namespace Vembleton.Game.Behaviours.Companions;

/// <summary>Going under the water with this character brings up the angler fish from the deep.</summary>
public sealed class UnlockAnglerFish : Component
{
    public const string AnglerFishId = "271";

    public PlayerController? playerController;

    public void DoKill()
    {
        var global = GlobalController.instance;
        var player = playerController ?? Get<PlayerController>();
        if (global.currentCharacter.unlocked && global.CanUnlockSecretCharacters(false) && player?.deathType == DeathTypes.Water)
        {
            global.UnlockSecretCharacter(AnglerFishId, false);
        }
    }
}
