/*
 * Watches the particle count each frame, starts the sound when particles appear, moves this object
 * to the first one's position while they live, and stops the sound when none are left.
 */
namespace Vembleton.Game.Frontend.Sound;

/// <summary>A sound that plays while a particle system has particles, and rides on the first of them.</summary>
public sealed class SoundParticle : Component
{
    [Required] public SoundSource audio = null!;
    [Required] public ParticleSystem particles = null!;
    public SoundClip[] clips = [];

    /// <summary>
    /// Remembers that the sound was started, not that it is still audible, so a clip that ends
    /// early is not started again within the same burst.
    /// </summary>
    private bool isPlaying;

    protected override void OnFrame()
    {
        var live = particles.Particles;
        if (live.Length > 0)
        {
            if (!isPlaying)
            {
                Play();
            }
            Transform.Position = live[0].Position;
        }
        else if (isPlaying)
        {
            isPlaying = false;
            audio.Stop();
        }
    }

    private void Play()
    {
        isPlaying = true;
        audio.Position = 0;
        if (clips.Length > 0)
        {
            audio.Clip = clips[Rng.Range(0, clips.Length)];
        }
        audio.Play();
    }
}
