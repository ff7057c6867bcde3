namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>An egg that blocks its cell like a rock, until a shrew eats it; then the cell is free.</summary>
public sealed class EdibleEgg : PoolableObject
{
    public SceneObject? mesh;
    public ParticleSystem? eatParticles;
    public SoundSource? eatAudioSource;
    public SoundClip[] eatAudioClips = [];
    public bool eaten;

    /// <summary>Sent once the egg is placed on its cell.</summary>
    public void Setup()
    {
        GameController.instance.worldManager.SetBlockingAtWorldPosition(Transform.Position, Owner);
        mesh?.SetActive(true);
        eaten = false;
    }

    public void Eat()
    {
        var world = GameController.instance.worldManager;
        if (world.GetBlockingObjectAtWorldPosition(Transform.Position.X, Transform.Position.Z) == Owner)
        {
            world.SetBlockingAtWorldPosition(Transform.Position, null);
        }
        if (eaten)
        {
            return;
        }
        eaten = true;
        GameController.instance.playerController.OrNull()?.Get<Shrew>()?.Eat();
        eatParticles?.Play();
        mesh?.SetActive(false);
        if (eatAudioClips.Length > 0)
        {
            (eatAudioSource ?? Get<SoundSource>())?.PlayOneShot(eatAudioClips[Rng.Effects.Range(0, eatAudioClips.Length)]);
        }
    }
}
