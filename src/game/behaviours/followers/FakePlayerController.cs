/*
 * Runs a follower's body through hops, hazards and death, one step per frame. A driver writes
 * NextPlayerAction; OnFrame advances the timers, looks for traffic, takes the action if the last
 * hop is over, and then moves the body. A hop changes targetPosition at once, while the transform
 * glides there from previousPosition and the child mesh shows the arc, the turn and the squash.
 * Kill fixes dead and deathType once, and from then on AnimateDeath chooses the target and the
 * mesh's shape. EnsureSetUp has to run before the world or the transform is used.
 */
namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// A follower's hopper body: it hops the lane grid as the avatar does, but takes its actions from a driver that writes
/// <see cref="NextPlayerAction"/>. It dies in traffic, under trains, in water, off the field and under the avatar, and tells
/// the components beside it with DoKill; it never ends the run.
/// </summary>
public sealed class FakePlayerController : Component
{
    /// <summary>
    /// A new hop may start after this time although the glide lasts 0.4 seconds, so quick hops cut
    /// off the slow end of the glide.
    /// </summary>
    private const float HopDelay = 0.15f;
    /// <summary>
    /// The columns run from -4 to 4: a body at 3 may still step right, one at 4 may not. FieldEdge
    /// lies half a cell beyond the last column.
    /// </summary>
    private const float SideLimit = 3.5f;
    private const float FieldEdge = 4.5f;
    /// <summary>
    /// How far out a car, train or log carries a dead body before it is let go.
    /// </summary>
    private const float CarriedEdge = 10.5f;
    private const float BodyWidth = 0.29f;
    private const float BodyDepth = 0.52f;
    private const float ProbeSize = 0.1f;
    private const float SquashDistance = 0.2f;
    private const float PadWidth = 0.4f;
    private const float DrownDepth = 1.4f;
    private const int MostLanesBack = 6;
    private static readonly string[] DevicesWithoutMeshScaling = ["Amazon AFTM", "Amazon KFOT", "Amazon Kindle Fire"];

    /// <summary>A few slow devices show companions without their squash and stretch.</summary>
    public static bool DeviceScalesMeshes => !DevicesWithoutMeshScaling.Contains(Application.Profile.Model);
    private static readonly Vector3 CrouchScale = new(1.2f, 0.7f, 1.1f);
    private static readonly Vector3 WobbleScale = new(1.1f, 0.9f, 1.1f);

    [Required] public Transform characterMeshTransform = null!;
    public float extraHeightOffset;
    public float hopHeight = 0.5f;
    public float heightOffset = 0.375f;
    public QAnimator? qanimator;

    /// <summary>Avatars count as obstacles when the body looks where it may hop.</summary>
    public bool PlayerBlocksMoves = true;
    public bool UseCustomJumpSequence;

    /// <summary>When set, plays each hop's sound in place of the generic hop.</summary>
    public Action<SoundSource>? OnHop { get; set; }

    /// <summary>Told first when the body is about to die, and when a truck it ran into blows up.</summary>
    public Action<FakePlayerController>? OnDying { get; set; }
    public Action<CarAI>? OnTruckBlast { get; set; }

    /// <summary>Told in the first frame in which the body stands still after a hop.</summary>
    public Action<FakePlayerController>? OnCameToRest { get; set; }

    /// <summary>The avatar squashes the body where it stands, not only while it glides.</summary>
    public bool SquashWhileResting;

    /// <summary>Landing on a fresh lily pad counts toward the quest of the day.</summary>
    public bool CountsLilypadJumps;

    private int nextPlayerAction = PlayerController.NoAction;
    /// <summary>
    /// Timers with nothing but a last stage fall from 1 to 0, so their value reads as the share of
    /// the glide, turn or death pose still to go.
    /// </summary>
    private readonly PasrTimer movePasr = new(0, 0, 0, 0.4f);
    private readonly PasrTimer rotatePasr = new(0, 0, 0, 0.4f);
    private readonly PasrTimer dipPasr = new(0.01f, 0.1f, 0.17f, 0.1f);
    private readonly PasrTimer drownPasr = new(0, 0, 0, 1);
    private readonly PasrTimer cutePasr = new(0, 0.4f, 0, 0.4f);
    private readonly PasrTimer splatPasr = new(0, 0, 0, 0.1f);
    private readonly PasrTimer spreadPasr = new(0, 0, 0, 1);
    private PasrTimer hopPasr = new(0, 0.07f, 0, 0.12f);
    private float heightMesh = 1;
    private Transform thisTransform = null!;
    private bool leftIsBlocked, rightIsBlocked, forwardIsBlocked, backIsBlocked;
    private float hopTimer;
    private float hopPasrEased;
    private bool isMoving;
    private bool delayedHidden;
    /// <summary>
    /// Set while a hop over water has found neither pad nor log. TestLanding settles it when the
    /// arc ends, and no action is taken before then.
    /// </summary>
    private bool drownTest;
    private int backHop;
    private int cuteStage;
    private float maxZ;
    /// <summary>
    /// The point ProbeHits tests from. It is shared state, so a method must set it before it
    /// searches water, pads or logs.
    /// </summary>
    private Vector3 raycastOrigin;
    private SceneObject? killerCar;
    private float killerXOffset;
    private SoundEmitter soundEmitter = null!;
    private WorldManager worldManager = null!;
    private GameController game = null!;
    private Vector3 targetPosition;
    private Vector3 previousPosition;
    private WaterPlatform? currentLog;
    private Vector3 desiredMeshScale = Vector3.One;
    private Quaternion desiredRotation = Quaternion.Identity;
    private bool startGameWobble = true;
    private bool dead;
    private string deathType = DeathTypes.Generic;
    private PlayerController? playerController;
    private bool allowMeshScaling = true;
    private Character? mCharacter;
    private int mAnimationIndexLock = -1;
    private int mCustomJumpFrameIndex = 1;
    private bool isSetUp;
    private bool isFirstStop;

    /// <summary>The action to take once the body may hop again; a later write replaces one not yet taken.</summary>
    public int NextPlayerAction { get => nextPlayerAction; set => nextPlayerAction = value; }

    public Character? Character { get => mCharacter; set => mCharacter = value; }

    /// <summary>Which of the character's looks the body wears; -1 lets the character choose.</summary>
    public int AnimationIndexLock
    {
        get => mAnimationIndexLock;
        set
        {
            // Anything below -1 is stored as -1. A frame being worn changes at once: for look 1 a
            // name ending in 1 becomes the one ending in 2, if there is such an animation.
            mAnimationIndexLock = Math.Max(value, -1);
            if (mAnimationIndexLock >= 0 && qanimator?.GetCurrentAnimation()?.name is { Length: > 0 } name)
            {
                var relocked = CharacterLooks.WithVariant(name, mAnimationIndexLock);
                if (QAnimationManager.instance.HasAnimation(relocked))
                {
                    qanimator.PlayAnimation(relocked);
                }
            }
        }
    }

    public Vector3 TargetPosition => targetPosition;

    public string DeathType => deathType;

    public bool IsMoving => isMoving;

    public bool IsDead() => dead;

    protected override void OnFirstFrame() => EnsureSetUp();

    /// <summary>Sets the body up where it stands, once; whoever places it in its first frame calls this first.</summary>
    public void EnsureSetUp()
    {
        // OnFirstFrame calls this too, so an earlier call by whoever placed the body must not be
        // undone by a second set-up.
        if (isSetUp)
        {
            return;
        }
        isSetUp = true;
        game = GameController.instance;
        playerController = game.playerController.OrNull();
        thisTransform = Transform;
        if (qanimator is not null && mCharacter is not null)
        {
            qanimator.PlayAnimation(mCharacter.GetIdleAnimation(mAnimationIndexLock).name);
        }
        // Target and previous position start equal, so the first glide has no distance to cover.
        targetPosition = previousPosition = thisTransform.Position;
        var height = GetInChildren<MeshRenderer>()?.Mesh?.Bounds.Size.Y ?? 0;
        // ScaleAndLiftMesh divides by this height, so a missing or flat mesh counts as 1.
        heightMesh = height > 0 ? height : 1;
        worldManager = game.worldManager;
        soundEmitter = SoundEmitter.instance;
        allowMeshScaling = DeviceScalesMeshes;
        thisTransform.Rotation = Quaternion.Identity;
        characterMeshTransform.LocalRotation = Rotations.Euler(0, 180, 0);
        // Taking the goal from the mesh as it stands keeps Turn from moving it before the first
        // action.
        desiredRotation = characterMeshTransform.Rotation;
        cutePasr.Reset();
        desiredMeshScale = Vector3.One;
        startGameWobble = true;
    }

    public void SetHop(PasrTimer hop) => hopPasr = hop;

    /// <summary>Hops from one cell to another as if it had been asked to, without looking for what blocks the way.</summary>
    public void HopInto(Vector3 from, Vector3 to)
    {
        previousPosition = from;
        targetPosition = to;
        Hop();
        drownTest = false;
        // The 0 stands for no sideways step, so no lead is added for a log the body is leaving.
        TestWaterAtHop(0);
    }

    /// <summary>Shows the mesh turned one way and sets it turning to another.</summary>
    public void TurnFrom(Quaternion start, Quaternion goal)
    {
        // Turn eases from whatever rotation the mesh has, so the start must be shown before the
        // timer restarts.
        characterMeshTransform.Rotation = start;
        desiredRotation = goal;
        rotatePasr.Reset();
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (hopTimer > 0)
        {
            // isMoving is cleared in a later frame than the one that uses up the timer, so the
            // body counts as moving for the whole delay.
            hopTimer -= dt;
        }
        else
        {
            (isMoving, hopTimer) = (false, 0);
        }
        TickHopArc(dt);
        dipPasr.Tick(dt);
        drownPasr.Tick(dt);
        Wobble(dt);
        CheckHazards();
        Turn(dt);
        ScaleAndLiftMesh(dt);
        if (nextPlayerAction != PlayerController.NoAction)
        {
            // The flags are worked out here, just before TakeAction reads them; frames without an
            // action skip the search.
            RefreshBlockedFlags();
        }
        if (!isMoving && hopTimer <= 0 && !drownTest)
        {
            TakeAction(nextPlayerAction);
        }
        // Cleared whether it was taken or not: an action written in the middle of a hop is
        // dropped, so a driver has to write it in a frame when the body is free.
        nextPlayerAction = PlayerController.NoAction;
        Drift(dt);
        // A body killed inside this first Glide falls through to AnimateDeath, so its death pose
        // begins in the same frame. The second Glide then moves the transform to the target that
        // pose chose.
        if (!dead)
        {
            Glide(dt);
            if (!dead)
            {
                return;
            }
        }
        AnimateDeath(dt);
        Glide(dt);
    }

    public void Kill(string type, SceneObject? killerObject = null)
    {
        // The first death wins. CheckHazards may find a train and a car in one frame, and Glide
        // may call again for a body already dead.
        if (dead)
        {
            return;
        }
        // Called before dead and deathType change, so a listener still sees a living body.
        OnDying?.Invoke(this);
        deathType = type;
        dead = true;
        var source = soundEmitter.Source;
        switch (type)
        {
            case DeathTypes.Car:
            case DeathTypes.DropBear:
                // Both deaths share one pose, and AnimateDeath knows it by the Car type.
                deathType = DeathTypes.Car;
                Splat();
                break;
            case DeathTypes.CarSide:
                SideSplat(killerObject, killerObject?.Get<CarAI>());
                source.PlayOneShot(soundEmitter.sound_carSide, 1);
                break;
            case DeathTypes.Train:
                TrainSplat(killerObject?.Get<TrainAI>());
                source.PlayOneShot(soundEmitter.sound_genericTrainHit, 1);
                // Leaves before DoKill is sent, as TooSlow does below, so the components beside
                // the body are not told of these two deaths.
                return;
            case DeathTypes.TrainSide:
                SideSplat(killerObject, null);
                // SideSplat has stored the train as the killer; under the CarSide type
                // AnimateDeath lets the body ride along on it.
                deathType = DeathTypes.CarSide;
                source.PlayOneShot(soundEmitter.sound_genericTrainHit, 1);
                break;
            case DeathTypes.Water:
                Drown();
                break;
            case DeathTypes.Log when currentLog is not null:
                // currentLog stays set, so Drift goes on carrying the dead body until AnimateDeath
                // lets it go past CarriedEdge.
                currentLog.IsPlayerDeadOnPlatform = true;
                source.PlayOneShot(soundEmitter.sound_genericRapidsDeath, 1);
                break;
            case DeathTypes.Log:
                Send("DoKill");
                deathType = DeathTypes.Water;
                Drown();
                break;
            case DeathTypes.TooSlow:
                maxZ -= 6;
                return;
            case DeathTypes.Croc:
                BeSwallowed(killerObject);
                break;
            default:
                // The body is dead all the same and DoKill still goes out; it just gets no pose of
                // its own.
                Log.Error("Warning: Unrecognized death type.");
                break;
        }
        Send("DoKill");
    }

    private void TickHopArc(float dt)
    {
        if (hopPasr.isFinished())
        {
            return;
        }
        hopPasrEased = Easing.EaseOut(hopPasr.Tick(dt), EasingType.Quadratic);
        // Past this point the arc has ended in this very tick, so the idle look and the landing
        // test come once per hop.
        if (!hopPasr.isFinished())
        {
            return;
        }
        if (qanimator is not null && mCharacter is not null)
        {
            qanimator.PlayAnimation(mCharacter.GetIdleAnimation(mAnimationIndexLock).name);
        }
        if (drownTest)
        {
            TestLanding();
        }
    }

    private void Wobble(float dt)
    {
        if (!startGameWobble || dead)
        {
            return;
        }
        cutePasr.Tick(dt);
        if (cutePasr.isFinished())
        {
            desiredMeshScale = Vector3.One;
            cutePasr.Reset();
        }
        var stage = cutePasr.GetStage();
        if (stage != cuteStage && stage == (int)PasrTimer.Stage.Sustain)
        {
            desiredMeshScale = WobbleScale;
        }
        cuteStage = stage;
    }

    private void CheckHazards()
    {
        // Traffic is tested against the target cell, not the drawn position, so a body can be hit
        // where it is heading while still gliding. Trains come first and so decide the death when
        // both overlap.
        if (FindTrain(targetPosition, BodyWidth, BodyDepth) is { } train)
        {
            Kill(DeathTypes.Train, train.Owner);
        }
        if (FindCar(targetPosition, BodyWidth, BodyDepth) is { } car)
        {
            Kill(DeathTypes.Car, car.Owner);
        }
    }

    private TrainAI? FindTrain(Vector3 centre, float width, float depth)
    {
        foreach (var train in worldManager.allTrains.AsSpan())
        {
            if (VemblePhysics.DoBoxesIntersect(centre, width, depth, train.Transform.Position, train.colliderSize.X, train.colliderSize.Y))
            {
                return train;
            }
        }
        return null;
    }

    private CarAI? FindCar(Vector3 centre, float width, float depth)
    {
        foreach (var car in worldManager.allCars.AsSpan())
        {
            if (VemblePhysics.DoBoxesIntersect(centre, width, depth, car.carPosition, car.ColliderSize.X, car.ColliderSize.Z))
            {
                return car;
            }
        }
        return null;
    }

    private void Turn(float dt)
    {
        if (dead || rotatePasr.isFinished())
        {
            return;
        }
        var remaining = Easing.EaseIn(rotatePasr.Tick(dt), EasingType.Quadratic);
        // The remaining share is applied to the current rotation, so it compounds: shares of 0.9
        // and then 0.5 leave 0.45 of the turn after two frames.
        characterMeshTransform.Rotation = Rotations.Lerp(desiredRotation, characterMeshTransform.Rotation, remaining);
    }

    private void ScaleAndLiftMesh(float dt)
    {
        // Death poses are made by scaling, so a dead body is scaled even on devices that otherwise
        // go without.
        if (allowMeshScaling || dead)
        {
            // A taller mesh is squashed less: at the top of the arc a height of 1 gives 0.5 and
            // takes 0.2 off the Y scale, a height of 2 takes off 0.1.
            var k = hopPasrEased / heightMesh * 0.5f;
            var goal = new Vector3(desiredMeshScale.X + 0.1f * k, desiredMeshScale.Y - 0.4f * k, desiredMeshScale.Z);
            characterMeshTransform.LocalScale = Maths.Lerp(characterMeshTransform.LocalScale, goal, Maths.Clamp01(dt * 15));
        }
        characterMeshTransform.LocalPosition = new Vector3(0, hopPasrEased * hopHeight - 0.2f * dipPasr.GetValue(), 0);
    }

    private void RefreshBlockedFlags()
    {
        // A body drifting on a log at X 1.3 counts as column 1, so its side cells are 0 and 2.
        var origin = new Vector3(MathF.Round(targetPosition.X), 1, MathF.Round(targetPosition.Z));
        leftIsBlocked = IsOccupied(origin - Vector3.UnitX);
        rightIsBlocked = IsOccupied(origin + Vector3.UnitX);
        forwardIsBlocked = IsOccupied(origin + Vector3.UnitZ);
        backIsBlocked = IsOccupied(origin - Vector3.UnitZ);
    }

    private bool IsOccupied(Vector3 point)
    {
        if (worldManager.IsBlockingAtWorldPosition(point))
        {
            return true;
        }
        if (!PlayerBlocksMoves)
        {
            return false;
        }
        if (game.playersManager.IsPlayerAtWorldPosition(point))
        {
            return true;
        }
        // An avatar in mid-hop also holds the cell it is heading for, so a follower cannot hop
        // into it. X is rounded on both sides, while the avatar's own Z must already lie on the
        // row.
        foreach (var player in game.playersManager.Players)
        {
            if (!player.isDead
                && MathF.Round(player.targetPosition.X) == MathF.Round(point.X)
                && Maths.Approximately(player.targetPosition.Z, MathF.Round(point.Z)))
            {
                return true;
            }
        }
        return false;
    }

    private void TakeAction(int action)
    {
        if (dead || action < -TouchController.Right)
        {
            return;
        }
        // A negative action is the press: it crouches and turns the body, and the positive one of
        // the same direction hops. Zero or less also ends the idle wobble for good.
        if (action <= 0)
        {
            startGameWobble = false;
            desiredMeshScale = CrouchScale;
        }
        else
        {
            desiredMeshScale = Vector3.One;
        }
        switch (action)
        {
            case -TouchController.Up: Face(0); break;
            case -TouchController.Down: Face(180); break;
            case -TouchController.Left: Face(270); break;
            case -TouchController.Right: Face(90); break;
            case TouchController.Up: HopForward(); break;
            case TouchController.Down: HopBack(); break;
            case TouchController.Left:
                Face(270);
                // At the edge or before a blocker the body has already turned, but it stays in its
                // cell.
                if (targetPosition.X > -SideLimit && !leftIsBlocked)
                {
                    StartMove(-Vector3.UnitX);
                }
                break;
            case TouchController.Right:
                Face(90);
                if (targetPosition.X < SideLimit && !rightIsBlocked)
                {
                    StartMove(Vector3.UnitX);
                }
                break;
        }
    }

    private void Face(float yaw)
    {
        desiredRotation = Rotations.Euler(0, yaw, 0);
        rotatePasr.Reset();
    }

    private void HopForward()
    {
        Face(0);
        raycastOrigin = new Vector3(targetPosition.X, 1, MathF.Round(targetPosition.Z));
        var ahead = raycastOrigin + Vector3.UnitZ;
        // Traffic is probed before the blocked flag, so running into the side of a car or train
        // kills instead of merely stopping the hop.
        if (FindCar(ahead, ProbeSize, ProbeSize) is { } car)
        {
            Kill(DeathTypes.CarSide, car.Owner);
        }
        else if (FindTrain(ahead, ProbeSize, ProbeSize) is { } train)
        {
            Kill(DeathTypes.TrainSide, train.Owner);
        }
        else if (!forwardIsBlocked)
        {
            // Set before the move; Drift copies it into the target's Y later in the same frame, so
            // the body glides to the new lane's height.
            heightOffset = LaneHeight(backHop + 1);
            StartMove(Vector3.UnitZ);
        }
    }

    private void HopBack()
    {
        Face(180);
        raycastOrigin = new Vector3(targetPosition.X, 1, MathF.Round(targetPosition.Z));
        // Cars are not probed here. A hop back into one is found by CheckHazards in the next
        // frame, if the boxes still meet, and counts as Car and not CarSide.
        if (FindTrain(raycastOrigin - Vector3.UnitZ, ProbeSize, ProbeSize) is { } train)
        {
            Kill(DeathTypes.TrainSide, train.Owner);
        }
        else if (!backIsBlocked)
        {
            heightOffset = LaneHeight(backHop - 1);
            backHop = Math.Max(backHop - 1, -MostLanesBack);
            StartMove(-Vector3.UnitZ);
        }
    }

    /// <summary>The height of the lane at that offset from the avatar's; past the lanes there are, the height stays.</summary>
    private float LaneHeight(int offset) => worldManager.GetCurrentPlayerLane(offset)?.heightOffset ?? heightOffset;

    private void StartMove(Vector3 step)
    {
        // The glide starts from the old target, not from where the transform has got to, so hops
        // run from cell to cell.
        previousPosition = targetPosition;
        targetPosition += step;
        Hop();
        drownTest = false;
        TestWaterAtHop(step.X);
    }

    private void Hop()
    {
        if (qanimator is not null && mCharacter is not null)
        {
            PlayJump();
        }
        hopTimer = HopDelay;
        hopPasr.Reset();
        movePasr.Reset();
        isMoving = true;
        if (OnHop is not null)
        {
            OnHop(soundEmitter.Source);
        }
        else
        {
            soundEmitter.Source.PlayOneShot(soundEmitter.sound_genericHop, 0.3f);
        }
    }

    private void PlayJump()
    {
        if (!UseCustomJumpSequence)
        {
            if (mCharacter!.GetJumpAnimation(mAnimationIndexLock) is { } jump)
            {
                qanimator!.PlayAnimation(jump.name);
            }
            return;
        }
        var anim = game.playerController.playerCharacter.anim;
        var name = CharacterLooks.CustomJumpName(anim, mCustomJumpFrameIndex, mAnimationIndexLock);
        // The first number without an animation wraps the sequence: with three frames, the hops
        // play 1, 2, 3 and then 1 again.
        if (!QAnimationManager.instance.HasAnimation(name))
        {
            mCustomJumpFrameIndex = 1;
            name = CharacterLooks.CustomJumpName(anim, 1, mAnimationIndexLock);
        }
        qanimator!.PlayAnimation(name);
        mCustomJumpFrameIndex++;
    }

    private bool ProbeHits(float probeWidth, float probeDepth, Vector3 centre, float width, float depth) =>
        VemblePhysics.DoBoxesIntersect(raycastOrigin, probeWidth, probeDepth, centre, width, depth);

    private void TestWaterAtHop(float dx)
    {
        raycastOrigin = new Vector3(targetPosition.X, 1, MathF.Round(targetPosition.Z));
        var oldLog = currentLog;
        // The old log is let go before the search, so a hop to land leaves the body on none;
        // oldLog is kept for the lead below.
        currentLog = null;
        var isWater = false;
        foreach (var water in worldManager.allWater.AsSpan())
        {
            isWater |= ProbeHits(ProbeSize, ProbeSize, water.Transform.Position, 100, 1);
        }
        // A pad under the target cancels the water, so no landing test is needed for this hop.
        if (IsOnLilypad())
        {
            isWater = false;
        }
        // A log found at the start of the hop is boarded at once, so Drift moves the target with
        // it while the body is still in the air.
        if (TryBoardLog())
        {
            return;
        }
        if (!isWater)
        {
            return;
        }
        drownTest = true;
        // A sideways hop along with the log aims further on: dx 1 at velocity 1.5 does, dx -1 does
        // not, and a forward hop with dx 0 gets nothing. Drift then rounds the result to a column,
        // as no log is boarded.
        if (oldLog is not null && dx * oldLog.GetVelocity() > 0)
        {
            targetPosition.X += oldLog.GetVelocity() * hopPasr.GetDuration() * 2;
        }
    }

    private void TestLanding()
    {
        raycastOrigin = new Vector3(targetPosition.X, 1, MathF.Round(targetPosition.Z));
        drownTest = false;
        var before = targetPosition;
        if (TryBoardLog(landing: true))
        {
            // Boarding has snapped the target to the log, so the glide restarts from the unsnapped
            // spot and the body slides over instead of jumping.
            previousPosition = before;
            movePasr.Reset();
        }
        else if (FindLilypad() is { } pad)
        {
            if (CountsLilypadJumps && !pad.HasBeenJumpedOn)
            {
                QuestManager.Instance.OrNull()?.LillypadJumped();
            }
        }
        else
        {
            Kill(DeathTypes.Water);
        }
    }

    private bool IsOnLilypad() => FindLilypad() is not null;

    private Lilypad? FindLilypad()
    {
        foreach (var pad in worldManager.allLilypads.AsSpan())
        {
            if (ProbeHits(0.01f, 0.01f, pad.Transform.Position, PadWidth, 1))
            {
                return pad;
            }
        }
        return null;
    }

    private bool TryBoardLog(bool landing = false)
    {
        foreach (var log in worldManager.allLogs.AsSpan())
        {
            if (!ProbeHits(0.05f, 0.01f, log.Transform.Position, log.ColliderSize.X, log.ColliderSize.Z))
            {
                continue;
            }
            currentLog = log;
            // Marked when the body lands, not when the log is found at the start of a hop.
            if (landing && !log.HoppedOn)
            {
                log.HoppedOn = true;
            }
            SnapToLogCells(log);
            log.Dip();
            dipPasr.Reset();
            return true;
        }
        return false;
    }

    private void SnapToLogCells(WaterPlatform log)
    {
        var x = log.Transform.Position.X;
        var half = log.GetSizeRoundedToInt;
        var u = targetPosition.X - x + half;
        // Leaves the target a whole number of cells from the log's centre: with the log at 2.3, a
        // target of 3 becomes 3.3. Drift then moves both at the same speed, which keeps that
        // distance.
        targetPosition.X -= u - MathF.Round(u);
        var d = Maths.RoundToInt(targetPosition.X - x + half + 1);
        if (d < 0)
        {
            targetPosition.X += -d;
        }
        else if (d >= log.SizeAsInt)
        {
            targetPosition.X -= log.SizeAsInt - d + 1;
        }
    }

    private void Drift(float dt)
    {
        if (currentLog is not null)
        {
            targetPosition.X += currentLog.GetVelocity() * dt;
        }
        else
        {
            // Off a log the target returns to the nearest column every frame, so 1.3 left over
            // from a ride becomes 1. Halves go to the even column: 2.5 becomes 2.
            targetPosition.X = MathF.Round(targetPosition.X, MidpointRounding.ToEven);
        }
        targetPosition.Y = heightOffset + extraHeightOffset + (currentLog?.extraPlayerY ?? 0);
    }

    private void Glide(float dt)
    {
        // A body hit by a train is a child of the train's front, and writing its position here
        // would tear it off.
        if (deathType == DeathTypes.Train)
        {
            return;
        }
        if (deathType == DeathTypes.TooSlow)
        {
            var position = thisTransform.Position;
            thisTransform.Position = Maths.Lerp(position, position with { Y = heightOffset }, Maths.Clamp01(dt * 15));
        }
        if (movePasr.isFinished())
        {
            thisTransform.Position = targetPosition;
        }
        else
        {
            // The share left is cubed, so the glide starts fast and settles slowly: with the timer
            // at 0.5, t is 0.125 and seven eighths of the way is done.
            var t = Maths.Clamp01(Easing.EaseIn(movePasr.Tick(dt), EasingType.Cubic));
            thisTransform.Position = targetPosition + (previousPosition - targetPosition) * t;
            if (!SquashWhileResting && IsUnderTheAvatar())
            {
                Kill(DeathTypes.Car);
            }
        }
        if (SquashWhileResting && IsUnderTheAvatar())
        {
            Kill(DeathTypes.Car);
        }
        if (!dead)
        {
            NoticeRest();
        }
        if (MathF.Abs(thisTransform.Position.X) > FieldEdge)
        {
            Kill(DeathTypes.Log);
        }
        if (deathType == DeathTypes.Croc && !delayedHidden)
        {
            // Until it is hidden the body is held at the origin of its parent, the crocodile's
            // mouth, overriding the position set above.
            thisTransform.LocalPosition = Vector3.Zero;
        }
    }

    private bool IsUnderTheAvatar() =>
        playerController.Exists() && Vector3.Distance(thisTransform.Position, playerController.Transform.Position) < SquashDistance;

    private void NoticeRest()
    {
        if (isMoving)
        {
            // Moving arms the notice and the first still frame spends it, so OnCameToRest is
            // called once per hop and not in every resting frame.
            isFirstStop = true;
        }
        else if (isFirstStop)
        {
            isFirstStop = false;
            OnCameToRest?.Invoke(this);
        }
    }

    private void AnimateDeath(float dt)
    {
        var position = thisTransform.Position;
        switch (deathType)
        {
            case DeathTypes.Car:
                targetPosition = position with { Y = heightOffset };
                var spread = spreadPasr.Tick(dt);
                // In a tenth of a second the height goal falls from 1.05 to 0.05, while the width
                // goal grows from 1 to 2 over a whole second.
                desiredMeshScale = new Vector3(2 - spread, splatPasr.Tick(dt) + 0.05f, 1);
                break;
            case DeathTypes.CarSide:
                targetPosition = position with { Y = heightOffset };
                desiredMeshScale = new Vector3(1, 1.3f, splatPasr.Tick(dt) + 0.05f);
                if (killerCar.Exists())
                {
                    var killer = killerCar.Transform.Position;
                    // Taking the stored offset from the killer's X gives back the place of the
                    // hit: a car at 3 and a body at 2.5 store 0.5, and the body then keeps that
                    // spot as the car drives on.
                    targetPosition = new Vector3(killer.X - killerXOffset, killer.Y + 0.3f, killer.Z - 0.6f);
                    if (MathF.Abs(position.X) > CarriedEdge)
                    {
                        killerCar = null;
                    }
                }
                break;
            case DeathTypes.Train when MathF.Abs(position.X) > CarriedEdge && thisTransform.Parent is not null:
                thisTransform.SetParent(null);
                break;
            case DeathTypes.Water:
            case DeathTypes.Croc:
                // The body sinks from 0.2 to -1.2 while the timer runs, then the larger depth
                // drops it to -6.8.
                var depth = drownPasr.isFinished() ? 7 : DrownDepth;
                targetPosition = position with { Y = 0.2f - depth * Easing.EaseOut(1 - drownPasr.GetValue(), EasingType.Quintic) };
                break;
            case DeathTypes.Log when MathF.Abs(position.X) > CarriedEdge:
                currentLog = null;
                break;
            case DeathTypes.TooSlow:
                targetPosition = position with { Y = heightOffset };
                break;
        }
    }

    private void Splat()
    {
        soundEmitter.Source.PlayOneShot(soundEmitter.sound_genericSquish, 0.4f);
        thisTransform.LocalRotation = Quaternion.Identity;
        characterMeshTransform.LocalRotation = Rotations.Euler(0, Rng.Effects.Range(-45, 45), 0);
        splatPasr.Reset();
        spreadPasr.Reset();
    }

    private void SideSplat(SceneObject? killer, CarAI? car)
    {
        thisTransform.LocalRotation = Rotations.Euler(0, 0, Rng.Effects.Range(-45, 45));
        characterMeshTransform.LocalRotation = Quaternion.Identity;
        if (qanimator is not null && mCharacter?.GetDeadAnimation(mAnimationIndexLock) is { } deadLook)
        {
            qanimator.PlayAnimation(deadLook.name);
        }
        killerCar = killer;
        if (killer is not null)
        {
            killerXOffset = killer.Transform.Position.X - thisTransform.Position.X;
            if (car is not null)
            {
                // Keeps the body on the car's side: a car 2 wide allows at most 0.5 either way
                // from its centre. A train is passed as no car, so its offset is not limited.
                var most = 0.25f * car.ColliderSize.X;
                killerXOffset = Math.Clamp(killerXOffset, -most, most);
            }
        }
        if (car is not null && (car.isOilTruck || car.isMissileTruck))
        {
            BlowUp(car);
        }
        splatPasr.Reset();
        spreadPasr.Reset();
    }

    private void BlowUp(CarAI truck)
    {
        OnTruckBlast?.Invoke(truck);
        game.ShakeCamera(truck.isMissileTruck ? 1.9f : 1.1f, 0.75f);
        var explosion = truck.isMissileTruck ? game.petrolExploderBig : game.petrolExploder;
        // Switching the shared explosion off and on again makes it start over even if an earlier
        // blast left it active.
        explosion.SetActive(false);
        explosion.Transform.Position = truck.Transform.Position + Vector3.UnitY * 0.02f;
        explosion.SetActive(true);
        soundEmitter.Source.PlayOneShot(soundEmitter.sound_explosion1, 0.8f);
        // The truck is hidden and stopped rather than removed, so killerCar still has a position
        // for AnimateDeath to follow.
        truck.qAnimator.RendererSetActive(false);
        truck.moveSpeed = 0;
        SetMeshShown(false);
    }

    private void SetMeshShown(bool shown)
    {
        if (characterMeshTransform.GetInChildren<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = shown;
        }
    }

    private void TrainSplat(TrainAI? train)
    {
        thisTransform.LocalRotation = Quaternion.Identity;
        if (train is not null)
        {
            thisTransform.SetParent(train.trainFront);
            // The offset must be cleared after the parent is set, as it is measured from the
            // train's front.
            thisTransform.LocalPosition = Vector3.Zero;
            thisTransform.LocalScale = new Vector3(0.4f, 1, 1);
        }
    }

    private void Drown()
    {
        splatPasr.Reset();
        drownPasr.Reset();
        soundEmitter.Source.PlayOneShot(soundEmitter.sound_genericDrown, 1);
        Splash(0.31f, 40);
    }

    private void Splash(float height, int count)
    {
        var splash = game.waterExploder;
        splash.Transform.Position = thisTransform.Position with { Y = height };
        splash.Require<ParticleSystem>().Emit(count);
    }

    private void BeSwallowed(SceneObject? crocodile)
    {
        soundEmitter.Source.PlayOneShot(soundEmitter.sound_crocDeath, 1);
        thisTransform.SetParent(crocodile?.GetInParents<CrocodileLog>()?.crocMouth);
        // With no mouth to hang from, the body counts as hidden already; otherwise Glide would put
        // it at the world's origin.
        delayedHidden = thisTransform.Parent is null;
        splatPasr.Reset();
        drownPasr.Reset();
        Splash(0.11f, 20);
        CallAfter(0.18f, nameof(Swallowed));
    }

    private void Swallowed()
    {
        // The mesh is hidden before the body leaves the mouth, so Glide's later moves towards the
        // sinking target are not seen.
        SetMeshShown(false);
        thisTransform.SetParent(null);
        delayedHidden = true;
    }
}
