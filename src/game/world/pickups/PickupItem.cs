/*
 * Handles a collectable from the player's touch to its return to the pool. OnPlayerEntered plays
 * the sound, adds one to the stored count when there is a key, checks that count for an unlock,
 * and then raises both events. The count lives in the Datastore rather than in the item, so items
 * with the same key share it.
 */
namespace Vembleton.Game.World.Pickups;

/// <summary>A collectable of a character's world, which can be counted across runs and unlock a character.</summary>
public class PickupItem : PoolablePlayerTriggerable
{
    public string pickupName = "";

    /// <summary>The stored key of the count; empty for no count.</summary>
    public string playerPrefsCountId = "";

    /// <summary>Scrambles the stored count; 0 stores it plainly.</summary>
    public int prefsCountMangle;
    public bool unlocksCharacter;
    public string characterToUnlock = "";

    /// <summary>The count that must be exceeded.</summary>
    public int unlockCount;
    public bool allowDailyLevelUnlocks;
    public SoundClip? pickupSound;
    public List<SoundClip> pickupSounds = [];
    public float pickupSoundVolume = 1;
    public bool playPickupFlash = true;

    public static event Action<PickupItem, PlayerController>? PickupCollected;

    /// <summary>
    /// Carries the name alone, so that RaiseItemCollected can raise it where no PickupItem exists.
    /// </summary>
    public static event Action<string>? PickupItemCollected;

    public string PickupName => pickupName;

    /// <summary>For things that are collected without being pickups themselves.</summary>
    public static void RaiseItemCollected(string name) => PickupItemCollected?.Invoke(name);

    /// <summary>
    /// Has to read with the same key and mangle number that CountOneMore writes with. A subclass
    /// that reads it before calling the base OnPlayerEntered gets the count without the current
    /// pickup.
    /// </summary>
    protected int StoredCount =>
        prefsCountMangle != 0 ? Datastore.GetMangledInt(playerPrefsCountId, prefsCountMangle) : Datastore.GetInt(playerPrefsCountId, 0);

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (!player.IsAlive)
        {
            return;
        }

        PlaySound();
        if (playerPrefsCountId.Length > 0)
        {
            CheckForUnlock(CountOneMore());
        }

        if (playPickupFlash)
        {
            LaneContext.Pool.Place("pickupflash", Transform.Position);
        }

        PickupCollected?.Invoke(this, player);
        PickupItemCollected?.Invoke(pickupName);
        ChallengesController.EventPickupCollected(pickupName);
        // Comes last, so the event handlers above get the item while it is still in use.
        ReturnToPool();
    }

    private void PlaySound()
    {
        if (pickupSound is not null)
        {
            LaneContext.Sounds?.playRandomPitch(pickupSound, pickupSoundVolume);
        }
        else if (pickupSounds.Count > 0)
        {
            LaneContext.Sounds?.playClip(LaneDraws.OneOf(pickupSounds), pickupSoundVolume);
        }
    }

    private int CountOneMore()
    {
        // Stops at the largest int instead of wrapping round to a negative count.
        var count = MathEx.AddSaturating(StoredCount, 1);
        if (prefsCountMangle != 0)
        {
            Datastore.SetMangledInt(playerPrefsCountId, count, prefsCountMangle, DataStorageLocationPreference.RemoteOnly);
        }
        else
        {
            Datastore.SetInt(playerPrefsCountId, count, DataStorageLocationPreference.RemoteOnly);
        }

        return count;
    }

    private void CheckForUnlock(int count)
    {
        if (!unlocksCharacter || characterToUnlock.Length == 0 || unlockCount <= 0)
        {
            return;
        }

        Log.Info($"Checking for unlock: {count} vs {unlockCount}");
        // With unlockCount 10 the tenth pickup fails 10 > 10 and the eleventh unlocks.
        if (count > unlockCount && LaneContext.IsLocked(characterToUnlock))
        {
            GlobalController.instance.UnlockSecretCharacter(characterToUnlock, allowDailyLevelUnlocks);
        }
    }
}
