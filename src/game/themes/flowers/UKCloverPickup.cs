namespace Vembleton.Game.Themes.Flowers;

/// <summary>
/// A clover in the meadow grass. One in twenty-five has four leaves, and picking that one wins its secret friend where secret
/// friends may be won.
/// </summary>
public sealed class UKCloverPickup : PoolablePlayerTriggerable
{
    public const string UnlockCharacterId = "909";

    public SoundClip? flowerpickup;
    public SoundClip? regularpickup;
    public bool touched;
    public bool isFourLeaf;
    [Required] public QAnimator qanimator = null!;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        touched = false;
        isFourLeaf = Rng.Value > 0.96f;
        qanimator.PlayAnimation(isFourLeaf ? "clover-4leaf" : "clover-3leaf");
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (touched || !player.IsAlive)
        {
            return;
        }
        touched = true;
        if (isFourLeaf)
        {
            var global = GlobalController.instance;
            if (global.CanUnlockSecretCharacters(false))
            {
                global.UnlockSecretCharacter(UnlockCharacterId, false);
            }
            LaneContext.Sounds?.playClip(flowerpickup, 1);
        }
        else
        {
            LaneContext.Sounds?.playClip(regularpickup, 1);
        }
        ReturnToPool();
    }
}
