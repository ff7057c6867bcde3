/*
 * Turns a sheep's mesh towards the player while it is out of the pool, and makes it bleat and
 * shiver for a while once the player enters its trigger. OnPlayerEntered starts the shake, and
 * OnFrame moves the mesh through Watch and counts the time down. OnPooledEnable finds the player
 * and clears any shake left from earlier use.
 */
namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>A sheep in the field that watches the player, and bleats and shakes itself when the player comes alongside.</summary>
public sealed class WorldSheep : PoolablePlayerTriggerable
{
    public const float ShakeSeconds = 1.5f;

    [Required] public Transform meshTransform = null!;
    public float shakeStrength = 0.02f;
    public Transform? playerTransform;
    public bool shake;
    public bool shakeLeftRight;
    public float shakeTimer;
    public SoundClip[] sheepSounds = [];
    public SoundSource? audioSource;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        shake = false;
        meshTransform.LocalPosition = Vector3.Zero;
        playerTransform = LaneContext.Avatar?.Transform;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        // Entering again during a shake neither restarts the timer nor bleats again.
        if (shake)
        {
            return;
        }
        shake = true;
        shakeTimer = ShakeSeconds;
        if (sheepSounds.Length > 0)
        {
            (audioSource ?? Get<SoundSource>())?.PlayOneShot(sheepSounds[Rng.Effects.Range(0, sheepSounds.Length)]);
        }
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        if (shake)
        {
            Watch.Jitter(meshTransform, shakeStrength, ref shakeLeftRight);
            if (shakeTimer <= 0)
            {
                shake = false;
                // Jitter has already displaced the mesh this frame, so the reset must follow it.
                meshTransform.LocalPosition = Vector3.Zero;
            }
            shakeTimer -= Time.Delta;
        }
        Watch.Turn(meshTransform, playerTransform);
    }
}
