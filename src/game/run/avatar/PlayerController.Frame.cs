/*
 * Runs an avatar's frame and works out where it stands. OnFrame looks for hazards, advances the
 * timers, takes a queued action and then updates the position. TravelToTarget blends from
 * previousPosition to targetPosition on movePasr, while hopPasr separately times the arc of the
 * hop. The order matters: the hop timers must advance before TakeQueuedAction, which refuses to
 * act during a hop, and AnimateDeath must set the target before UpdatePlayerPosition uses it.
 */
namespace Vembleton.Game.Run.Avatar;

// The order of one frame's work, and the position that comes out of it.
public sealed partial class PlayerController
{
    /// <summary>Beyond this x, either way, is the white water.</summary>
    private const float FieldEdge = 4.5f;

    public float moveSpeedMultiplier = 1;
    public EasingType hopPasrEasing = EasingType.Quadratic;
    public EasingType movePasrEasing = EasingType.Cubic;

    /// <summary>How high in its arc the hop is, 0 to 1.</summary>
    public float hopPasrEased;
    public int PlayerMaxZ;

    private readonly PasrTimer movePasr = new(0, 0, 0, 0.4f);
    private PasrTimer hopPasr = new(0, 0.07f, 0, 0.12f);

    /// <summary>1 at the start of the ground travel, 0 once it has ended.</summary>
    public float GetMovePercent() => movePasr.GetValue();

    public float GetHopPasrValue() => hopPasr.GetValue();

    public float GetHopPasrEasedValue() => hopPasrEased;

    public float GetHopPasrDuration() => hopPasr.GetDuration();

    public void SetMoveEasing(EasingType easing) => movePasrEasing = easing;

    public void SetHopEasing(EasingType easing) => hopPasrEasing = easing;

    /// <summary>Gives the avatar a hop of its own. No envelope, or a negative height, leaves that half as it is.</summary>
    public void SetHop(PasrTimer? pasr, float height)
    {
        hopPasr = pasr ?? hopPasr;
        hopHeight = height >= 0 ? height : hopHeight;
    }

    public void UpdatePlayerPosition()
    {
        if (deathType == DeathTypes.Train)
        {
            return;
        }
        if (deathType == DeathTypes.TooSlow)
        {
            var position = thisTransform.Position;
            // Closes a share of the remaining height each frame: at 60 frames a second, 15 / 60 =
            // 0.25 of it.
            thisTransform.Position = position with { Y = Maths.Lerp(position.Y, heightOffset, 15 * Time.Delta) };
        }
        else if (CanAcceptInput)
        {
            TravelToTarget();
        }
        if (!IsRemoteAvatar)
        {
            if (MathF.Abs(thisTransform.Position.X) > FieldEdge)
            {
                Kill(DeathTypes.Log);
            }
            if (playerCharacter.callDoUpdatePlayerPosition)
            {
                Send("DoUpdatePlayerPosition");
            }
        }
        if (deathType == DeathTypes.Croc && !delayedHidden)
        {
            // Overrides the position written above, so that the avatar stays in the crocodile's
            // mouth until GetSwallowed.
            thisTransform.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnFrame()
    {
        // This stops the hazard checks and the timers as well as the movement.
        if (overwriteMovement)
        {
            return;
        }
        var dt = Time.Delta;
        LastSuccessfulAction = NoAction;
        var row = Maths.RoundToInt(thisTransform.Position.Z);
        // Compared before PlayerMaxZ is raised, so a row is new only once: from a best of 6, z 6.6
        // rounds to 7 and is new, but going back to 5 and up to 7 again is not.
        var reachedNewRow = row > PlayerMaxZ;
        PlayerMaxZ = Math.Max(PlayerMaxZ, row);

        if (!IsRemoteAvatar && !isDead && !waitingForEagle && !isReviving)
        {
            CheckTriggers();
        }
        CountDownReviveOthers(dt);
        pushForce = Maths.Lerp(pushForce, Vector3.Zero, dt * pushForceLerpTime);
        CountTimeOnTrainLine(dt);
        TickHopGate(dt);
        TickHopArc(dt);
        drownPasr.Tick(dt);
        Wobble(dt);
        CheckSurroundings(reachedNewRow);
        AnimateMesh(dt);

        if (nextPlayerAction != NoAction && !isDead && !IsRemoteAvatar)
        {
            RefreshBlockedFlags();
        }
        TakeQueuedAction();
        FollowGround(dt);
        if (!isDead)
        {
            UpdatePlayerPosition();
        }
        // A second test and not an else: the update above can itself kill, beyond FieldEdge, and
        // the death then starts to animate in this same frame.
        if (isDead)
        {
            AnimateDeath(dt);
            UpdatePlayerPosition();
        }
    }

    private void TickHopGate(float dt)
    {
        if (hopTimer > 0)
        {
            hopTimer -= dt;
        }
        else
        {
            // Reached a frame after the timer runs out: 0.01 less a frame of 0.016 gives -0.006,
            // and only the next call clears IsMoving. TakeQueuedAction, later in that frame, may
            // then act.
            IsMoving = false;
            hopTimer = 0;
        }
    }

    private void TickHopArc(float dt)
    {
        if (hopPasr.isFinished())
        {
            return;
        }
        hopPasrEased = Easing.EaseOut(hopPasr.Tick(dt), hopPasrEasing);
        // Because of the early return above, the two landing tests run only in the frame in which
        // the arc ends.
        if (hopPasr.isFinished() && drownTest)
        {
            CheckForLogBeforeDrown();
        }
        if (hopPasr.isFinished() && hasFallenInHole)
        {
            Kill(DeathTypes.Water);
        }
    }

    private void TravelToTarget()
    {
        var isAfloat = hopPasr.isFinished() && DipPlatform();
        if (movePasr.isFinished())
        {
            thisTransform.Position = targetPosition;
            return;
        }
        // Falls from 1 to 0, so the blend starts at previousPosition and ends at the target. With
        // the default cubic easing, a timer value of 0.5 leaves 0.125 of the way to go.
        var remaining = Easing.EaseIn(movePasr.Tick(Time.Delta * moveSpeedMultiplier), movePasrEasing);
        var position = Maths.Lerp(targetPosition, previousPosition, remaining);
        thisTransform.Position = isAfloat ? position with { Y = targetPosition.Y } : position;
        // The character's flag governs the delegate's call as well as the message.
        if (movePasr.isFinished() && playerCharacter.callFinishedHop)
        {
            Send("FinishedHop");
            playerControllerDelegate?.DidFinishHop();
        }
    }
}
