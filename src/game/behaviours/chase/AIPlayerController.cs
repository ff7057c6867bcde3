/*
 * Carries out the single action waiting in nextPlayerAction and animates the body around it. A hop
 * moves targetPosition at once, while the transform glides after it from previousPosition; walls,
 * hits and the driver's distances all go by the target. Each frame ticks the timers, handles hits
 * and poses the mesh, then takes the waiting action if the last hop is over, and glides last.
 * OnFirstFrame fetches the managers these steps use and settles the timers, so it must run before
 * any of them.
 */
namespace Vembleton.Game.Behaviours.Chase;

/// <summary>
/// The chase monster's hop body: the avatar's hops and glides cut down to what a runner needs. Its driver queues one action at
/// a time. Nothing in the lanes can kill it; cars that touch it blow up instead.
/// </summary>
public sealed class AIPlayerController : Component
{
    public const int Up = 1;
    public const int Down = 2;
    public const int Left = 3;
    public const int Right = 4;
    /// <summary>
    /// Lies below -4, the lowest value TakeAction accepts. From -4 to -1 the body only turns to
    /// face the matching positive direction, and 0 crouches.
    /// </summary>
    public const int NoAction = -99;

    /// <summary>
    /// Seconds after a hop before another action is taken; the glide has its own timer.
    /// </summary>
    private const float hopDelay = 0.15f;
    private const float hopDistance = 1;
    /// <summary>
    /// Compared with the column before the hop: from -3 a hop left is allowed and lands on -4, from
    /// -4 it is refused. With the right wall this gives columns -4 to 4.
    /// </summary>
    private const float leftWall = -3.5f;
    private const float rightWall = 3.5f;
    private const float ProbeSize = 0.1f;
    private const float BodyWidth = 0.29f;
    private const float BodyDepth = 0.52f;
    private const int DeepestBackHop = -6;
    private const float PuffSeconds = 2;

    private static readonly Vector3 CrouchScale = new(1.2f, 0.7f, 1.1f);

    [Required] public Transform characterMeshTransform = null!;
    public float heightMesh = 1;
    public int nextPlayerAction = NoAction;
    public PasrTimer movePasr = new(0, 0, 0, 0.4f);
    public PasrTimer rotatePasr = new(0, 0, 0, 0.4f);
    public PasrTimer dipPasr = new(0.01f, 0.1f, 0.17f, 0.1f);
    public PasrTimer drownPasr = new(0, 0, 0, 1);
    public PasrTimer cutePasr = new(0, 0.4f, 0, 0.4f);
    public PasrTimer hopPasr = new(0, 0.07f, 0, 0.12f);
    /// <summary>
    /// The four flags are refreshed only in frames with an action waiting, so at other times they
    /// describe an earlier position.
    /// </summary>
    public bool leftIsBlocked;
    public bool rightIsBlocked;
    public bool forwardIsBlocked;
    public bool backIsBlocked;
    public float extraHeightOffset;
    public float hopTimer;
    public float hopPasrEased;
    public float hopHeight = 0.5f;
    public float heightOffset = Strip.GrassHeight;
    public bool isMoving;
    public bool drownTest;
    /// <summary>
    /// Lanes stepped back, counted as zero or less and held at DeepestBackHop; it picks the lane
    /// whose height the next hop takes.
    /// </summary>
    public int backHop;
    public Vector3 targetPosition;
    public Vector3 previousPosition;
    public Vector3 desiredMeshScale = Vector3.One;
    public Quaternion desiredRotation = Quaternion.Identity;

    /// <summary>On from the start until a crouch, which the driver never asks for: the monster wobbles between hops.</summary>
    public bool startGameWobble = true;
    /// <summary>
    /// Set by the driver when the monster is caught. It stops actions and turning, yet lets Squash
    /// run even where mesh scaling is off.
    /// </summary>
    public bool dead;
    public string deathType = DeathTypes.Generic;
    public bool allowMeshScaling = true;

    private Transform thisTransform = null!;
    private WorldManager worldManager = null!;
    private PlayersManager playersManager = null!;
    private SoundEmitter soundEmitter = null!;
    private PlayerController? playerController;
    private Vector3 raycastOrigin;

    public int NextPlayerAction { get => nextPlayerAction; set => nextPlayerAction = value; }

    public Vector3 TargetPosition { get => targetPosition; set => targetPosition = value; }

    public void SetDesiredRotation(Quaternion rotation)
    {
        desiredRotation = rotation;
        // Turn works only while this timer runs, so a new facing would not show without the reset.
        rotatePasr.Reset();
    }

    public void Dip() => dipPasr.Reset();

    /// <summary>Only a car that it runs into or that runs into it is hurt: it blows up. Everything else passes.</summary>
    public void Kill(string type, SceneObject? killer = null)
    {
        // The killer test applies to both car types, as the two patterns are joined before it. A
        // train, or a killer without a CarAI, falls through with no effect.
        if (type is DeathTypes.Car or DeathTypes.CarSide && killer?.Get<CarAI>() is { } car)
        {
            BlowUp(car, soundEmitter.sound_explosion1);
        }
    }

    /// <summary>The car goes back to its pool in a puff of the run's explosion.</summary>
    public static void BlowUp(CarAI car, SoundClip? sound)
    {
        // The driver's shot and the body's own touch can both reach the same car; this keeps it
        // from exploding and being returned twice.
        if (car.isPooled)
        {
            return;
        }
        var game = GameController.instance;
        var puff = game.AIExplode.Instantiate(car.Transform.Position, Quaternion.Identity);
        puff.SetActive(true);
        puff.Destroy(PuffSeconds);
        game.soundEmitter.playClip(sound, 0.8f);
        car.ReturnToPool();
    }

    public void Hop()
    {
        // Opens the gate that TickHop closes: isMoving stays true until hopTimer has run down. The
        // caller sets the target first, as HopBy does.
        hopTimer = hopDelay;
        hopPasr.Reset();
        movePasr.Reset();
        isMoving = true;
        soundEmitter.Source.PlayOneShot(soundEmitter.sound_genericHop, 0.3f);
    }

    public bool CheckWalls(Vector3 origin, Vector3 direction)
    {
        var cell = origin + direction;
        // A cell is closed by a blocking object or by a player, so the monster never hops onto the
        // avatar.
        return worldManager.IsBlockingAtWorldPosition(cell) || playersManager.IsPlayerAtWorldPosition(cell) || IsAvatarCell(cell);
    }

    public CarAI? CheckCarDeath(Vector3 origin, Vector3 direction)
    {
        var probe = origin + direction;
        var cars = worldManager.allCars;
        for (var i = 0; i < cars.Length; i++)
        {
            // The probe is a small box in the middle of the cell, so a car that only brushes the
            // cell's edge does not count. The first overlap found is returned, or null.
            if (VemblePhysics.DoBoxesIntersect(probe, ProbeSize, ProbeSize, cars[i].carPosition, cars[i].ColliderSize.X, cars[i].ColliderSize.Y))
            {
                return cars[i];
            }
        }
        return null;
    }

    public TrainAI? CheckTrainDeath(Vector3 origin, Vector3 direction) => FindTrain(origin + direction, ProbeSize, ProbeSize);

    protected override void OnCreated()
    {
        thisTransform = Transform;
        // Only ever turns scaling off: a false set beforehand stays false on a strong device.
        allowMeshScaling &= !VembleDeviceInfo.IsWeakModel();
    }

    protected override void OnFirstFrame()
    {
        var game = GameController.instance;
        (worldManager, playersManager, soundEmitter) = (game.worldManager, game.playersManager, game.soundEmitter);
        playerController = game.playerController;
        // Squash divides by this height, hence the floor of 0.1; a body without a mesh counts as 1
        // high.
        heightMesh = MathF.Max(characterMeshTransform.GetInChildren<MeshRenderer>()?.Mesh?.Bounds.Size.Y ?? 1, 0.1f);
        cutePasr.Reset();
        (targetPosition, previousPosition) = (thisTransform.Position, thisTransform.Position);
        // Completed timers leave the body standing at its target instead of starting with a glide
        // or a hop.
        movePasr.Complete();
        hopPasr.Complete();
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        // Comes before TakeAction, so a hop that ends in this frame frees the body for its next
        // action in the same frame.
        TickHop(dt);
        Wobble(dt);
        HitMovers();
        Turn(dt);
        Squash(dt);
        characterMeshTransform.LocalPosition = new Vector3(0, hopPasrEased * hopHeight - 0.2f * dipPasr.GetValue(), 0);
        if (nextPlayerAction != NoAction)
        {
            // Must precede TakeAction, which relies on both the flags and raycastOrigin.
            DetectBlocks();
            TakeAction();
        }
        // Keeps the column a whole number, which the driver's exact comparison of X relies on, and
        // takes up the height of a newly entered lane before the glide.
        targetPosition = targetPosition with { X = MathF.Round(targetPosition.X), Y = heightOffset + extraHeightOffset };
        Glide(dt);
    }

    private void TickHop(float dt)
    {
        if (hopTimer > 0 && (hopTimer -= dt) <= 0)
        {
            isMoving = false;
        }
        if (!hopPasr.isFinished())
        {
            hopPasrEased = Easing.EaseOut(hopPasr.Tick(dt), EasingType.Quadratic);
        }
        dipPasr.Tick(dt);
        drownPasr.Tick(dt);
    }

    private void Wobble(float dt)
    {
        if (!startGameWobble)
        {
            return;
        }
        IdleWobble.Step(cutePasr, dt, ref desiredMeshScale);
    }

    /// <summary>Walks the registries by index: a car that blows up leaves them at once, and the one moved into its slot waits a frame.</summary>
    private void HitMovers()
    {
        var trains = worldManager.allTrains;
        for (var i = 0; i < trains.Length; i++)
        {
            if (VemblePhysics.DoBoxesIntersect(targetPosition, BodyWidth, BodyDepth, trains[i].Transform.Position, trains[i].colliderSize.X, trains[i].colliderSize.Y))
            {
                Kill(DeathTypes.Train, trains[i].Owner);
            }
        }
        var cars = worldManager.allCars;
        for (var i = 0; i < cars.Length; i++)
        {
            // Tested at the target, not at the drawn position, so a car is hit as soon as the
            // monster has set off for its cell.
            if (VemblePhysics.DoBoxesIntersect(targetPosition, BodyWidth, BodyDepth, cars[i].carPosition, cars[i].ColliderSize.X, cars[i].ColliderSize.Y))
            {
                Kill(DeathTypes.Car, cars[i].Owner);
            }
        }
    }

    private void Turn(float dt)
    {
        if (!dead && !rotatePasr.isFinished())
        {
            var step = Easing.EaseIn(rotatePasr.Tick(dt), EasingType.Quadratic);
            // The blend starts from the wanted rotation, so step is the share of the present one
            // that is kept; at 0 the mesh faces exactly as asked.
            characterMeshTransform.Rotation = MathEx.Lerp(desiredRotation, characterMeshTransform.Rotation, step);
        }
    }

    private void Squash(float dt)
    {
        if (!allowMeshScaling && !dead)
        {
            return;
        }
        // The share of the way covered in this frame: a quarter at 60 frames a second, and all of
        // it once a frame lasts a fifteenth of a second or more.
        var k = Maths.Clamp01(dt * 15);
        var e = hopPasrEased / heightMesh * 0.5f;
        // At the top of a hop with a mesh 1 high, e is 0.5, so a normal scale aims for 1.05 wide
        // and 0.8 high.
        var goal = new Vector3(desiredMeshScale.X + 0.1f * e, desiredMeshScale.Y - 0.4f * e, desiredMeshScale.Z);
        var scale = Maths.Lerp(characterMeshTransform.LocalScale, goal, k);
        characterMeshTransform.LocalScale = scale with { Y = MathF.Max(scale.Y, 0.1f) };
    }

    private void DetectBlocks()
    {
        raycastOrigin = new Vector3(MathF.Round(targetPosition.X), 1, MathF.Round(targetPosition.Z));
        leftIsBlocked = CheckWalls(raycastOrigin, -Vector3.UnitX);
        rightIsBlocked = CheckWalls(raycastOrigin, Vector3.UnitX);
        forwardIsBlocked = CheckWalls(raycastOrigin, Vector3.UnitZ);
        backIsBlocked = CheckWalls(raycastOrigin, -Vector3.UnitZ);
    }

    private void TakeAction()
    {
        // Returns without clearing the action, so one queued in mid-hop waits for the landing
        // unless the driver replaces it.
        if (isMoving || hopTimer > 0 || drownTest || dead || nextPlayerAction < -4)
        {
            return;
        }
        var action = nextPlayerAction;
        desiredMeshScale = action <= 0 ? CrouchScale : Vector3.One;
        if (action <= 0)
        {
            startGameWobble = false;
        }
        switch (action)
        {
            case -4 or -3 or -2 or -1:
                // Turns without hopping: -3 faces left.
                Face(-action);
                break;
            case Up:
                Face(Up);
                HopUp();
                break;
            case Down:
                Face(Down);
                // Only trains and blocked cells stop a step back. A car there is left to
                // HitMovers, which meets it in a later frame.
                if (CheckTrainDeath(raycastOrigin, -Vector3.UnitZ) is null && !backIsBlocked)
                {
                    // Read for the lane one further back, before the count itself is lowered.
                    heightOffset = LaneHeight(backHop - 1);
                    backHop = Math.Max(backHop - 1, DeepestBackHop);
                    HopBy(new Vector3(0, 0, -hopDistance));
                }
                break;
            case Left:
                Face(Left);
                if (targetPosition.X > leftWall && !leftIsBlocked)
                {
                    HopBy(new Vector3(-hopDistance, 0, 0));
                }
                break;
            case Right:
                Face(Right);
                if (targetPosition.X < rightWall && !rightIsBlocked)
                {
                    HopBy(new Vector3(hopDistance, 0, 0));
                }
                break;
        }
        // Cleared even when a wall or train refused the hop, so the driver has to ask again.
        nextPlayerAction = NoAction;
    }

    private void HopUp()
    {
        var ahead = new Vector3(targetPosition.X, 1, MathF.Round(targetPosition.Z));
        // A car ahead costs the monster its turn: it blows up and the body stays put, so the way
        // is open only for a later Up.
        if (CheckCarDeath(ahead, Vector3.UnitZ) is { } car)
        {
            Kill(DeathTypes.CarSide, car.Owner);
        }
        else if (CheckTrainDeath(ahead, Vector3.UnitZ) is null && !forwardIsBlocked)
        {
            // Heights come from the lanes counted from the avatar's, as the avatar counts its own.
            heightOffset = LaneHeight(backHop + 1);
            HopBy(new Vector3(0, 0, hopDistance));
        }
    }

    /// <summary>
    /// A lane that cannot be found leaves the present height as it is.
    /// </summary>
    private float LaneHeight(int offset) => worldManager.GetCurrentPlayerLane(offset)?.heightOffset ?? heightOffset;

    private void HopBy(Vector3 step)
    {
        // Must be saved before the target moves, as the glide starts from here.
        previousPosition = targetPosition;
        targetPosition += step;
        Hop();
        drownTest = false;
    }

    /// <summary>
    /// Degrees about the upright axis; Up and any other value face straight ahead.
    /// </summary>
    private void Face(int direction) => SetDesiredRotation(Rotations.Euler(0, direction switch { Down => 180, Left => 270, Right => 90, _ => 0 }, 0));

    private void Glide(float dt)
    {
        if (movePasr.isFinished())
        {
            thisTransform.Position = targetPosition;
            return;
        }
        // The share of the hop still to go: at 0.25 a hop of one cell is drawn a quarter of a cell
        // short of its target.
        var remaining = Maths.Clamp01(Easing.EaseIn(movePasr.Tick(dt), EasingType.Cubic));
        thisTransform.Position = targetPosition + (previousPosition - targetPosition) * remaining;
    }

    private bool IsAvatarCell(Vector3 cell)
    {
        foreach (var player in playersManager.players)
        {
            // Both sides are rounded to cells, so 1.6 and 2.4 are both column 2. Dead or missing
            // players block nothing.
            if (player.Exists() && player.IsAlive && MathF.Round(player.targetPosition.X) == MathF.Round(cell.X)
                && MathF.Round(player.targetPosition.Z) == MathF.Round(cell.Z))
            {
                return true;
            }
        }
        return false;
    }

    private TrainAI? FindTrain(Vector3 centre, float width, float depth)
    {
        foreach (var train in worldManager.allTrains.AsSpan())
        {
            // Gives the first train that overlaps the box, or null when the cell is clear.
            if (VemblePhysics.DoBoxesIntersect(centre, width, depth, train.Transform.Position, train.colliderSize.X, train.colliderSize.Y))
            {
                return train;
            }
        }
        return null;
    }
}
