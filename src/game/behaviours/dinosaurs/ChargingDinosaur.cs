namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>
/// Waits at the end of its track until the avatar steps onto the lane, then charges across it: the avatar it meets is
/// flattened, and a charge that finds no one ends against the far side, flat on its own face.
/// </summary>
public sealed class ChargingDinosaur : PoolableObject
{
    /// <summary>Where it starts, and where a charge that met no one ends, on either side.</summary>
    public const float TrackEnd = 4;

    private const float MaxSpeed = 10;
    private const float Acceleration = 30;
    private const float StartDelay = 0.25f;

    // Its own box and the avatar's, as full widths along x and z.
    private static readonly Vector2 OwnBox = new(1, 0.5f), AvatarBox = new(0.7f, 0.5f);

    [Required] public QAnimator qanimator = null!;
    public SoundClip? chargingAudio;

    public bool waiting = true;
    public bool charging;
    public bool squished;
    public int myLane;
    public float speed;
    public float delayRemaining = StartDelay;

    private readonly PasrTimer splatPasr = new(0, 0, 0, 0.1f);
    private readonly PasrTimer spreadPasr = new(0, 0, 0, 1);
    private PlayerController? playerController;
    private Vector3 facing = Vector3.UnitX;

    /// <summary>Faces along its track and waits. Its speed stays what it was when it last ran: a dinosaur brought back from
    /// the pool comes in at the pace it left with.</summary>
    public void Setup(bool movesRight)
    {
        facing = movesRight ? Vector3.UnitX : -Vector3.UnitX;
        Transform.Rotation = Rotations.Euler(0, movesRight ? 90 : -90, 0);
        squished = false;
        waiting = true;
        charging = false;
        delayRemaining = StartDelay;
        playerController = GameController.instance.playerController;
        myLane = Maths.RoundToInt(Transform.Position.Z);
        Transform.LocalScale = Vector3.One;
        qanimator.PlayAnimation("Charging-Pachycephalosaurus-Idle");
    }

    protected override void OnFrame()
    {
        if (squished)
        {
            splatPasr.Tick(Time.Delta);
            spreadPasr.Tick(Time.Delta);
            var target = new Vector3(2 - spreadPasr.GetValue(), splatPasr.GetValue() + 0.05f, 1);
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, target, Maths.Clamp01(15 * Time.Delta));
            return;
        }
        if (playerController is null)
        {
            return;
        }
        if (waiting)
        {
            if (Maths.RoundToInt(playerController.targetPosition.Z) == myLane)
            {
                waiting = false;
                charging = true;
                if (chargingAudio is not null && Get<SoundSource>() is { } source)
                {
                    source.Clip = chargingAudio;
                    source.Play();
                }
                qanimator.PlayAnimation("Charging-Pachycephalosaurus-Charging");
            }
            return;
        }
        if (charging)
        {
            Charge();
        }
    }

    private void Charge()
    {
        if (delayRemaining > 0)
        {
            delayRemaining -= Time.Delta;
            return;
        }
        speed = MathF.Min(speed + Acceleration * Time.Delta, MaxSpeed);
        Transform.Position += facing * (speed * Time.Delta);
        var own = Transform.Position;
        var avatar = playerController!.Transform.Position;
        if (playerController.IsAlive
            && MathF.Abs(own.X - avatar.X) < (OwnBox.X + AvatarBox.X) / 2
            && MathF.Abs(own.Z - avatar.Z) < (OwnBox.Y + AvatarBox.Y) / 2)
        {
            Squish();
            playerController.Kill(DeathTypes.Squash, Owner, facing);
        }
        else if (own.X <= -TrackEnd || own.X >= TrackEnd)
        {
            Squish();
        }
    }

    private void Squish()
    {
        waiting = false;
        charging = false;
        squished = true;
        if (SoundEmitter.instance.OrNull() is { } emitter)
        {
            emitter.playRandomPitch(emitter.sound_genericSquish, 0.1f);
        }
        Transform.Rotation *= Rotations.Euler(0, Rng.Effects.Range(-15, 15), 0);
        splatPasr.Reset();
        spreadPasr.Reset();
        qanimator.PlayAnimation("Charging-Pachycephalosaurus-Dead");
    }
}
