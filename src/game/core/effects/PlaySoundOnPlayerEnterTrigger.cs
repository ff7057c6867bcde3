namespace Vembleton.Game.Core.Effects;

/// <summary>Plays one of some sounds when the avatar steps into its area.</summary>
public sealed class PlaySoundOnPlayerEnterTrigger : PlayerTriggerable
{
    public SoundClip[] clips = [];
    [Required] public SoundSource audioSource = null!;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        audioSource.PlayOneShot(clips.RandomElement(), 1);
    }
}
