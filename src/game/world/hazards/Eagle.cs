/*
 * Flies in to fetch a player and carries them off, as a bird or as a craft with a beam.
 * TargetPlayer must run first on each use: it picks the style, clears what the last flight left
 * and sets the starting point. OnFrame then moves the eagle and, on arrival, calls Capture once,
 * which for the craft also starts BeamUp. That sequence steers the frame loop through moveSpeed,
 * holding the craft still and later sending it away.
 */
namespace Vembleton.Game.World.Hazards;

/// <summary>Carries off a player who was too slow: a swooping bird, or in space a craft with a tractor beam.</summary>
public sealed class Eagle : PoolableObject
{
    private const float JitterAmount = 0.1f;
    private const float JitterInterval = 0.1f;
    private const float TractorBeamDropDistance = 2;
    private const float CraftLeavingSpeed = 30;

    private static readonly Vector3 BeamRaised = -Vector3.UnitY;
    private static readonly Vector3 BeamLowered = -TractorBeamDropDistance * Vector3.UnitY;

    [Required] public QAnimator qanimator = null!;

    /// <summary>Where the player hangs.</summary>
    [Required] public Transform feetTransform = null!;
    public Curve pullUpCurve = Curve.EaseInOut(0, 0, 1, 1);

    private Transform qanimatorTransform = null!;
    private PlayerController playerController = null!;
    private MovementStyle movementStyle;
    private Vector3 positionBuffet;
    private float timerBuffer;
    private float moveSpeed;
    private bool isPlayerCaptured;

    public static event Action<Eagle>? OnEagleFly;

    private enum MovementStyle
    {
        Standard,
        VerticalPickup,
    }

    private bool IsBird => movementStyle == MovementStyle.Standard;

    private Vector3 Prey => playerController.Transform.Position;

    /// <summary>
    /// Before the capture the goal is 2 above the player, since subtracting (0, -2, 0) raises it.
    /// Afterwards it stays one unit to the right of the craft, so it keeps moving ahead and the
    /// craft leaves along +X.
    /// </summary>
    private Vector3 VerticalEndPoint => isPlayerCaptured ? Transform.Position + Vector3.UnitX : Prey - BeamLowered;

    public void TargetPlayer(PlayerController playerController)
    {
        // Seen unless a world's stand-in hides it again
        qanimator.RendererSetActive(true);
        // Raised after the renderer is switched on, so a handler can hide it, and before the eagle
        // is placed, so a handler reads its earlier position.
        OnEagleFly?.Invoke(this);
        var isInSpace = playerController.playerCharacter?.characterSet == Character.CharacterSet.SpaceExploration;
        movementStyle = isInSpace ? MovementStyle.VerticalPickup : MovementStyle.Standard;
        this.playerController = playerController;
        isPlayerCaptured = false;
        positionBuffet = Vector3.Zero;
        timerBuffer = 0;
        LaneContext.Sounds?.PlayEagleFly();
        qanimator.PlayAnimation(WorldPieceManager.DrawLook("eagle-fly"), false);
        qanimatorTransform = qanimator.Transform;
        moveSpeed = IsBird ? 25 : 20;
        Transform.Position = Prey + (IsBird ? new Vector3(0, 0, 20) : new Vector3(-40, 20, 0));
        if (IsBird)
        {
            // The heading is taken just once and Swoop follows it, so the bird flies a straight
            // line and carries on along it after the catch.
            Transform.LookAt(Prey);
        }
    }

    /// <summary>
    /// A player still hanging under the eagle is let go here, or they would stay attached to a
    /// pooled object.
    /// </summary>
    public override void OnPooledDisable()
    {
        if (playerController.Exists() && playerController.Transform.IsWithin(Transform))
        {
            playerController.Transform.SetParent(null);
        }
    }

    protected override void OnFrame()
    {
        if (isPooled || !playerController.Exists())
        {
            return;
        }

        // Once caught, a player can be revived while the eagle is still on its way out.
        if (!isPlayerCaptured && playerController.IsAlive)
        {
            Log.Error("[Eage] Trying to pickup a player that is still alive", this);
        }

        if (!isPlayerCaptured && HasArrived())
        {
            Capture();
        }

        if (IsBird)
        {
            Swoop();
        }
        else
        {
            Transform.Position = Maths.MoveTowards(Transform.Position, VerticalEndPoint, moveSpeed * Time.Delta);
        }
    }

    private static float Jitter() => Rng.Range(-JitterAmount, JitterAmount);

    /// <summary>
    /// The bird starts 20 further along Z and may step past the player within one frame, so
    /// reaching the player's Z or less also counts. The craft can use a tiny margin because
    /// MoveTowards ends on its goal.
    /// </summary>
    private bool HasArrived() => IsBird
        ? Vector3.DistanceSquared(Transform.Position, Prey) < 1 || Transform.Position.Z <= Prey.Z
        : Vector3.Distance(Transform.Position, VerticalEndPoint) < 1e-5f;

    private void Capture()
    {
        playerController.EagleGotMe(feetTransform, IsBird);
        isPlayerCaptured = true;
        if (!IsBird)
        {
            BeamUp();
        }
    }

    private void Swoop()
    {
        Transform.Position += Transform.Forward * moveSpeed * Time.Delta;
        timerBuffer -= Time.Delta;
        if (timerBuffer < 0)
        {
            // Adding the interval rather than setting it keeps the overshoot: -0.02 becomes 0.08,
            // so a late change is followed by an earlier one.
            timerBuffer += JitterInterval;
            positionBuffet = new Vector3(Jitter(), Jitter(), Jitter());
        }

        qanimatorTransform.LocalPosition = Maths.Lerp(qanimatorTransform.LocalPosition, positionBuffet, 0.2f);
    }

    private void BeamUp()
    {
        moveSpeed = 0;
        var body = playerController.characterMeshTransform;
        var (start, startRotation) = (body.Position, body.LocalRotation);
        var endRotation = Rotations.AngleAxis(Rng.Range(0, 360f), Rng.OnUnitSphere);
        var projector = LaneContext.Pool.Take<PoolableObject>("space-tractorBeam", Transform.Position);
        projector.Transform.LocalRotation = Quaternion.Identity;
        var beam = projector.Transform.Children[0];
        AnimationHelper.lerpMe(this, 0.25f, Lower, () => AnimationHelper.lerpMe(this, 2, Pull, Leave, pullUpCurve));

        void Lower(float step) => beam.LocalPosition = Maths.Lerp(BeamRaised, BeamLowered, step);

        void Pull(float step)
        {
            var eased = Maths.Clamp01(Easing.EaseOut(step, EasingType.Quadratic));
            body.Position = Maths.Lerp(start, Transform.Position, eased);
            body.LocalRotation = Rotations.Slerp(startRotation, endRotation, step);
            body.LocalScale = new Vector3(Maths.Lerp(1, 0.25f, eased));
            // Raises the beam again along with the body: at step 0.25 this is Lower(0.75), which
            // puts the beam at -1.75, between -1 and -2.
            Lower(1 - step);
        }

        void Leave()
        {
            body.Get<Renderer>()?.Enabled = false;
            projector.ReturnToPool();
            moveSpeed = CraftLeavingSpeed;
        }
    }
}
