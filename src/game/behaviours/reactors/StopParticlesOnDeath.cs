namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Stops a stream of particles, and those under it, at death.</summary>
public sealed class StopParticlesOnDeath : Component
{
    [Required] public ParticleSystem particles = null!;

    public void DoKill() => particles.Stop();
}
