using BrasswickInput;

namespace Vembleton.Game.Run;

/// <summary>Turns taps, swipes and buttons into the run's action codes: 0 at touch-down, 1 to 4 on release, -1 to -4 while held.</summary>
public sealed class TouchController : InputReceiver
{
    public const int TouchDown = 0;
    public const int Up = 1;
    public const int Down = 2;
    public const int Left = 3;
    public const int Right = 4;

    private const float SwipeInches = 0.2f;
    private const float SwipeShareOfWidth = 0.05f;

    /// <summary>The player that this controller's taps and swipes belong to.</summary>
    public int ControllerIndex;

    /// <summary>False for the second player's half of a shared screen.</summary>
    public bool IsLeft = true;
    public bool tapsEnabled = true;

    private Quaternion dragRotationAngleQuaternion = Quaternion.Identity;
    private bool useDotProductMethod;
    private Vector2 swipeDistance;
    private bool boolBegan;
    private int currentDragId;
    private Vector2 touchBegan;
    private Vector2 touchLast;

    public delegate void TouchAction(int direction, int controllerIndex, ActionSource source);

    public static event TouchAction? onTouchAction;

    public enum ActionSource { Tap, Swipe, Button, Network }

    private static GameController? Run => GameController.instance.OrNull();

    private static bool IsScreenShared => Run is not null && GlobalController.instance.currentCharacter.IsSingleDeviceMultiplayer();

    /// <summary>The hub may drop a drag without ending it, so it has the last word on whether ours goes on.</summary>
    private bool IsDragging => boolBegan && inputManager?.GetDragReceiver(currentDragId) == this;

    /// <summary>Turns every drag by that many degrees before it is read, for worlds seen from another angle.</summary>
    public void SetDragAngleRotation(float dragOffsetAngle) => dragRotationAngleQuaternion = Rotations.Euler(0, 0, dragOffsetAngle);

    public void SetUseDotProductMethod(bool useDotProduct) => useDotProductMethod = useDotProduct;

    /// <summary>Measures the next swipe from where the finger is now.</summary>
    public void ResetDragStart() => touchBegan = touchLast;

    public override bool SupportsMultiTouch() => IsScreenShared;

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        if (!(IsScreenShared ? !IsDragging && IsOnOwnSide(position) : IsLeft))
        {
            return false;
        }
        if (tapsEnabled)
        {
            SendTouchAction(TouchDown, ControllerIndex, ActionSource.Tap);
        }
        touchBegan = touchLast = position;
        currentDragId = dragId;
        boolBegan = true;
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        touchLast = position;
        if (boolBegan && ReadSwipe() is { } direction)
        {
            SendTouchAction(-direction, ControllerIndex, ActionSource.Swipe);
        }
        return true;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        touchLast = position;
        if (boolBegan && !cancelled)
        {
            if (ReadSwipe() is { } direction)
            {
                SendTouchAction(direction, ControllerIndex, ActionSource.Swipe);
            }
            else if (tapsEnabled)
            {
                SendTouchAction(Up, ControllerIndex, ActionSource.Tap);
            }
        }
        boolBegan = false;
        return true;
    }

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (action == ControllerActionType.Back)
        {
            return false;
        }
        var direction = action switch
        {
            ControllerActionType.Down => Down,
            ControllerActionType.Left => Left,
            ControllerActionType.Right => Right,
            _ => Up,
        };
        SendTouchAction(Maths.Approximately(value, 1) ? -direction : direction, controllerIndex, ActionSource.Button);
        return true;
    }

    public override bool OnPause()
    {
        if (IsLeft && Run is { isGameStarted: true, isGameActive: true, pauseController.isPaused: false } run)
        {
            run.ButtonPause();
        }
        return IsLeft;
    }

    public override bool OnBack(bool exit)
    {
        if (!IsLeft || VembleDeviceInfo.GetPlatform() != RuntimePlatform.Android || Run is not { } run)
        {
            return false;
        }
        // Sending the app to the background closes the window here, so Back does that only from the title. From the end
        // screen, once it has arrived, it goes back to the title as the screen's play button does; the carousel and the daily
        // screens, which also hold the run, take Back themselves.
        if (run.isGameOver || !run.isGameActive)
        {
            if (run.isGameOver && run.endOfGame.IsSettled)
            {
                run.ButtonPlayAgain();
            }
        }
        else if (!run.isGameStarted)
        {
            GlobalController.QuitApp();
        }
        else if (exit && run.pauseController.isPaused)
        {
            run.pauseController.Unpause(false);
        }
        else if (exit)
        {
            run.ButtonPause();
        }
        return true;
    }

    protected override void OnFirstFrame()
    {
        CalculateSwipeDistance();
        if (Run is { } run && !run.touchController.Exists())
        {
            run.touchController = this;
        }
    }

    private static void SendTouchAction(int action, int controllerIndex, ActionSource source) =>
        onTouchAction?.Invoke(action, controllerIndex, source);

    /// <summary>Each player has half the screen, and the survivor all of it.</summary>
    private bool IsOnOwnSide(Vector2 position)
    {
        var players = GameController.instance.playersManager;
        var (own, other) = IsLeft ? (0, 1) : (1, 0);
        var isLeftHalf = position.X < 0.5f * Screen.Width;
        return players.IsPlayerAlive(own) && (isLeftHalf == IsLeft || !players.IsPlayerAlive(other));
    }

    private void CalculateSwipeDistance() =>
        swipeDistance = new Vector2(Screen.Dpi != 0 ? SwipeInches * Screen.Dpi : SwipeShareOfWidth * Screen.Width);

    /// <summary>The direction of the drag so far, or null while it is short enough to be a tap. Ties go to the vertical.</summary>
    private int? ReadSwipe()
    {
        CalculateSwipeDistance();
        var drag = touchLast - touchBegan;
        if (!(MathF.Abs(drag.X) > swipeDistance.X || MathF.Abs(drag.Y) > swipeDistance.Y))
        {
            return null;
        }
        var turned = Vector2.Transform(drag, dragRotationAngleQuaternion);
        var (across, along) = useDotProductMethod
            ? (Vector2.Dot(turned, Vector2.UnitX), Vector2.Dot(turned, Vector2.UnitY))
            : (turned.X, turned.Y);
        return MathF.Abs(along) >= MathF.Abs(across) ? (along > 0 ? Up : Down) : (across > 0 ? Right : Left);
    }
}
