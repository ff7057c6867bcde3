namespace Vembleton.Game.Behaviours.Triggerprops;

/// <summary>A show-jumping fence that answers the avatar's leap over it with the thud of hooves.</summary>
public sealed class EquestrianHurdle : PoolablePlayerTriggerable
{
    public SoundClip[] jumpSounds = [];
    public SoundSource? audioSource;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        (hasTriggered, hasExited) = (true, true);
        StartRoutine(Jump());
    }

    private IEnumerator<Wait> Jump()
    {
        yield return Wait.Seconds(0.15f);
        if (audioSource is not null && jumpSounds.Length > 0)
        {
            audioSource.PlayOneShot(jumpSounds[Rng.Effects.Range(0, jumpSounds.Length)]);
            // Set after the clip starts, so it shapes that clip too.
            audioSource.Pitch = Rng.Effects.Range(0.96f, 1.1f);
        }
    }
}
