namespace Vembleton.Game.Run.Avatar;

// The action queue, one deep. Codes are the touch controller's: 1 to 4 hop, their negatives and 0 crouch.
public sealed partial class PlayerController
{
    public const int NoAction = -99;

    public int nextPlayerAction = NoAction;
    public int lastPlayerAction = NoAction;
    public bool InputDisabled;

    private PlayerControllerDelegate? playerControllerDelegate;

    public delegate void TouchDelegateAction(int action);

    /// <summary>Raised for every action that any avatar accepts from input.</summary>
    public static event TouchDelegateAction? OnTouch;

    public int NextAction { get => nextPlayerAction; set => SetNextPlayerAction(value); }

    public int LastAction { get => lastPlayerAction; set => lastPlayerAction = value; }

    public bool CanAcceptInput => !isReviving && !useCustomMovement && !InputDisabled;

    public void SetPlayerControllerDelegate(PlayerControllerDelegate? pcd) => playerControllerDelegate = pcd;

    /// <summary>Queues an action from input, unless the character's behaviour refuses it.</summary>
    public void TouchAction(int direction)
    {
        if (playerControllerDelegate?.ShouldRespondToTouchAction(direction) != false)
        {
            SetNextPlayerAction(direction);
            OnTouch?.Invoke(direction);
        }
    }

    public void SetNextPlayerAction(int action) => (lastPlayerAction, nextPlayerAction) = (nextPlayerAction, action);

    /// <summary>One cell in the direction of a hop action; zero for any other code.</summary>
    private static Vector3 StepOf(int action) => action switch
    {
        TouchController.Up => Vector3.UnitZ,
        TouchController.Down => -Vector3.UnitZ,
        TouchController.Left => -Vector3.UnitX,
        TouchController.Right => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    private void TakeQueuedAction()
    {
        if (IsMoving || hopTimer > 0 || drownTest)
        {
            return;
        }
        var move = !isDead && CanAcceptInput && stunPasr.isFinished() ? Act(nextPlayerAction) : Vector3.Zero;
        nextPlayerAction = NoAction;
        if (move != Vector3.Zero)
        {
            StartMove(move);
        }
    }

    /// <summary>Crouches, turns or tries the hop, and answers how far the avatar is to move.</summary>
    private Vector3 Act(int action)
    {
        if (action < -TouchController.Right)
        {
            return Vector3.Zero;
        }
        var step = StepOf(action);
        if (step != Vector3.Zero && !IsRemoteAvatar)
        {
            PushOrStack(action);
        }
        desiredMeshScale = action > 0 ? Vector3.One : CrouchScale;
        DoStartGameWobble = false;
        SetDesiredRotationForDirection(action);
        return step != Vector3.Zero && (IsRemoteAvatar || TryHop(action)) ? step * HopDistance : Vector3.Zero;
    }
}
