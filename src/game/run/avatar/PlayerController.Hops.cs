/*
 * Decides whether the avatar may leave its cell, books the hop and starts it. RefreshBlockedFlags
 * stores what lies in the four directions from the target cell; TryHop reads those flags without
 * probing again, so they must be fresh when it is called. TryHop checks and counts but leaves
 * targetPosition alone. StartMove then shifts the target, and Hop restarts the motion and sends
 * out sounds, events and messages.
 */
namespace Vembleton.Game.Run.Avatar;

// Hops on the lane grid: what blocks them, what they score, and what they set going.
public sealed partial class PlayerController
{
    /// <summary>No action is taken sooner than this after a hop starts.</summary>
    public const float hopDelay = 0.15f;

    private const int BlockedHopsBeforeHint = 3;
    private const int MostLanesOwed = 6;
    private const int StaleRowsBehind = 800;

    /// <summary>Boxed once, as a message's argument has to be.</summary>
    private static readonly object[] BoxedActions = [0, 1, 2, 3, 4];

    public int HopDistance = DefaultHopDistance;
    public bool IsMoving;
    public bool Flying;

    /// <summary>Sends Blocked for a refused hop, in place of counting towards the swipe hint.</summary>
    public bool callBlockedInDirection;
    public bool leftIsBlocked;
    public bool rightIsBlocked;
    public bool forwardIsBlocked;
    public bool backIsBlocked;

    /// <summary>The hop that started in this frame, if any.</summary>
    public int LastSuccessfulAction = NoAction;
    public int LastDirectionHopped;
    public int SideHops;
    public int SessionHops;

    /// <summary>The most <see cref="hopPoints"/> ever reached.</summary>
    public int score;

    /// <summary>Rows forward less rows back, plus whatever else was awarded.</summary>
    public int hopPoints;
    public bool updateScoreUI = true;
    public bool useCustomPoints;
    public bool doingTutorial;

    private float hopTimer;
    private Vector3 raycastOrigin;
    private int swipeTutorialCount;
    private bool passedHighscore;

    /// <summary>Minus the rows hopped back, which forward hops must make up before lanes are dropped again.</summary>
    private int backHop;

    /// <summary>Raised with the target of every hop.</summary>
    public event Action<Vector3>? OnHopEvent;

    public bool IsHopping => IsMoving;

    public int Score => score;

    private Vector3 TargetCell => new(MathF.Round(targetPosition.X), 1, MathF.Round(targetPosition.Z));

    public void AddPoints(int deltaPoints)
    {
        if (!useCustomPoints)
        {
            AddCustomPoints(deltaPoints);
        }
    }

    public void AddCustomPoints(int deltaPoints)
    {
        hopPoints += deltaPoints;
        // A high-water mark: from 5, two rows back leave hopPoints at 3 and score at 5, and three
        // rows forward then make both 6.
        score = Math.Max(score, hopPoints);
        if (updateScoreUI)
        {
            game.SetScore(score, PlayerIndex, false);
        }
    }

    /// <summary>Replays the current hop from its start.</summary>
    public void ResetHop()
    {
        if (!isDead)
        {
            RestartHopEnvelopes();
            UpdatePlayerPosition();
        }
    }

    /// <summary>
    /// With no GlobalController the null-conditional call skips its argument as well, so
    /// SessionHops does not advance.
    /// </summary>
    public void RecordSessionHop() => GlobalController.instance.OrNull()?.adManager.UpdateSessionHops(++SessionHops);

    public void ResetTutorialSwipeCount() => swipeTutorialCount = 0;

    public bool IsLeftBlocked() => IsBlocked(TouchController.Left);

    public bool IsRightBlocked() => IsBlocked(TouchController.Right);

    public bool IsForwardBlocked() => IsBlocked(TouchController.Up);

    public bool IsBackBlocked() => IsBlocked(TouchController.Down);

    /// <summary>Probes the landing cell of a jump, and with <paramref name="interpolateRaycast"/> every cell on the way.</summary>
    public bool CheckWalls(Vector3 origin, Vector3 testDirection, int jumpDistance, bool interpolateRaycast)
    {
        // For a jump of 3 the loop runs at steps 1, 2 and 3 with interpolation, and only at step 3
        // without it.
        for (var step = interpolateRaycast ? 1 : jumpDistance; step <= jumpDistance; step++)
        {
            var point = origin + step * testDirection;
            if (MathF.Abs(point.X) > FieldEdge || (!Flying && IsOccupied(point)))
            {
                return true;
            }
        }
        return false;
    }

    private bool IsBlocked(int direction) => CheckWalls(TargetCell, StepOf(direction), HopDistance, true);

    private bool IsOccupied(Vector3 point)
    {
        if (worldManager.IsBlockingAtWorldPosition(point) || game.playersManager.IsPlayerAtWorldPosition(point))
        {
            return true;
        }
        // Another living avatar claims the cell it is heading for before it gets there. X is
        // rounded because a drifting platform carries it off the columns: at 2.3 it holds column
        // 2.
        foreach (var other in game.playersManager.Players)
        {
            if (IsOtherLiving(other)
                && MathF.Round(other.targetPosition.X) == MathF.Round(point.X)
                && Maths.Approximately(other.targetPosition.Z, MathF.Round(point.Z)))
            {
                return true;
            }
        }
        return false;
    }

    private void RefreshBlockedFlags()
    {
        leftIsBlocked = IsLeftBlocked();
        rightIsBlocked = IsRightBlocked();
        forwardIsBlocked = IsForwardBlocked();
        backIsBlocked = IsBackBlocked();
        // The delegate may rewrite the flags through the refs, but is not asked when all four are
        // set.
        if (!(leftIsBlocked && rightIsBlocked && forwardIsBlocked && backIsBlocked))
        {
            playerControllerDelegate?.CheckBlockedInDirections(
                TargetCell, ref leftIsBlocked, ref rightIsBlocked, ref forwardIsBlocked, ref backIsBlocked);
        }
    }

    /// <summary>
    /// Hands out the field itself, so a flag cleared by PushOrStack is seen by IsRefused. Anything
    /// but Up, Down and Left falls to the right flag, so NoAction or a negative held direction must
    /// not be passed.
    /// </summary>
    private ref bool BlockedFlag(int direction)
    {
        switch (direction)
        {
            case TouchController.Up: return ref forwardIsBlocked;
            case TouchController.Down: return ref backIsBlocked;
            case TouchController.Left: return ref leftIsBlocked;
            default: return ref rightIsBlocked;
        }
    }

    private bool TryHop(int direction) => direction is TouchController.Up or TouchController.Down
        ? TryChangeRow(direction)
        : TryHopSideways(direction);

    private bool TryChangeRow(int direction)
    {
        var rows = (int)StepOf(direction).Z;
        AimProbe();
        if (rows > 0)
        {
            CarAI.TestPlayerCarSide(new Vector3(targetPosition.X, 1, targetPosition.Z + 0.9f), this);
        }
        // Tested before the refusal, so hopping into the side of a train kills even when the way
        // is blocked. The dead avatar then returns below without scoring.
        if (CheckTrainDeath(raycastOrigin, StepOf(direction)) is { } train)
        {
            Kill(DeathTypes.TrainSide, train.Owner, Heading(train.moveSpeed));
        }
        if (isDead || IsRefused(direction))
        {
            return false;
        }

        if (CurrentCharacter.id is not (RunCharacters.EasyGoing or RunCharacters.MazeHero))
        {
            AddPoints(rows);
        }
        heightOffset = worldManager.GetHeightForZ(targetPosition.Z + rows * HopDistance);
        LastDirectionHopped = LastSuccessfulAction = direction;
        // Two rows back make this -2; two forward hops restore 0, and the third reaches 1, which
        // drops a lane. The floor of -6 means that even after ten rows back the seventh forward
        // hop drops one.
        backHop = Math.Max(backHop + rows, -MostLanesOwed);
        if (rows > 0)
        {
            ReleaseLanesBehind();
        }
        return true;
    }

    private void ReleaseLanesBehind()
    {
        if (backHop >= 1)
        {
            worldManager.HopRemoveLane();
            backHop = 0;
        }
        // The blocking grid is a ring: these rows are about to come round again.
        worldManager.ClearBlockingAtWorldZ(targetPosition.Z - StaleRowsBehind);
        worldManager.ClearBlockingAtWorldZ(targetPosition.Z - StaleRowsBehind + 1);
    }

    private bool TryHopSideways(int direction)
    {
        // Multiplying by the step's X mirrors the test, so one comparison serves both edges.
        // Without room IsRefused is not reached, so there is no Blocked message and no count
        // towards the hint.
        var hasRoom = targetPosition.X * StepOf(direction).X < WorldMaxX - 0.5f;
        var hops = hasRoom && !IsRefused(direction);
        if (hops)
        {
            LastSuccessfulAction = direction;
        }
        LastDirectionHopped = direction;
        SideHops++;
        return hops;
    }

    /// <summary>Answers the direction's blocked flag, and tells whoever wants to know of a refusal.</summary>
    private bool IsRefused(int direction)
    {
        if (!BlockedFlag(direction))
        {
            return false;
        }
        // Only forward refusals count towards the hint, and the count rises even while screen
        // touch is disabled, because the increment is evaluated first.
        if (callBlockedInDirection)
        {
            Send("Blocked", BoxedActions[direction], required: true);
        }
        else if (direction == TouchController.Up
            && ++swipeTutorialCount >= BlockedHopsBeforeHint
            && !GlobalController.instance.IsScreenTouchDisabled)
        {
            game.swipeTutorial.SetActive(true);
        }
        return true;
    }

    /// <summary>
    /// The order matters: DipPlatform presses down the platform being left before CheckWaterObjects
    /// forgets it and picks the next, and drownTest is cleared before that same call may set it.
    /// </summary>
    private void StartMove(Vector3 move)
    {
        previousPosition = targetPosition;
        targetPosition += move;
        CountForwardStreak(move.Z > 0);
        Hop();
        HideSwipeHint();
        DipPlatform();
        drownTest = false;
        CheckWaterObjects(move.X);
    }

    private void HideSwipeHint()
    {
        // A count of 1 or 2 survives a successful hop, so the refusals need not be consecutive to
        // bring up the hint.
        if (swipeTutorialCount >= BlockedHopsBeforeHint)
        {
            swipeTutorialCount = 0;
            game.swipeTutorial.SetActive(false);
        }
    }

    private void Hop()
    {
        // A remote avatar still animates, sounds and counts session hops, but skips quests, the
        // top score and the DoHop message.
        var isInRun = !IsRemoteAvatar;
        if (isInRun && QuestManager.Instance.Exists())
        {
            ChallengesController.EventPlayerHopped();
            QuestManager.Instance.PlayerHopped();
        }
        OnHopEvent?.Invoke(targetPosition);
        PlayJumpAnimation();
        hopTimer = hopDelay;
        RestartHopEnvelopes();
        if (isInRun)
        {
            CelebrateNewTopScore();
        }
        PlayHopAudio();
        if (isInRun)
        {
            Send("DoHop");
        }
        RecordSessionHop();
        DidHop();
        if (doRecordAPM)
        {
            RecordHopRate();
        }
    }

    private void RestartHopEnvelopes()
    {
        hopPasr.Reset();
        movePasr.Reset();
        IsMoving = true;
    }

    private void CelebrateNewTopScore()
    {
        // A hop during the tutorial latches the flag, which silences the sound for later hops too.
        // Otherwise it plays on the hop that draws level with the previous best, as TryChangeRow
        // has already added the points.
        passedHighscore |= doingTutorial;
        if (!passedHighscore && game.previousHighScore > 1 && score >= game.previousHighScore)
        {
            passedHighscore = true;
            PlayShared(game.soundEmitter.sound_newtopscore);
        }
    }

    private void DidHop()
    {
        if (revivePlayersNextHop)
        {
            ReviveOtherPlayers();
        }
        // Force built up against another avatar is lost once this one hops, so pushes add up only
        // while it stays put.
        pushForce = Vector3.Zero;
        pushPasr.Complete();
    }
}
