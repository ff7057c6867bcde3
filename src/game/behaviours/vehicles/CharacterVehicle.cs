/*
 * Runs a pickup through waiting, slamming and handing over, with available and enteredPlayer as
 * the shared state. OnEnabled resets the ride to waiting, and the first player to enter claims it
 * and starts the Slam routine. Slam moves, scales and spins three separate transforms over a
 * fraction of a second, mounts the modifier on the player and returns the object to the pool. If
 * the claiming player leaves the trigger, the ride is reset to waiting.
 */
namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>
/// A ride that waits on a lane, slowly turning, until a player steps onto it. Then it slams down onto the player with a spin,
/// leaves its power on them and goes back to the pool.
/// </summary>
public sealed class CharacterVehicle : PlayerTriggerable
{
    public const float TurnDegreesPerSecond = 30;
    /// <summary>
    /// Ten whole turns, so adding it to a yaw changes the length of the spin but not the direction
    /// faced at the end.
    /// </summary>
    public const float SpinDegrees = 3600;
    /// <summary>
    /// Share of the remaining distance closed per second, before clamping: a frame of 0.02 seconds
    /// closes 0.3 of the gap.
    /// </summary>
    public const float SlamCatchUp = 15;

    [Required] public PoolableObject poolableObject = null!;
    public ParticleSystem? pickupAvailableParticles;
    public ParticleSystem[] pickupCollectedParticles = [];
    [Required] public Transform rotateVehicle = null!;
    [Required] public Transform translateVehicle = null!;
    [Required] public Transform scaleVehicle = null!;
    public Curve slamCurve = Curve.Linear(0, 2, 1, 0.5f);
    public Curve slamScaleCurve = Curve.Linear(0, 0, 1, 1);
    public Vector3 waitingScale = new(0.8f, 0.8f, 0.8f);
    public Vector3 waitingOffset = new(0, 1, 0);
    [Required] public CharacterVehicleModifier vehicleBehaviour = null!;
    public bool doRotation = true;
    public SoundClip[] pickupSounds = [];
    public QAnimator? qanimator;
    public string worldPieceName = "";
    public bool available = true;
    public PlayerController? enteredPlayer;
    public WorldPiece.Variation? worldPieceVariation;

    /// <summary>The modifier that the latest slam put on a player.</summary>
    public CharacterVehicleModifier? LastModifier { get; private set; }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        // Both tests must pass, so a second player who steps on during a slam can't start another
        // one.
        if (available && enteredPlayer is null)
        {
            enteredPlayer = player;
            available = false;
            StartRoutine(Slam(player));
        }
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        if (enteredPlayer == player)
        {
            ResetVehicle();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (qanimator is not null && worldPieceName.Length > 0)
        {
            worldPieceVariation = WorldPieceManager.Require(worldPieceName).GetRandomVariation();
            qanimator.PlayAnimation(worldPieceVariation.Animation.name);
        }

        // A finished slam leaves the ride claimed, so it must be reset here before it can be taken
        // again.
        ResetVehicle();
    }

    protected override void OnFrame()
    {
        if (available && doRotation)
        {
            rotateVehicle.Rotate(new Vector3(0, TurnDegreesPerSecond * Time.Delta, 0));
        }
    }

    private void ResetVehicle()
    {
        enteredPlayer = null;
        available = true;
        if (pickupAvailableParticles is not null)
        {
            pickupAvailableParticles.Play();
            foreach (var burst in pickupCollectedParticles)
            {
                burst.Stop();
            }
        }

        scaleVehicle.LocalScale = waitingScale;
        translateVehicle.LocalPosition = waitingOffset;
    }

    private IEnumerator<Wait> Slam(PlayerController player)
    {
        pickupAvailableParticles?.Stop();
        foreach (var burst in pickupCollectedParticles)
        {
            burst.Play();
        }

        if (pickupSounds.Length > 0)
        {
            SoundEmitter.instance.playRandomPitch(pickupSounds[Rng.Effects.Range(0, pickupSounds.Length)], 1);
        }

        var timer = 0f;
        var duration = Rng.Effects.Range(0.35f, 0.5f);
        // Read once before the loop, because the loop overwrites this rotation and the spin needs
        // a fixed starting angle.
        var startYaw = rotateVehicle.LocalRotation.ToEuler().Y;
        while (timer < duration)
        {
            timer += Time.Delta;
            var t = Maths.Clamp01(timer / duration);
            // The player's target is read anew each frame, so the ride follows a player who hops
            // during the slam. The height comes from the curve alone.
            var landing = new Vector3(player.targetPosition.X, slamCurve.Evaluate(t), player.targetPosition.Z);
            // The clamp keeps a long frame from overshooting: at 0.1 seconds the factor would be
            // 1.5 and is held at 1.
            translateVehicle.Position = Maths.Lerp(translateVehicle.Position, landing, Maths.Clamp01(SlamCatchUp * Time.Delta));
            scaleVehicle.LocalScale = Maths.Lerp(waitingScale, Vector3.One, Maths.Clamp01(slamScaleCurve.Evaluate(t)));
            var facing = player.DesiredRotation.ToEuler();
            // From a start of 40 degrees to a facing of 90, the yaw runs from 40 to 3690, which is
            // ten turns and then 90.
            var yaw = Maths.Lerp(startYaw, facing.Y + SpinDegrees, Easing.EaseInOut(t, EasingType.Cubic));
            rotateVehicle.LocalRotation = Rotations.Euler(facing.X, yaw, facing.Z);
            // The last pass doesn't wait, so the modifier is mounted in the same frame in which
            // the slam reaches its end.
            if (timer < duration)
            {
                yield return Wait.Frame;
            }
        }

        // The player can disappear while the slam is running. The ride still goes back to the
        // pool, but no modifier is mounted.
        if (player.Exists())
        {
            LastModifier = CharacterVehicleModifier.Mount(vehicleBehaviour, player, worldPieceVariation);
            if (VembleDeviceInfo.IsDebugBuild())
            {
                Log.Info($"Ride taken: {vehicleBehaviour.GetType().Name}");
            }
        }

        ObjectPooler.instance.DestroyGameObject(poolableObject);
    }
}
