/*
 * Bursts a pooled heap of snow on the player's first touch: particles, a hidden mesh, an optional
 * sound and a collected event that carries just the pickup name. The smashed flag blocks a second
 * burst until OnPooledEnable clears it and shows the mesh again for the next use.
 */
namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>A heap of snow that bursts when walked into, and counts as a pickup for anyone who listens.</summary>
public sealed class ArcticSnowball : PoolablePlayerTriggerable
{
    public const string PickupName = "snowpluff";

    [Required] public SceneObject mesh = null!;
    public ParticleSystem? smashParticles;
    public SoundSource? smashAudio;
    public SoundClip[] smashClips = [];
    public bool smashed;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        smashed = false;
        mesh.SetActive(true);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (smashed)
        {
            return;
        }

        smashParticles?.Emit(Rng.Effects.Range(15, 30));
        mesh.SetActive(false);
        // An empty clip list has no index to draw, so the sound is skipped while the burst and the
        // event still happen.
        if (smashAudio is not null && smashClips.Length > 0)
        {
            smashAudio.PlayOneShot(smashClips[Rng.Effects.Range(0, smashClips.Length)]);
        }

        smashed = true;
        PickupItem.RaiseItemCollected(PickupName);
    }
}
