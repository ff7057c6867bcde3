/*
 * Drives the avatar from its own frame loop, with touches doing no more than choosing the
 * direction. Once the first touch has come, OnFrame runs Move, which counts down nextHopTime at a
 * rate set by energy and calls Hop when it runs out. Hop decides between a step, a bite and the
 * edge, and restarts three timers; MoveCarrier and UpdateMesh then tick them to slide the avatar
 * and animate its mesh. The destination is held both in nextPosition and in the avatar's
 * TargetPosition, and the two must be kept in step, since water checks and floating platforms work
 * on the latter.
 */
namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// A beaver who waddles on by himself, a cell each time his energy ticks round, the way he was last sent. Whatever tree stands in
/// his way gets a bite with a bump instead; the edge of the clearing stops him. He moves himself rather than hopping, so he
/// scores and leaves lanes behind as a hop forward would. Water treats him as it treats any hop: a log, pad or floe under his
/// step carries him, and open water drowns him.
/// </summary>
public sealed class GnawbertConstantMovement : BeaverChopper, PlayerController.PlayerControllerDelegate
{
    /// <summary>
    /// Matches no direction code, so DirectionVector and YawOf would both take it as forward.
    /// </summary>
    private const int NotYetTouched = -99;
    private const float MeshResponse = 15;

    public int autoHopDirection = NotYetTouched;
    /// <summary>
    /// Falls by energy units a second and restarts at 1, so the wait is 1 / energy: 0.2 seconds at
    /// energy 5, a full second at 1. It starts at 0, which makes the first hop follow the first
    /// touch at once.
    /// </summary>
    public float nextHopTime;
    public float moveSpeedScale = 1;
    public Vector3 nextPosition;
    public Vector3 previousPosition;
    public Vector3 lastHopPosition;
    public Vector3 desiredMeshScale = Vector3.One;
    public float heightMesh = 1;
    public float hopPasrEased;
    public Vector3 lerpingMeshScale = Vector3.One;
    public Vector3 lerpingMeshOffset;
    public Vector3 lerpingMeshRotation;
    public Quaternion desiredRotation = Rotations.Euler(0, 180, 0);
    public bool hasStartedMoving;
    public bool isMoving;

    private readonly PasrTimer hopPasr = new(0, 0.07f, 0, 0.12f);
    private readonly PasrTimer movePasr = new(0, 0, 0, 0.4f);
    private readonly PasrTimer rotatePasr = new(0, 0, 0, 0.4f);
    private int furthestRow;

    /// <summary>
    /// Sets tighter limits than the base class. With energyPerChop left at 0.25, sixteen bites take
    /// him from 5 down to the floor of 1.
    /// </summary>
    public GnawbertConstantMovement()
    {
        energy = 5;
        minEnergy = 1;
        maxEnergy = 5;
        energyPerPickup = 0.5f;
    }

    /// <summary>A touch only sets his way; the first one sets him going.</summary>
    public bool ShouldRespondToTouchAction(int nextTouchAction)
    {
        // Dropping the sign makes a negative action code steer the same way as its positive twin.
        autoHopDirection = Math.Abs(nextTouchAction);
        if (!hasStartedMoving)
        {
            desiredRotation = Quaternion.Identity;
            Avatar.CharacterMeshTransform.LocalRotation = Quaternion.Identity;
            hasStartedMoving = true;
        }
        return false;
    }

    public void CheckBlockedInDirections(
        Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked)
    {
    }

    /// <summary>
    /// Nothing to do here, because Move finds the end of a step from its own timers.
    /// </summary>
    public void DidFinishHop()
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Avatar.SetPlayerControllerDelegate(this);
        ListenForPickups(true);
    }

    /// <summary>
    /// The pickup event is static, so a listener left on it would keep this component alive and go
    /// on gaining energy.
    /// </summary>
    protected override void OnDisabled() => ListenForPickups(false);

    protected override void OnFirstFrame()
    {
        // UpdateMesh divides by this height, hence the floor of 0.01; without a mesh it is 1.
        heightMesh = Math.Max(Avatar.CharacterMeshTransform.Owner.Get<MeshRenderer>()?.Mesh?.Bounds.Size.Y ?? 1, 0.01f);
        DetachKillLine();
    }

    protected override void OnFrame()
    {
        var run = Run;
        var lane = run.worldManager.GetCurrentPlayerLane(0);
        if (run.isGameOver || Avatar.isDead || Avatar.waitingForEagle)
        {
            Freeze(lane);
            return;
        }
        if (hasStartedMoving)
        {
            Move();
            return;
        }
        if (!run.isGameStarted && lane is not null)
        {
            // Until the first touch, all three positions are held at the start on the lane's
            // height, so the first hop sets out from there.
            nextPosition = previousPosition = lastHopPosition = new Vector3(0, lane.heightOffset, 0);
            Avatar.DoStartGameWobble = true;
            Avatar.Transform.Position = nextPosition;
        }
    }

    private void Freeze(Strip? lane)
    {
        Avatar.DoStartGameWobble = false;
        desiredMeshScale = Vector3.One;
        if (Avatar.isDead && Avatar.deathType is DeathTypes.Water or DeathTypes.Croc or DeathTypes.Log)
        {
            // He sinks, or is swept off, as anyone would: the river has him now.
            return;
        }
        var at = Avatar.Transform.Position with { Y = lane?.heightOffset ?? Avatar.Transform.Position.Y };
        // Bringing the positions together leaves no unfinished slide to carry on from.
        nextPosition = previousPosition = lastHopPosition = at;
        Avatar.Transform.Position = at;
        Avatar.CharacterMeshTransform.LocalPosition = Vector3.Zero;
    }

    private void Move()
    {
        Avatar.DoStartGameWobble = false;
        levelTime += Time.Delta;
        KillLineToKillZ();
        UpdateEnergyBar();
        // The clock stands still during a step, so the wait for the next hop begins only once he
        // has arrived. A bite never sets isMoving, so the clock runs on through it.
        if (!isMoving)
        {
            nextHopTime -= Time.Delta * energy;
            if (nextHopTime < 0)
            {
                nextHopTime = 1;
                Hop();
            }
        }
        // This must come before MoveCarrier, which places him by nextPosition; the other way round
        // he would trail a drifting log by a frame.
        RideThePlatform();
        MoveCarrier();
        UpdateMesh();
        // Water is tested only after the hop has ended, so he can't drown in mid-air. A death here
        // also skips the triggers below.
        if (hopPasr.isFinished() && Avatar.IsHeadedForOpenWater)
        {
            Avatar.CheckForLogBeforeDrown();
            if (Avatar.isDead)
            {
                return;
            }
        }
        Avatar.CheckTriggers();
        if (hopPasr.isFinished() && movePasr.isFinished())
        {
            isMoving = false;
        }
    }

    public void Hop()
    {
        hopPasr.Reset();
        movePasr.Reset();
        rotatePasr.Reset();
        Avatar.PlayHopAudio();
        Avatar.RecordSessionHop();
        var step = DirectionVector(autoHopDirection);
        // Drifting on a log leaves X between columns, so the goal is rounded to a cell: from 2.4,
        // a step right gives 3.4 and lands on 3.
        var (x, z) = (Maths.RoundToInt(nextPosition.X + step.X), Maths.RoundToInt(nextPosition.Z + step.Z));
        // Set before the outcome is known: after a bite or at the edge both ends of the slide are
        // the same point, so he stays put while the timers run.
        previousPosition = nextPosition;
        if (x is >= -WorldManager.EdgeColumn and <= WorldManager.EdgeColumn)
        {
            if (Run.worldManager.GetBlockingObjectAtWorldPosition(x, z) is { } blocker)
            {
                // Pushes the mesh half a cell for the bump; UpdateMesh draws it back at 1.5 a
                // second, in about a third of a second at normal speed.
                lerpingMeshOffset = new Vector3(0, 0, 0.5f);
                Chop(blocker);
            }
            else
            {
                lastHopPosition = nextPosition;
                nextPosition = new Vector3(x, Run.worldManager.GetHeightForZ(z), z);
                // The avatar must hold both ends of the step before CheckWaterObjects runs, as
                // that call may move TargetPosition, which is then read back.
                Avatar.PreviousPosition = previousPosition;
                Avatar.TargetPosition = nextPosition;
                // What floats there takes him onto one of its cells; nothing there, and the step ends in the water.
                Avatar.CheckWaterObjects(step.X);
                nextPosition = Avatar.TargetPosition;
                isMoving = true;
                CountRow(z);
            }
        }
        // He turns even when a tree or the edge has stopped him.
        desiredRotation = Rotations.Euler(0, YawOf(autoHopDirection), 0);
    }

    private static float YawOf(int direction) => direction switch
    {
        TouchController.Down => 180,
        TouchController.Left => 270,
        TouchController.Right => 90,
        _ => 0,
    };

    /// <summary>A row never reached before scores, and lets the world forget one behind, as a hop forward does.</summary>
    private void CountRow(int z)
    {
        // Going back and forth earns nothing: from row 3 to 2 and on to 3 again, furthestRow is
        // still 3 and the loop doesn't run. Should a step gain several rows, each one counts.
        for (; furthestRow < z; furthestRow++)
        {
            Avatar.AddPoints(1);
            Run.worldManager.HopRemoveLane();
        }
    }

    private void Chop(SceneObject blocker)
    {
        // Any other kind of blocker still stops him with a bump, but costs no energy and makes no
        // chop effects.
        if (blocker.Get<LumberjackTree>() is not { } tree)
        {
            return;
        }
        SpendEnergy(energyPerChop);
        tree.Chop(1);
        ChopEffects(SomeChopParticles());
    }

    /// <summary>Aboard something afloat, the cell he is headed for drifts with it.</summary>
    private void RideThePlatform()
    {
        if (Avatar.currentLog is not null || Avatar.currLilypad is not null)
        {
            nextPosition = Avatar.TargetPosition;
        }
    }

    private void MoveCarrier()
    {
        if (movePasr.isFinished())
        {
            // Runs on each frame after the slide too, which is what keeps him on a moving
            // platform.
            Avatar.Transform.Position = nextPosition;
            return;
        }
        movePasr.Tick(Time.Delta * moveSpeedScale);
        var t = Math.Clamp(Easing.EaseIn(movePasr.GetValue(), EasingType.Cubic), 0, 1);
        // Here t is the share of the way still to go: 1 puts him at previousPosition, 0.25 three
        // quarters across, and 0 at nextPosition.
        Avatar.Transform.Position = nextPosition + (previousPosition - nextPosition) * t;
    }

    private void UpdateMesh()
    {
        var mesh = Avatar.CharacterMeshTransform;
        var dt = Time.Delta;
        // Only this line ticks hopPasr, so Move would never see a hop end if UpdateMesh were
        // skipped.
        hopPasrEased = hopPasr.isFinished() ? 0 : Easing.EaseOut(hopPasr.Tick(dt), EasingType.Quadratic);
        rotatePasr.Tick(dt);
        mesh.Rotation = Quaternion.Slerp(desiredRotation, mesh.Rotation, Easing.EaseIn(rotatePasr.GetValue(), EasingType.Quadratic));
        mesh.LocalEulerAngles += lerpingMeshRotation;
        // Squashes the mesh as it rises, less so for a tall one. With height 1 and the eased value
        // at 1, k is 0.5, so X aims for 1.05 and Y for 0.8.
        var k = hopPasrEased / heightMesh * 0.5f;
        var target = new Vector3(
            desiredMeshScale.X * lerpingMeshScale.X + 0.1f * k,
            desiredMeshScale.Y * lerpingMeshScale.Y - 0.4f * k,
            desiredMeshScale.Z * lerpingMeshScale.Z);
        // Closes part of the gap each frame, a quarter of it at 60 frames a second; the clamp
        // stops a long frame from overshooting.
        var scale = Vector3.Lerp(mesh.LocalScale, target, Math.Clamp(MeshResponse * dt, 0, 1));
        mesh.LocalScale = scale with { Y = MathF.Max(scale.Y, 0.1f) };
        mesh.LocalPosition = lerpingMeshOffset + new Vector3(0, 0.5f * hopPasrEased, 0);
        var settle = 1.5f * dt * moveSpeedScale;
        // The three mesh nudges fade back to rest here, so code that wants a bump or stretch sets
        // the field once and leaves the return to this method.
        lerpingMeshScale = Maths.MoveTowards(lerpingMeshScale, Vector3.One, settle);
        lerpingMeshOffset = Maths.MoveTowards(lerpingMeshOffset, Vector3.Zero, settle);
        lerpingMeshRotation = Vector3.Lerp(lerpingMeshRotation, Vector3.Zero, Math.Clamp(5 * dt * moveSpeedScale, 0, 1));
    }
}
