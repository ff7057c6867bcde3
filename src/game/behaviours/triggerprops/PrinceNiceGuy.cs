/*
 * Keeps two meshes on one object and swaps which is shown, with isPrince deciding what each frame
 * does: turn towards the player, or climb. OnPooledEnable restores the prince, and the first entry
 * by a player switches to the frog, which stays until the pool enables the object again.
 */
namespace Vembleton.Game.Behaviours.Triggerprops;

/// <summary>
/// A hopeful prince who turns to watch the avatar go by; walked into, he is turned down, becomes a frog in a burst of bubbles and
/// is off into the sky, ever faster. The pool hands him out a prince again.
/// </summary>
public sealed class PrinceNiceGuy : PoolablePlayerTriggerable
{
    [Required] public Transform lookTransform = null!;
    [Required] public Transform frogParticle = null!;
    public Renderer? princeMesh;
    public Renderer? frogMesh;
    public ParticleSystem? bubbles;
    public SoundSource? audioPlayer;
    public SoundClip[] rejectAudio = [];
    public float flyAwayAcceleration = 5;
    public bool isPrince = true;
    public Transform? playerTransform;
    public float frogSpeed;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        playerTransform = GameController.instance.OrNull()?.playerController.OrNull()?.Transform;
        isPrince = true;
        SetLook(prince: true);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        (hasTriggered, hasExited) = (true, false);
        // A frog ignores further entries, so the bubbles, the sound and the launch happen once for
        // each time out of the pool.
        if (!isPrince)
        {
            return;
        }
        bubbles?.Play();
        SetLook(prince: false);
        frogParticle.LocalRotation = lookTransform.LocalRotation;
        // OnPooledEnable leaves the frog at the height its last flight reached, so this step is
        // what brings it back to the start.
        frogParticle.LocalPosition = Vector3.Zero;
        frogSpeed = 0;
        if (audioPlayer is not null && rejectAudio.Length > 0)
        {
            audioPlayer.PlayOneShot(rejectAudio[Rng.Effects.Range(0, rejectAudio.Length)]);
        }
        isPrince = false;
        player.Send("TriggerEffect");
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        if (isPrince)
        {
            if (playerTransform.OrNull() is { } target)
            {
                var at = target.Position;
                // Taking the look transform's own height keeps the aim level, so the prince turns
                // without tipping up or down.
                lookTransform.LookAt(at with { Y = lookTransform.Position.Y });
            }
            return;
        }
        var dt = Time.Delta;
        // Speed grows before it is used: with an acceleration of 5 and a first frame of 0.1
        // seconds, speed becomes 0.5 and the frog rises 0.05.
        frogSpeed += flyAwayAcceleration * dt;
        frogParticle.LocalPosition += new Vector3(0, frogSpeed * dt, 0);
    }

    private void SetLook(bool prince)
    {
        if (princeMesh is not null)
        {
            princeMesh.Enabled = prince;
        }
        if (frogMesh is not null)
        {
            frogMesh.Enabled = !prince;
        }
    }
}
