namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>A little decorated tree on the lane: the first walk into it bursts its presents open, and brings a secret friend.</summary>
public sealed class HolidayTree : PoolablePlayerTriggerable
{
    public const string UnlockId = "901";

    public ParticleSystem? giftBoom;
    public SoundSource? giftSounds;
    public bool played;

    /// <summary>Each time it is taken from its pool it is a new tree, its presents still wrapped.</summary>
    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        played = false;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (played)
        {
            return;
        }
        if (GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(UnlockId, false);
        }
        giftBoom?.Play();
        giftSounds?.Play();
        played = true;
        hasTriggered = true;
    }
}
