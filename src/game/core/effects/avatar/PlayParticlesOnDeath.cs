/*
 * DoKill decides by chance whether the particles play, then deactivates the listed objects either
 * way.
 */
namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>May play particles at death, and switches some objects off.</summary>
public sealed class PlayParticlesOnDeath : Component
{
    [Required] public ParticleSystem particles = null!;
    public SceneObject[] disableOnDeath = [];
    public float chanceToPlay = 1;

    public void DoKill()
    {
        // A chance of about 1 passes without a draw, leaving the random sequence untouched.
        if (Maths.Approximately(chanceToPlay, 1) || Rng.Value < chanceToPlay)
        {
            particles.Play();
        }
        Array.ForEach(disableOnDeath, prop => prop.SetActive(false));
    }
}
