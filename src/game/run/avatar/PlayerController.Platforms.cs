namespace Vembleton.Game.Run.Avatar;

// Water: finding something to land on, riding it, and finding nothing.
public sealed partial class PlayerController
{
    private const float PadWidth = 0.4f;

    /// <summary>Whatever is floating underfoot, if anything.</summary>
    public WaterPlatform? currentLog;
    public Lilypad? currLilypad;

    // 1 once the platform has dipped during this stay.
    private int logDipState;
    private int lilyDipState;
    private bool hasPushedOffLog;
    private bool hasFallenInHole;

    /// <summary>The hop is headed for open water, and gets one last look when its arc ends.</summary>
    private bool drownTest;

    public void FallInHole() => hasFallenInHole = true;

    /// <summary>The hop under way found nothing to land on, and drowns at its end unless something floats in.</summary>
    public bool IsHeadedForOpenWater => drownTest;

    /// <summary>Picks what the hop that just started will land on.</summary>
    public void CheckWaterObjects(float dx)
    {
        if (!game.Exists())
        {
            return;
        }
        AimProbe();
        var oldPlatform = currentLog;
        (currentLog, currLilypad) = (null, null);
        if (Flying)
        {
            return;
        }
        var isOverWater = IsProbeOverWater();
        var isOnPad = TryBoardLilypad();
        if (TryBoardLog() || isOnPad || !isOverWater || TryBoardIceFloe())
        {
            return;
        }
        drownTest = true;
        if (oldPlatform is not null && dx * oldPlatform.GetVelocity() > 0)
        {
            // Thrown clear, so that the log it jumped from cannot catch it up.
            targetPosition.X += 2 * oldPlatform.GetVelocity() * hopPasr.GetDuration();
        }
    }

    /// <summary>Something may have floated in while the avatar was in the air. If not, it drowns.</summary>
    public void CheckForLogBeforeDrown()
    {
        drownTest = false;
        if (useCustomMovement || Flying)
        {
            return;
        }
        var landedAt = targetPosition;
        AimProbe();
        if (TryBoardLog() || TryBoardIceFloe())
        {
            previousPosition = landedAt;
            movePasr.Reset();
        }
        else if (!TryBoardLilypad() && !IsProbeOverDanceFloor())
        {
            RecordArcticDrowning();
            Kill(DeathTypes.Water);
        }
    }

    private void AimProbe() => raycastOrigin = new Vector3(targetPosition.X, 1, MathF.Round(targetPosition.Z));

    private bool ProbeHits(float probeWidth, float probeDepth, Vector3 centre, float width, float depth) =>
        VemblePhysics.DoBoxesIntersect(raycastOrigin, probeWidth, probeDepth, centre, width, depth);

    private bool IsProbeOverPad(Component pad) => ProbeHits(0.01f, 0.01f, pad.Transform.Position, PadWidth, 1);

    private bool IsProbeOverPlatform(Vector3 centre, Vector3 size) => ProbeHits(0.05f, 0.01f, centre, size.X, size.Z);

    private bool IsProbeOverWater()
    {
        foreach (var water in worldManager.allWater.AsSpan())
        {
            if (ProbeHits(0.1f, 0.1f, water.Transform.Position, 100, 1))
            {
                return true;
            }
        }
        return false;
    }

    private bool IsProbeOverDanceFloor()
    {
        foreach (var floor in worldManager.allDazoDancerFloor.AsSpan())
        {
            if (IsProbeOverPad(floor))
            {
                return true;
            }
        }
        return false;
    }

    private bool TryBoardLilypad()
    {
        foreach (var pad in worldManager.allLilypads.AsSpan())
        {
            if (!IsProbeOverPad(pad))
            {
                continue;
            }
            (currLilypad, lilyDipState) = (pad, 0);
            if (!pad.HasBeenJumpedOn)
            {
                ChallengesController.EventLilypadHopped();
                QuestManager.Instance.OrNull()?.LillypadJumped();
            }
            return true;
        }
        return false;
    }

    private bool TryBoardLog()
    {
        foreach (var log in worldManager.allLogs.AsSpan())
        {
            if (!IsProbeOverPlatform(log.Transform.Position, log.ColliderSize))
            {
                continue;
            }
            if (!log.HoppedOn)
            {
                ChallengesController.EventLogHopped();
                QuestManager.Instance.OrNull()?.LogHopped();
                log.HoppedOn = true;
            }
            Board(log, log.Transform.Position.X);
            return true;
        }
        return false;
    }

    private bool TryBoardIceFloe()
    {
        foreach (var floe in worldManager.allIceFloes.AsSpan())
        {
            if (IsProbeOverPlatform(floe.ColliderPosition, floe.ColliderSize) && !floe.IsOnThinIce(raycastOrigin, 0.05f, 0.05f))
            {
                Board(floe, floe.ColliderPosition.X);
                return true;
            }
        }
        return false;
    }

    private void Board(WaterPlatform platform, float centreX)
    {
        (currentLog, logDipState, hasPushedOffLog) = (platform, 0, false);
        var secondCellX = centreX - platform.GetSizeRoundedToInt;
        var cell = Maths.Clamp(Maths.RoundToInt(targetPosition.X - secondCellX) + 1, 0, platform.SizeAsInt - 1);
        targetPosition.X = secondCellX + cell - 1;
    }

    /// <summary>Dips whatever is under the avatar, once a stay, and answers whether anything is.</summary>
    private bool DipPlatform()
    {
        if (currLilypad is { IsDipping: false } && lilyDipState == 0)
        {
            currLilypad.Dip();
            lilyDipState = 1;
        }
        if (currentLog is { IsDipping: false } && logDipState == 0)
        {
            currentLog.Dip();
            logDipState = 1;
        }
        return currLilypad is not null || currentLog is not null;
    }

    /// <summary>Keeps the target on a column, a drifting platform or another avatar's head, at the right height.</summary>
    private void FollowGround(float dt)
    {
        targetPosition.Y = heightOffset + extraHeightOffset;
        if (currentLog is null)
        {
            targetPosition.X = MathF.Round(targetPosition.X);
        }
        else
        {
            targetPosition.X += currentLog.GetVelocity() * dt * game.WorldSpeedMultiplier;
            targetPosition.Y += currentLog.GetExtraPlayerHeight() + currentLog.DipOffset;
            PushOffLog();
        }
        if (standingOnPlayer is not null)
        {
            targetPosition = standingOnPlayer.TopOfHead();
        }
        targetPosition.Y += currLilypad?.DipOffset ?? 0;
    }
}
