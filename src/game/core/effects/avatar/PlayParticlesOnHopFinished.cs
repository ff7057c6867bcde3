/*
 * FinishedHop makes one draw that decides for the particles and the sound together.
 */
namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>May play particles and a sound on landing.</summary>
public sealed class PlayParticlesOnHopFinished : Component
{
    [Required] public ParticleSystem particles = null!;
    public float chanceToPlay = 1;
    public SoundClip[] sounds = [];

    public void FinishedHop()
    {
        if (Rng.Value <= chanceToPlay)
        {
            particles.Play();
            // Without a live emitter the particles play alone, and no clip is drawn.
            SoundEmitter.instance.OrNull()?.playClip(sounds.RandomElement(), 1);
        }
    }
}
