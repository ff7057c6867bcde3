namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>A slab of meat on the snow: it blocks the way until a wolverine eats it.</summary>
public sealed class ArcticMeat : PoolableObject
{
    [Required] public SceneObject mesh = null!;
    public ParticleSystem? eatParticles;
    public SoundSource? eatAudioSource;
    public SoundClip[] eatAudioClips = [];
    public bool eaten;

    /// <summary>Run once the spawner has placed it.</summary>
    public void Setup()
    {
        LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, Owner);
        mesh.SetActive(true);
        eaten = false;
    }

    public void Eat()
    {
        LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, null);
        if (eaten)
        {
            return;
        }

        // Only a wolverine bumps meat, but whoever plays is not asked to be one.
        LaneContext.Avatar?.Get<ArcticWolverine>()?.Eat();
        eatParticles?.Play();
        mesh.SetActive(false);
        if (eatAudioSource is not null && eatAudioClips.Length > 0)
        {
            eatAudioSource.PlayOneShot(eatAudioClips[Rng.Effects.Range(0, eatAudioClips.Length)]);
        }

        eaten = true;
    }

    public override void OnPooledEnable()
    {
        mesh.SetActive(true);
        eaten = false;
    }
}
