namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>
/// A skier who never hops: from the first touch it runs down the field by itself, drifting sideways, and holding the screen carves
/// a turn against the drift, three times as hard until the drift has swung round. Its speed across the field has no limit; the
/// white water at the edges is what stops an overdone turn.
/// </summary>
/// <remarks>It moves the avatar itself, so the avatar scores nothing for it and its lanes move on through the skier.</remarks>
public sealed class SpecialSkier : Component, PlayerController.PlayerControllerDelegate
{
    private const float CounterTurn = 3;

    public float baseSpeed = 2;

    private PlayerController playerController = null!;
    private bool updatingTurn;
    private bool turningLeft;
    private float xSpeed = -1;
    private int rowsReached;

    public float XSpeed => xSpeed;

    public bool ShouldRespondToTouchAction(int nextTouchAction)
    {
        TakeOverMovement();
        if (nextTouchAction <= 0)
        {
            updatingTurn = true;
            turningLeft = xSpeed > 0;
        }
        else
        {
            updatingTurn = false;
        }
        return false;
    }

    public void CheckBlockedInDirections(
        Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked) =>
        leftIsBlocked = rightIsBlocked = forwardIsBlocked = backIsBlocked = false;

    public void DidFinishHop()
    {
    }

    /// <summary>From now on she moves the avatar, which neither hops nor keeps to its column.</summary>
    private void TakeOverMovement()
    {
        playerController.useCustomMovement = true;
        playerController.hopPasrEasing = EasingType.Step;
    }

    protected override void OnEnabled()
    {
        playerController = GameController.instance.playerController;
        playerController.SetPlayerControllerDelegate(this);
        rowsReached = Maths.RoundToInt(playerController.Transform.Position.Z);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (updatingTurn)
        {
            var way = turningLeft ? -1 : 1;
            var k = xSpeed * way < 0 ? CounterTurn : 1;
            xSpeed += k * way * baseSpeed * dt;
        }
        if (!GameController.instance.isGameStarted || !playerController.IsAlive)
        {
            return;
        }
        // A run begun from its play button (Space, Return, a pad) has sent the avatar no touch, and she slides all the same.
        if (!playerController.useCustomMovement)
        {
            TakeOverMovement();
        }
        var position = playerController.Transform.Position;
        position.X += xSpeed * dt;
        position.Z += baseSpeed * baseSpeed * playerController.moveSpeedMultiplier * dt;
        position.Y = ArcticPenguin.ArcticBlockHeight;
        playerController.Transform.Position = playerController.targetPosition = playerController.previousPosition = position;

        // No hop lets the world forget the lanes behind, so each new row does.
        for (var row = Maths.RoundToInt(position.Z); rowsReached < row; rowsReached++)
        {
            GameController.instance.worldManager.HopRemoveLane();
        }
    }
}
