/*
 * DoHop and OnFrame run the base versions for the particles, then handle the sound with a second
 * countdown. Both delays count from the hop, so neither waits for the other.
 */
namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>Adds a sound, with a delay of its own, to the particles of a hop.</summary>
public sealed class PlayParticlesOnHopWithSound : PlayParticlesOnHop
{
    [Required] public SoundSource soundEmitter = null!;
    public SoundClip[] soundClips = [];
    public float soundDelay = 0.2f;

    private Countdown soundDelayRemaining;

    public override void DoHop()
    {
        base.DoHop();
        if (soundDelay > 0)
        {
            soundDelayRemaining.Start(soundDelay);
        }
        else
        {
            PlayAudio();
        }
    }

    public void PlayAudio()
    {
        // Pitch and clip are set before Play so that they apply to this playback.
        soundEmitter.Pitch = Rng.Range(0.9f, 1.1f);
        soundEmitter.Clip = soundClips.RandomElement();
        soundEmitter.Play();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (soundDelayRemaining.Tick())
        {
            PlayAudio();
        }
    }
}
