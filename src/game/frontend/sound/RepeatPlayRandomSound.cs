/*
 * Counts playNext down while source is silent and plays a random clip when it drops below zero,
 * then draws a new delay. The count stands still during playback, so a delay measures silence, not
 * time from start to start.
 */
namespace Vembleton.Game.Frontend.Sound;

/// <summary>Plays one of its clips over and over, with a random silence between them.</summary>
public sealed class RepeatPlayRandomSound : Component
{
    public SoundClip[] clips = [];
    [Required] public SoundSource source = null!;
    public float minDelay = 0.25f;
    public float maxDelay = 1;

    private float playNext;

    protected override void OnFirstFrame() => playNext = Rng.Range(minDelay, maxDelay);

    protected override void OnFrame()
    {
        if (source.IsPlaying)
        {
            return;
        }
        playNext -= Time.Delta;
        if (playNext < 0)
        {
            source.PlayOneShot(clips[Rng.Range(0, clips.Length)], 1);
            playNext = Rng.Range(minDelay, maxDelay);
        }
    }
}
