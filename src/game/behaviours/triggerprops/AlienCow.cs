namespace Vembleton.Game.Behaviours.Triggerprops;

/// <summary>
/// A grazing cow that a beam from above lifts away, turning slowly and rising ever faster, when the avatar walks into it. A cow
/// handed out again by its pool is back on the grass, grazing.
/// </summary>
public sealed class AlienCow : PoolablePlayerTriggerable
{
    public const float StartSpeed = 1.5f;

    public SoundSource? thisAudioSource;
    [Required] public Transform cowTransform = null!;
    public ParticleSystem? abductionParticles;
    public SoundClip? liftSound;
    public SoundClip[] cowSounds = [];
    public float moveSpeed = StartSpeed;
    public Vector3 angularVelocity;
    public bool floating;

    private Vector3 grazingPosition;
    private Quaternion grazingRotation;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        // Nothing of an earlier abduction carries over to the cow's next field.
        floating = false;
        moveSpeed = StartSpeed;
        cowTransform.LocalPosition = grazingPosition;
        cowTransform.LocalRotation = grazingRotation;
        abductionParticles?.Stop();
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (floating || !player.IsAlive)
        {
            return;
        }
        abductionParticles?.Play();
        var flash = LaneContext.Pool.Place("pickupflash", cowTransform.Position);
        if (flash?.Get<FlashDisappear>() is { } disappear)
        {
            disappear.extraScale = 4;
        }
        if (thisAudioSource is not null)
        {
            thisAudioSource.PlayOneShot(liftSound);
            if (cowSounds.Length > 1)
            {
                // The last moo is kept back from the lift.
                thisAudioSource.PlayOneShot(cowSounds[Rng.Effects.Range(0, cowSounds.Length - 1)]);
            }
        }
        floating = true;
    }

    protected override void OnCreated()
    {
        grazingPosition = cowTransform.LocalPosition;
        grazingRotation = cowTransform.LocalRotation;
    }

    protected override void OnFirstFrame()
    {
        Transform.LocalEulerAngles = new Vector3(0, Rng.Effects.Range(0, 4) * 90, 0);
        angularVelocity = new Vector3(Rng.Effects.Range(-0.5f, 0.5f), Rng.Effects.Range(-0.5f, 0.5f), Rng.Effects.Range(-0.5f, 0.5f));
    }

    protected override void OnFrame()
    {
        if (isPooled || !floating)
        {
            return;
        }
        var dt = Time.Delta;
        cowTransform.LocalPosition += new Vector3(0, moveSpeed * dt, 0);
        moveSpeed += 0.3f * dt;
        if (Time.Scale != 0)
        {
            cowTransform.Rotate(angularVelocity);
        }
    }
}
