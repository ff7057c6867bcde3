namespace Vembleton.Game.Themes.Birthday;

/// <summary>A wrapped surprise on the lawn that bursts open in a shower of confetti when the player steps on it.</summary>
public sealed class BirthdayPresent : PoolablePlayerTriggerable
{
    private const float BurstDelay = 0.15f;

    public SoundClip? explodeSound;
    public SoundSource? audioSource;
    public SceneObject? explosionPrefab;
    [Required] public Transform presentTransform = null!;
    public ParticleSystem? particles;
    public bool isBursting;
    public float burstIn;

    private readonly CopyShelf shelf = new();

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        isBursting = false;
        presentTransform.Owner.SetActive(true);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        (hasTriggered, hasExited) = (true, true);
        Burst();
    }

    /// <summary>The bang comes first; the pitch is varied afterwards, so that the next present of the pool sounds a little different.</summary>
    public void Burst()
    {
        if (explodeSound is not null && audioSource is not null)
        {
            audioSource.PlayOneShot(explodeSound);
            audioSource.Pitch = Rng.Effects.Range(0.96f, 1.1f);
        }
        burstIn = BurstDelay;
        isBursting = true;
    }

    protected override void OnFrame()
    {
        if (!isBursting)
        {
            return;
        }
        burstIn -= Time.Delta;
        if (burstIn > 0)
        {
            return;
        }
        isBursting = false;
        presentTransform.Owner.SetActive(false);
        if (explosionPrefab is not null)
        {
            shelf.Take(explosionPrefab, presentTransform.Position, Quaternion.Identity);
        }
        particles?.Play();
    }
}
