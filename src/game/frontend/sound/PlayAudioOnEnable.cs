namespace Vembleton.Game.Frontend.Sound;

/// <summary>Plays a source, or one of several clips on it, a moment after each time it is enabled.</summary>
public sealed class PlayAudioOnEnable : Component
{
    public float delay = 0.5f;
    public SoundSource? audioPlayer;
    public SoundClip[] clips = [];
    public bool randomOffsetTime;

    protected override void OnEnabled()
    {
        audioPlayer ??= Require<SoundSource>();
        if (clips.Length > 0)
        {
            audioPlayer.Clip = clips[Rng.Range(0, clips.Length)];
        }
        StartRoutine(Play(audioPlayer));
    }

    private IEnumerator<Wait> Play(SoundSource source)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }
        source.Play();
        if (randomOffsetTime && source.Clip is { } clip)
        {
            source.Position = Rng.Range(0, clip.Length);
        }
    }
}
