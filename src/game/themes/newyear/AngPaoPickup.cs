namespace Vembleton.Game.Themes.NewYear;

/// <summary>
/// A red envelope lying in the lane. Every one picked up where secret friends may be won is counted across runs, and from
/// the twenty-first on each one asks for the new-year friend.
/// </summary>
public sealed class AngPaoPickup : PoolablePlayerTriggerable
{
    public const string UnlockCharacterId = "907";
    public const int CountBeforeUnlock = 20;

    public SoundClip? pickupSound;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        LaneContext.Sounds?.playRandomPitch(pickupSound, 1);
        LaneContext.Pool.OrNull()?.Place("pickupflash", Transform.Position);
        var global = GlobalController.instance;
        if (global.CanUnlockSecretCharacters(false))
        {
            var n = DataKeys.AngPaoPickupCount;
            DataKeys.AngPaoPickupCount = MathEx.AddSaturating(n, 1);
            if (n >= CountBeforeUnlock)
            {
                global.UnlockSecretCharacter(UnlockCharacterId, false);
            }
        }
        ReturnToPool();
    }
}
