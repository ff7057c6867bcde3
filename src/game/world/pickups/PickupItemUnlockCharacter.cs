namespace Vembleton.Game.World.Pickups;

/// <summary>A collectable that unlocks a secret character with the pickup that brings its count to a number.</summary>
public sealed class PickupItemUnlockCharacter : PickupItem
{
    public string unlockedCharacterId = "";
    public int unlockAfterCount = 10;

    public override void OnPlayerEntered(PlayerController player)
    {
        if (GlobalController.instance.CanUnlockSecretCharacters(false) && LaneContext.IsLocked(unlockedCharacterId)
            && (unlockAfterCount <= 1 || StoredCount >= unlockAfterCount - 1))
        {
            GlobalController.instance.UnlockSecretCharacter(unlockedCharacterId, false);
        }

        base.OnPlayerEntered(player);
    }
}
