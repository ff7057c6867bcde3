/*
 * Moves a vehicle along x, lifts it as it bounces and kills the players it meets. Taking it from
 * the pool registers it in the world's list of cars, and returning it removes it; the static
 * queries search that list. Setup must have run before the first frame, since OnFrame reads the
 * variation, speed and starting height. Each frame moves the car first, then tests players at the
 * new place, then handles horn and tumbling.
 */
namespace Vembleton.Game.World.Road;

/// <summary>A road vehicle: drives along its lane at a steady speed and runs over any player in its way.</summary>
public sealed partial class CarAI : PoolableObject
{
    [Required] public QAnimator qAnimator = null!;
    public SoundClip? hornSound;

    /// <summary>Negative when driving left.</summary>
    public float moveSpeed;

    /// <summary>The size that kills: length in x, width in z.</summary>
    public Vector3 ColliderSize = new(0.5f, 1, 0.5f);

    /// <summary>
    /// Holds zeros until Dress fills in the times of the variation.
    /// </summary>
    private readonly PasrTimer bouncePasr = new(0, 0, 0, 0);
    private SoundSource thisAudioSource = null!;
    private BoxCollider? zemraCollider;
    /// <summary>
    /// After set-up only its height is read, as the level that bounces are added to.
    /// </summary>
    private Vector3 initialPosition;
    private float hornCooldown;
    private bool bounces;
    private bool bounceWithMoveSpeed;
    private EasingType bounceEasing = EasingType.Linear;
    private float bounceHeight;
    /// <summary>
    /// The animation's progress at the last bounce update, not a height.
    /// </summary>
    private float lastBounceAmount;
    private bool playAudioBounce;
    private SoundClip? bounceAudioClip;
    private float tumbleSpeed;

    /// <summary>
    /// Written together with the transform's local position, so change both if you move the car.
    /// </summary>
    public Vector3 carPosition { get; private set; } = new(-99, 0, 0);

    public WorldPiece.Variation worldPieceVariation { get; private set; } = null!;

    public bool isOilTruck { get; private set; }

    public bool isMissileTruck { get; private set; }

    public bool isTumbling { get; private set; }

    /// <summary>So low that a hop into its side ends under it.</summary>
    public bool IsFlat { get; private set; }

    /// <summary>The player eats this car in place of dying.</summary>
    public bool IsVulnerable { get; set; }

    public bool WizardHit { get; set; }

    public PoolableObject? suppliment { get; private set; }

    /// <summary>
    /// A speed of zero counts as facing left.
    /// </summary>
    private Vector3 Heading => moveSpeed > 0 ? Vector3.UnitX : -Vector3.UnitX;

    private static ReadOnlySpan<CarAI> AllCars => LaneContext.World.allCars.AsSpan();

    /// <summary>Kills a player whose hop would end against the side of a car.</summary>
    public static void TestPlayerCarSide(Vector3 testPosition, PlayerController testPlayer)
    {
        if (testPlayer.Flying || testPlayer.Invincible)
        {
            return;
        }

        // The side test looks at three points along x, the player's centre and both edges, so a
        // car that covers only an edge still counts.
        var halfWidth = new Vector3(PlayerController.PlayerWidth / 2, 0, 0);
        foreach (var car in AllCars)
        {
            // An eaten car stays registered, but inactive.
            if (car.Owner.ActiveInHierarchy && !car.isPooled
                && (car.ShowsAt(testPosition - halfWidth) || car.ShowsAt(testPosition) || car.ShowsAt(testPosition + halfWidth)))
            {
                // A low car, or any car while the dinosaur set is in play, gives the "car" death
                // in place of "carside".
                var flattens = car.IsFlat || LaneContext.IsSet(Character.CharacterSet.Dinosaur);
                testPlayer.Kill(flattens ? "car" : "carside", car.Owner, car.Heading);
                // Stops at the first car, so one hop leads to at most one kill.
                return;
            }
        }
    }

    /// <summary>
    /// Gives the first match in the order of the list, or null when no car covers the point.
    /// </summary>
    public static CarAI? GetCarAtWorldPosition(Vector3 testPos)
    {
        foreach (var car in AllCars)
        {
            if (VemblePhysics.IsPointInRect(testPos, car.carPosition, car.ColliderSize))
            {
                return car;
            }
        }

        return null;
    }

    /// <summary>
    /// Gives the first car in list order that the segment crosses, which need not be the nearest to
    /// the origin. Only x and z are compared, so height plays no part.
    /// </summary>
    public static CarAI? RaycastCars(Vector3 origin, Vector3 direction, float distance)
    {
        // Normalising makes the reach depend on distance alone: a direction of (0, 0, 2) and a
        // distance of 3 end 3 units away.
        var end = origin + direction.Normalized() * distance;
        foreach (var car in AllCars)
        {
            var box = new Bounds(car.carPosition, car.ColliderSize);
            if (VemblePhysics.DoesLineSegmentIntersectBox(origin.X, origin.Z, end.X, end.Z, box.Min.X, box.Min.Z, box.Max.X, box.Max.Z))
            {
                return car;
            }
        }

        return null;
    }

    public override void OnPooledEnable()
    {
        WizardHit = false;
        // Passes the field by reference so that Mark can fill it in; Dress later sizes whatever
        // collider is there.
        PartnerChase.Mark(this, ref zemraCollider, PartnerChase.ObstacleLayer);
        LaneContext.World.allCars.Add(this);
    }

    public override void OnPooledDisable()
    {
        thisAudioSource.Stop();
        LaneContext.World.allCars.Remove(this);
        isTumbling = false;
    }

    public WorldPiece.Variation GetVariation() => worldPieceVariation;

    /// <summary>
    /// Jumps straight to the new place with no test for players on the way, and without the speed
    /// multiplier: a moveSpeed of -2 for 3 seconds shifts the car by -6.
    /// </summary>
    public void TimeSkip(float time) => Transform.LocalPosition = carPosition += new Vector3(moveSpeed * time, 0, 0);

    public void KillVulnerableCar()
    {
        Send("KillCar");
        Owner.SetActive(false);
    }

    public void SelfDestruct() => ReturnToPool();

    protected override void OnCreated() => thisAudioSource = Require<SoundSource>();

    protected override void OnFrame()
    {
        var x = carPosition.X + Time.Delta * moveSpeed * LaneContext.SpeedMultiplier;
        // Built afresh from the starting height each frame, so bounces never add up. A tumbling
        // vehicle rides one unit higher.
        var y = initialPosition.Y + LaneContext.World.carHeight + Bounce() + (isTumbling ? 1 : 0);
        Transform.LocalPosition = carPosition = new Vector3(x, y, carPosition.Z);
        RunOverPlayers();
        SoundHorn();
        Tumble();
    }

    private bool ShowsAt(Vector3 point) => VemblePhysics.IsPointInRect(point, Transform.LocalPosition, ColliderSize);

    /// <summary>The lift of a hopping or stomping vehicle, in time with its steps or with its own envelope.</summary>
    private float Bounce()
    {
        if (!bounces)
        {
            return 0;
        }

        float phase;
        bool landed;
        if (bounceWithMoveSpeed)
        {
            var progress = qAnimator.GetPercentComplete();
            phase = PasrEasing.GetValue(progress, bouncePasr.PauseTime, bouncePasr.AttackTime, bouncePasr.SustainTime, bouncePasr.ReleaseTime);
            // Progress falls only when the animation starts over, so a step from 0.95 to 0.05
            // marks a landing.
            landed = progress < lastBounceAmount;
        }
        else
        {
            // The envelope falls all through its release, so it lands only when it ends.
            phase = bouncePasr.Tick(Time.Delta);
            landed = bouncePasr.isFinished();
            if (landed)
            {
                // Starts the envelope again, which makes the bounce repeat.
                bouncePasr.Reset();
            }
        }

        // A one-shot, so that an engine loop on the same source keeps looping.
        if (playAudioBounce && landed)
        {
            thisAudioSource.PlayOneShot(bounceAudioClip, 1);
        }

        lastBounceAmount = qAnimator.GetPercentComplete();
        return Easing.EaseInOut(phase, bounceEasing) * bounceHeight;
    }

    private void RunOverPlayers()
    {
        foreach (var player in LaneContext.Players)
        {
            // There is no early exit, so one car can kill several players in the same frame.
            if (player.IsHitBy(carPosition, ColliderSize))
            {
                player.Kill("car", Owner, Heading);
            }
        }
    }

    private void SoundHorn()
    {
        // The cooldown runs down only for cars that have a horn. With 0.01 left, a frame of 0.016
        // takes it to -0.006 and the horn sounds.
        if (worldPieceVariation.PlayCarHorn && (hornCooldown -= Time.Delta) < 0)
        {
            hornCooldown = Rng.Range(worldPieceVariation.MinHornCooldown, worldPieceVariation.MaxHornCooldown);
            thisAudioSource.PlayOneShot(worldPieceVariation.ReplacementSound2 ?? hornSound, 1);
        }
    }

    private void Tumble()
    {
        if (isTumbling)
        {
            // Heading.X is 1 or -1, so the roll follows the direction of travel: a tumbleSpeed of
            // 90 over 0.02 seconds turns 1.8 degrees going right and -1.8 going left.
            var degrees = tumbleSpeed * Time.Delta * Heading.X;
            Transform.Rotate(new Vector3(0, 0, degrees));
            Transform.Rotate(new Vector3(degrees, 0, 0));
        }
    }
}
