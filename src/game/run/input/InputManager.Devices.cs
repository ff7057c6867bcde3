/*
 * Turns raw device state into the Process calls that offer events to receivers. Keys, d-pad and
 * sticks go through Apply, which compares with the stored state so that several devices can drive
 * one action without doubling its events. Pads follow one of two schemes: on Apple TV the
 * connected ones are read side by side under their own indices, elsewhere a single active pad
 * plays as controller 0. Touches and the mouse become drags, with VLTouch records carrying a touch
 * from frame to frame.
 */
namespace BrasswickInput;

// The four sources, in the order they are read: keyboard, pads, touches, mouse.
public sealed partial class InputManager
{
    /// <summary>
    /// Index 0 shares its states with the active pad, and index 1, on Apple TV, with the first pad
    /// that is not a remote.
    /// </summary>
    private static readonly (int Controller, int Slot, ControllerActionType Action)[] KeyboardBindings =
    [
        (0, KeyboardInput.Up, ControllerActionType.Up),
        (0, KeyboardInput.Down, ControllerActionType.Down),
        (0, KeyboardInput.Left, ControllerActionType.Left),
        (0, KeyboardInput.Right, ControllerActionType.Right),
        (0, KeyboardInput.Advance, ControllerActionType.Advance),
        (0, KeyboardInput.Back, ControllerActionType.Back),
        (1, KeyboardInput.P2Up, ControllerActionType.Up),
        (1, KeyboardInput.P2Down, ControllerActionType.Down),
        (1, KeyboardInput.P2Left, ControllerActionType.Left),
        (1, KeyboardInput.P2Right, ControllerActionType.Right),
        (1, KeyboardInput.P2Advance, ControllerActionType.Advance),
        (1, KeyboardInput.P2Back, ControllerActionType.Back),
    ];

    private static readonly (ControllerActionType Action, PadButton Button)[] PadDirections =
    [
        (ControllerActionType.Up, PadButton.Up),
        (ControllerActionType.Down, PadButton.Down),
        (ControllerActionType.Left, PadButton.Left),
        (ControllerActionType.Right, PadButton.Right),
    ];

    private readonly KeyboardInput kb = new();
    private Pad? activePad;

    public Vector2 LastSiriTouchPosition { get; private set; }

    public int GetControllersCount()
    {
        var count = 0;
        foreach (var pad in Input.AllPads)
        {
            count += pad.IsConnected ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// A stick has to be pushed beyond 0.5, so slight drift does not make a pad the active one.
    /// </summary>
    private static bool IsBeingUsed(Pad pad) => pad.Buttons.AnyPressed || pad.LeftStick.Length() > 0.5f || pad.RightStick.Length() > 0.5f;

    /// <summary>
    /// Null means that the button did not change this frame. A press wins if both happened.
    /// </summary>
    private static State? ChangeOf(Pad pad, PadButton button) =>
        pad.Buttons.WasPressed(button) ? State.Pressed : pad.Buttons.WasReleased(button) ? State.Released : null;

    /// <summary>Keys, d-pad and sticks share one state per action: only a change that flips it becomes an event.</summary>
    private bool Apply(int controllerIndex, ControllerActionType action, State? change, string source)
    {
        // With Up held on the keyboard, pressing Up on the pad returns false; the first of the two
        // to be let go then sends the release.
        if (change is not { } state || state == StateOf(controllerIndex).StateOf(action))
        {
            return false;
        }
        SetControllerAction(controllerIndex, action, state);
        ProcessAction(controllerIndex, action, state, source);
        return true;
    }

    private void ReadKeyboard()
    {
        kb.Update();
        foreach (var (controller, slot, action) in KeyboardBindings)
        {
            Apply(controller, action, kb.wasPressed[slot] ? State.Pressed : kb.wasReleased[slot] ? State.Released : null, "Keyboard");
        }
        // Back goes out in two forms: as an ordinary action above, and here, on release, as a back
        // request with exit set. Pads send the request on press, with exit unset.
        if (kb.wasReleased[KeyboardInput.Back])
        {
            ProcessBack(0, exit: true, "Keyboard");
        }
    }

    private void ReadControllers()
    {
        foreach (var pad in Input.AllPads)
        {
            // The first connected pad fills an empty or disconnected place; after that another
            // takes over only by being used. If several are in use, the last in the list wins.
            if (pad.IsConnected && (activePad is not { IsConnected: true } || IsBeingUsed(pad)))
            {
                activePad = pad;
            }
        }
        DetectController();
        if (Input.IsCaptured)
        {
            // The releases would be missed.
            CancelAllControllerActions();
        }
        else if (VembleDeviceInfo.IsAppleTV())
        {
            ReadEveryPad();
        }
        else if (activePad is { IsConnected: true })
        {
            ReadPad(activePad, 0, isRemote: false);
        }
    }

    private void DetectController()
    {
        var isPresent = activePad is not null;
        // Only a flip gets past this check, so onControllerActive is not raised again while
        // nothing changes.
        if (isControllerDetected == isPresent)
        {
            return;
        }
        isControllerDetected = isPresent;
        if (activePad is not null)
        {
            Log.Info($"{LogTag}controller detected: {activePad.Name}");
            // The keyboard may have moved the focus on since it was saved.
            if (savedFocusTarget.Exists() && !UiEvents.Selected.Exists())
            {
                SetSelectedGameObject(savedFocusTarget);
            }
        }
        onControllerActive?.Invoke(isPresent);
    }

    private void ReadEveryPad()
    {
        // Numbers run in list order and pass over remotes and disconnected pads: for a remote
        // followed by two pads, the pads get 1 and 2.
        var nextIndex = 1;
        foreach (var pad in Input.Pads)
        {
            if (pad.IsConnected)
            {
                var isRemote = pad.Name.Contains("Remote", StringComparison.Ordinal);
                ReadPad(pad, isRemote ? RemotePlayerIndex : nextIndex++, isRemote);
            }
        }
    }

    private void ReadPad(Pad pad, int index, bool isRemote)
    {
        // The chain stops at the first button that flips the state, so pressing one button while
        // letting go of another in the same frame gives one event, not two.
        _ = Apply(index, ControllerActionType.Advance, ChangeOf(pad, PadButton.South), "Action1")
            || (isRemote && Apply(index, ControllerActionType.Advance, ChangeOf(pad, PadButton.East), "SiriAction2"))
            || (VembleDeviceInfo.IsAndroidTV() && Apply(index, ControllerActionType.Advance, ChangeOf(pad, PadButton.West), "AndroidAction3"));
        // This bypasses Apply: Back on a pad stores no state, and only its press is sent.
        if (pad.Buttons.WasPressed(isRemote ? PadButton.Select : PadButton.East))
        {
            ProcessBack(index, exit: false);
        }
        if (!isRemote && pad.Buttons.WasPressed(PadButton.Start))
        {
            ProcessPause(index);
        }
        var sticks = SticksOf(index);
        foreach (var (action, button) in PadDirections)
        {
            // Both sticks are updated before the chain below, which can stop early and would then
            // skip them. A remote's sticks are not read.
            var left = isRemote ? null : sticks.Update(Stick.Left, action, pad.LeftStick);
            var right = isRemote ? null : sticks.Update(Stick.Right, action, pad.RightStick);
            _ = Apply(index, action, ChangeOf(pad, button), "DPad") || Apply(index, action, left, "LStick") || Apply(index, action, right, "RStick");
        }
    }

    private void ReadTouches()
    {
        VLTouch.ClearUpdateFlags();
        foreach (var touch in Input.Touches)
        {
            var record = VLTouch.Get(touch.FingerId);
            if (touch.Phase == TouchPhase.Began)
            {
                ShowFocus(false);
                // A finger that begins again while its record is active has lost its end, so the
                // old drag is closed before Start reuses the record.
                if (record.isActive)
                {
                    EndTouch(record, cancelled: false);
                }
                record.Start(touch.Type);
            }
            // A touch whose beginning was not seen has no active record and is ignored.
            if (record.isActive)
            {
                FollowTouch(record, touch);
            }
        }
        // Touches can drop out of the list without a final phase; ending them here still gives
        // their receiver a drag end.
        VLTouch.CheckForMissingTouches(static record => Instance.EndTouch(record, cancelled: false));
    }

    private void FollowTouch(VLTouch record, Touch touch)
    {
        // The position is updated before the switch because the drag events below read it from the
        // record.
        record.Update(touch.Position);
        if (record.isSiriRemote)
        {
            LastSiriTouchPosition = record.position;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ProcessDragStart(record.dragId, record.position, record.pointerId);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                ProcessDragContinue(record.dragId, record.position, record.pointerId);
                break;
            // Ended and Canceled both land here, and only the latter marks the drag as cancelled.
            default:
                EndTouch(record, touch.Phase == TouchPhase.Canceled);
                break;
        }
    }

    private void EndTouch(VLTouch record, bool cancelled)
    {
        ProcessDragEnd(record.dragId, record.position, record.pointerId, cancelled);
        // The record is closed last, as the event above still needs its ids and position.
        record.End();
    }

    private void ReadMouse()
    {
        // The mouse is ignored while there are touches, so a touch that also shows up as a mouse
        // press cannot start a second drag.
        if (!Input.Touches.IsEmpty)
        {
            return;
        }
        if (Input.WasPressed(MouseButton.Left))
        {
            ShowFocus(false);
            ProcessDragStart(0, Input.MousePosition, MousePointerId);
        }
        // Not an else branch: the frame of the press can send both a start and a continue.
        if (Input.IsDown(MouseButton.Left))
        {
            ProcessDragContinue(0, Input.MousePosition, MousePointerId);
        }
        if (Input.WasReleased(MouseButton.Left))
        {
            ProcessDragEnd(0, Input.MousePosition, MousePointerId, cancelled: false);
        }
    }
}
