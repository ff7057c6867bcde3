/*
 * DoKill switches off the mesh renderer that the child lookup returns, if there is one, then
 * starts the listed particle systems.
 */
namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>Swaps the model for particles at death.</summary>
public sealed class PlayParticleOnDeathRemoveModel : Component
{
    public ParticleSystem[] childParticleSystems = [];

    public void DoKill()
    {
        GetInChildren<MeshRenderer>()?.Enabled = false;
        Array.ForEach(childParticleSystems, system => system.Play());
    }
}
