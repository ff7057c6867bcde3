/*
 * Forwards controller actions and TV remote drags to passTo while this button has the focus. The
 * flags choose which actions are forwarded, and a drag that goes far enough along a link moves the
 * focus away instead. OnFrame watches for the focus coming or going and tells passTo with the
 * started and stopped messages, which OnDisabled completes if the button goes away while focused.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons;

/// <summary>A button that, while it holds the focus, leads a larger receiver such as the character carousel.</summary>
public sealed class ButtonPassEvents : Button
{
    private const string Started = "StartedPassingEvents";
    private const string Stopped = "StoppedPassingEvents";

    [Required] public InputReceiver passTo = null!;
    public Component? callback;
    public string message = "";
    public string invalidClickMessage = "";
    public bool passThroughControllerLeft = true;
    public bool passThroughControllerRight = true;
    public bool passThroughControllerUp = true;
    public bool passThroughControllerDown = true;
    public bool passThroughControllerBack = true;
    public bool passThroughControllerAction = true;

    private Vector2 draggingStartPosition;
    private bool wasControllerInputActive;

    public override void Clicked() => Tell(message);

    public override void InvalidClicked() => Tell(invalidClickMessage);

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (!TakesInput || !controllerInputActive)
        {
            return false;
        }
        HandleAction(action, value);
        return PassesThrough(action) ? passTo.OnAction(action, controllerIndex, value) : HandleAction(action, value);
    }

    /// <summary>Drags come only from the TV remote's touch surface.</summary>
    public override bool OnDragStart(int dragId, Vector2 position)
    {
        if (!VembleDeviceInfo.IsAppleTV() || !TakesTouches || !controllerInputActive)
        {
            return false;
        }
        draggingStartPosition = position;
        // The receiver's answer is not used: the drag is claimed here even if passTo declines it.
        passTo.OnDragStart(dragId, position);
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        if (!VembleDeviceInfo.IsAppleTV() || !Owner.ActiveInHierarchy)
        {
            return false;
        }
        // RollsOff does more than test: it moves the focus when it finds a link. The receiver's
        // drag is then ended as cancelled, so that it does not count as a finished gesture.
        if (RollsOff(position - draggingStartPosition))
        {
            passTo.OnDragEnd(dragId, position, true);
        }
        else
        {
            passTo.OnDragContinue(dragId, position);
        }
        return true;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        if (!VembleDeviceInfo.IsAppleTV() || !TakesInput)
        {
            return false;
        }
        // The base method is not called, so ending a drag neither releases nor clicks this button.
        passTo.OnDragEnd(dragId, position, cancelled);
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A button enabled with the focus already on it then counts as changed, and sends the
        // started message on its next frame.
        wasControllerInputActive = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Disabling does not clear the focus flag, so the comparison in OnFrame would see no
        // change to report.
        if (controllerInputActive)
        {
            passTo.OrNull()?.Send(Stopped);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The flag is compared each frame because TransferControl sets it directly on the target,
        // without a call that could be overridden. A focus gained and lost between two frames
        // sends nothing.
        if (controllerInputActive != wasControllerInputActive)
        {
            wasControllerInputActive = controllerInputActive;
            passTo.Send(controllerInputActive ? Started : Stopped);
        }
    }

    /// <summary>
    /// Sideways is tried first, and up or down only if that fails. With limits of 0.16, an offset
    /// of (0.2, 0.3) goes right if there is a link, and otherwise up. A drag within both limits, or
    /// with no link to follow, returns false.
    /// </summary>
    private bool RollsOff(Vector2 offset) =>
        (MathF.Abs(offset.X) > tvOSRollOffDistance.X && TransferControl(offset.X < 0 ? controllerLeft : controllerRight))
        || (MathF.Abs(offset.Y) > tvOSRollOffDistance.Y && TransferControl(offset.Y > 0 ? controllerUp : controllerDown));

    /// <summary>
    /// Any action other than the four directions and Advance falls under the Back flag.
    /// </summary>
    private bool PassesThrough(ControllerActionType type) => type switch
    {
        ControllerActionType.Up => passThroughControllerUp,
        ControllerActionType.Down => passThroughControllerDown,
        ControllerActionType.Left => passThroughControllerLeft,
        ControllerActionType.Right => passThroughControllerRight,
        ControllerActionType.Advance => passThroughControllerAction,
        _ => passThroughControllerBack,
    };

    /// <summary>
    /// An empty name sends nothing, and without a callback the message is dropped; there is no
    /// fallback to the global controller.
    /// </summary>
    private void Tell(string name)
    {
        if (name.Length > 0)
        {
            callback.OrNull()?.Send(name, required: true);
        }
    }
}
