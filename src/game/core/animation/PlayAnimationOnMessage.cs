namespace Vembleton.Game.Core.Animation;

/// <summary>Answers a prop's "TriggerEffect" message with an animation and a sound.</summary>
public sealed class PlayAnimationOnMessage : Component
{
    [Required] public QAnimator qanim = null!;
    public string animToPlay = "";
    public SoundClip[] audioClips = [];
    public SoundSource? audioPlay;

    public void TriggerEffect()
    {
        qanim.PlayAnimation(animToPlay);
        if (audioPlay.Exists() && audioClips.PickRandom() is { } clip)
        {
            audioPlay.PlayOneShot(clip);
        }
    }
}
