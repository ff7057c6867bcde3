namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Goes out to a few solemn chords on the piano.</summary>
public sealed class ClassyGent : Component
{
    [Required] public SoundClip deadpiano = null!;
    [Required] public SoundSource audioplayer = null!;

    public void DoKill()
    {
        audioplayer.Clip = deadpiano;
        audioplayer.Loop = false;
        audioplayer.Play();
    }
}
