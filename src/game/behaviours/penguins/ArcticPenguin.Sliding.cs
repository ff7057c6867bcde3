namespace Vembleton.Game.Behaviours.Penguins;

// The sliding run: after its first belly-flop the penguin glides on by itself, faster and faster, over a path of ice blocks laid
// across open water, turning at each press. It scores every cell it enters and sinks where no block holds it up.
public sealed partial class ArcticPenguin
{
    private const float StartingSpeedMultiplier = 0.7f;
    private const float SlideSpeed = 3;
    private const float CameraLead = 0.75f;
    private const float CameraLeadRate = 8;
    private const float DeathProbeSize = 0.35f;
    private const float IceBlockSize = 1;
    private const float SnowSlowdown = 0.025f;
    private const string SnowPickup = "snowpluff";

    private int lastX;
    private int lastZ;
    private int points;
    private int rowsReached;

    /// <summary>The cells entered so far in the sliding run.</summary>
    public int GetPoints() => points;

    private void StartSlidingRun()
    {
        playerController.moveSpeedMultiplier = StartingSpeedMultiplier;
        PickupItem.PickupItemCollected -= OnPickupItemCollected;
        PickupItem.PickupItemCollected += OnPickupItemCollected;
        (lastX, lastZ, points) = (0, 0, 0);
        rowsReached = Maths.RoundToInt(playerController.Transform.Position.Z);
    }

    private void OnPickupItemCollected(string pickupName)
    {
        if (pickupName == SnowPickup)
        {
            var multiplier = playerController.moveSpeedMultiplier;
            playerController.moveSpeedMultiplier = multiplier - MathF.Min(SnowSlowdown, multiplier * SnowSlowdown);
        }
    }

    private void UpdateSlidingRun()
    {
        var dt = Time.Delta;
        if (GameController.instance.isGameStarted && playerController.IsAlive)
        {
            UpdateMotion(dt);
        }
        UpdateScore();
        if (playerController.useCustomMovement)
        {
            TurnTowardsSlide();
            CheckPlayerDeath();
        }
    }

    private void UpdateMotion(float dt)
    {
        var multiplier = MathF.Min(playerController.moveSpeedMultiplier + MathF.Log(1 + dt) / speedIncreaseFactor, maxSpeedMultiplier);
        playerController.moveSpeedMultiplier = multiplier = MathF.Max(multiplier, minSpeedMultiplier);
        var blend = Maths.Clamp01((multiplier - minSpeedMultiplier) / (maxSpeedMultiplier - minSpeedMultiplier));
        if (lerpCameraView is not null)
        {
            lerpCameraView.lerp = blend;
        }
        GameController.instance.playersManager.cameraLerpSpeedMultiplier = blend + 1;
        if (playerController.useCustomMovement)
        {
            MovePlayer(dt);
        }
    }

    private void MovePlayer(float dt)
    {
        var players = GameController.instance.playersManager;
        var direction = playerController.LastDirectionHopped;
        var lead = CameraLead * direction switch
        {
            TouchController.Up => Vector3.UnitZ,
            TouchController.Right => Vector3.UnitX,
            TouchController.Left => -Vector3.UnitX,
            _ => Vector3.Zero,
        };
        players.cameraLerpOffset = Vector3.Lerp(players.cameraLerpOffset, lead, Maths.Clamp01(dt * CameraLeadRate * players.cameraLerpSpeedMultiplier));

        var position = playerController.Transform.Position + SlideDirection(direction) * (playerController.moveSpeedMultiplier * SlideSpeed * dt);
        position.Y = ArcticBlockHeight;
        playerController.Transform.Position = playerController.targetPosition = playerController.previousPosition = position;
        KeepLanesInStep(position.Z);
    }

    /// <summary>
    /// A hop forward lets the world forget the lane furthest behind, and that keeps the avatar's current lane right and new lanes
    /// coming. The penguin glides instead of hopping, so it does the same for every new row it reaches.
    /// </summary>
    private void KeepLanesInStep(float z)
    {
        var world = GameController.instance.worldManager;
        for (var row = Maths.RoundToInt(z); rowsReached < row; rowsReached++)
        {
            world.HopRemoveLane();
        }
    }

    private static Vector3 SlideDirection(int direction) => direction switch
    {
        TouchController.Down => -Vector3.UnitZ,
        TouchController.Left => -Vector3.UnitX,
        TouchController.Right => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    /// <summary>One point for each cell entered, sideways too, but none for a move back down the field.</summary>
    private void UpdateScore()
    {
        var position = playerController.Transform.Position;
        var (x, z) = ((int)MathF.Floor(position.X), (int)MathF.Floor(position.Z));
        if (z < lastZ)
        {
            return;
        }
        if (x != lastX || z != lastZ)
        {
            points++;
            GameController.instance.SetScore(points, 0, true);
        }
        (lastX, lastZ) = (x, z);
    }

    private void TurnTowardsSlide()
    {
        var yaw = playerController.LastDirectionHopped switch
        {
            TouchController.Down => 180f,
            TouchController.Left => -90f,
            TouchController.Right => 90f,
            _ => 0f,
        };
        var mesh = playerController.characterMeshTransform;
        var ease = Easing.EaseIn(rotatePasr.GetValue(), EasingType.Quadratic);
        mesh.Rotation = Quaternion.Lerp(Rotations.Euler(0, yaw, 0), mesh.Rotation, ease);
    }

    /// <summary>Off the ice blocks the penguin sinks.</summary>
    private void CheckPlayerDeath()
    {
        var position = playerController.Transform.Position;
        foreach (var pad in GameController.instance.worldManager.allLilypads.AsSpan())
        {
            if (VemblePhysics.DoBoxesIntersect(position, DeathProbeSize, DeathProbeSize, pad.Transform.Position, IceBlockSize, IceBlockSize))
            {
                return;
            }
        }
        playerController.useCustomMovement = false;
        playerController.Kill(DeathTypes.Water);
    }
}
