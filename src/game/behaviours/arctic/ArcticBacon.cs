namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>A rasher left on the snow, gobbled by whoever walks into it.</summary>
public sealed class ArcticBacon : PoolablePlayerTriggerable
{
    public SoundSource? eatAudioSource;
    public SoundClip[] eatAudioClips = [];
    [Required] public SceneObject mesh = null!;
    public bool eaten;

    private float authoredHeight = 1;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        eaten = false;
        mesh.SetActive(true);
        Transform.LocalRotation = Rotations.Euler(0, Rng.Effects.Range(-180f, 180f), 0);
        var size = Rng.Effects.Range(0.8f, 1f);

        // Scaled from the height it was made with, so that a rasher used many times keeps its thickness.
        Transform.LocalScale = new Vector3(size * RandomSign(), authoredHeight * size, size * RandomSign());
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (eaten)
        {
            return;
        }

        if (eatAudioSource is not null && eatAudioClips.Length > 0)
        {
            eatAudioSource.Pitch = Rng.Effects.Range(0.9f, 1.1f);
            eatAudioSource.PlayOneShot(eatAudioClips[Rng.Effects.Range(0, eatAudioClips.Length)]);
        }

        mesh.SetActive(false);
        eaten = true;
    }

    protected override void OnCreated() => authoredHeight = Transform.LocalScale.Y;

    private static float RandomSign() => Rng.Effects.Value < 0.5f ? -1 : 1;
}
