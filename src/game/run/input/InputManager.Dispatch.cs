/*
 * Offers events to the registered receivers, lowest inputPriority first, until one consumes them.
 * Actions, back and pause are offered afresh each time, while a drag is offered only at its start;
 * whoever takes it is kept in dragReceivers and gets the rest directly. Events also have to pass
 * activeInput, which holds back doubles from a second device, and a check for open dialogs, to
 * which actions and drags add a focused canvas.
 */
namespace BrasswickInput;

public sealed partial class InputManager
{
    private readonly Dictionary<int, InputReceiver> dragReceivers = [];

    // Replaced, never edited, so that a dispatch walks an unchanging snapshot while its receivers come and go.
    private InputReceiver[] receiverList = [];

    public InputReceiver? SiriDragReceiver => GetDragReceiver(0);

    /// <summary>Among equal priorities the latest arrival is asked first, as it is usually the one on top.</summary>
    public void Register(InputReceiver receiver)
    {
        // Leaving first keeps a receiver from standing in the list twice, and lets one that
        // registers again move ahead of its equals.
        Deregister(receiver);
        var place = 0;
        // Into priorities 0, 5, 5 a new 5 goes at place 1, before both.
        while (place < receiverList.Length && receiverList[place].inputPriority < receiver.inputPriority)
        {
            place++;
        }
        receiverList = [.. receiverList.AsSpan(0, place), receiver, .. receiverList.AsSpan(place)];
    }

    public void Deregister(InputReceiver receiver)
    {
        var place = Array.IndexOf(receiverList, receiver);
        if (place >= 0)
        {
            receiverList = [.. receiverList.AsSpan(0, place), .. receiverList.AsSpan(place + 1)];
        }
    }

    public InputReceiver? GetDragReceiver(int dragId) => dragReceivers.GetValueOrDefault(dragId).OrNull();

    public void SetDragReceiver(int dragId, InputReceiver receiver) => dragReceivers[dragId] = receiver;

    public void ClearDragReceiver(int dragId) => dragReceivers.Remove(dragId);

    public void ClearAllReceivers() => dragReceivers.Clear();

    /// <summary>The source only labels the event for someone reading a debugger.</summary>
    public void ProcessAction(int controllerIndex, ControllerActionType action, State state, string source = "")
    {
        // The call to activeInput stands first because it also notes the event, even when the UI
        // then keeps it from the receivers.
        if (activeInput.SetControllerInputDetectedThisFrame(controllerIndex) && !IsUIFocused())
        {
            var value = state == State.Pressed ? 1f : 0f;
            Offer((action, controllerIndex, value), static (receiver, e) => receiver.OnAction(e.action, e.controllerIndex, e.value));
        }
    }

    public void ProcessBack(int controllerIndex, bool exit, string source = "")
    {
        // A focused canvas does not stop a back request, as it would an action; an open dialog
        // does.
        if (activeInput.SetControllerInputDetectedThisFrame(controllerIndex) && !Dialogs.IsOpen)
        {
            Offer(exit, static (receiver, exit) => receiver.OnBack(exit));
        }
    }

    public void ProcessPause(int controllerIndex)
    {
        if (activeInput.SetControllerInputDetectedThisFrame(controllerIndex) && !Dialogs.IsOpen)
        {
            Offer(controllerIndex, static (receiver, _) => receiver.OnPause());
        }
    }

    public void ProcessDragStart(int dragId, Vector2 position, int pointerId)
    {
        if (IsUIFocused() || !IsPointerAllowed(pointerId) || (pointerId != ControllerPointerId && UiEvents.IsPointerOverUi(pointerId)))
        {
            return;
        }
        // A leftover owner under this id is dropped first, so the count below covers other drags
        // alone.
        ClearDragReceiver(dragId);
        var isFurther = dragId > 0 || dragReceivers.Count > 0;
        // If drag 0 belongs to a receiver without multi-touch, drag 1 is refused outright. If drag
        // 0 has no owner, drag 1 is still offered, but only to receivers that support multi-touch.
        if (isFurther && GetDragReceiver(0)?.SupportsMultiTouch() == false)
        {
            return;
        }
        var owner = Offer(
            (dragId, position, isFurther),
            static (receiver, e) => (!e.isFurther || receiver.SupportsMultiTouch()) && receiver.OnDragStart(e.dragId, e.position));
        if (owner is not null)
        {
            SetDragReceiver(dragId, owner);
        }
    }

    public void ProcessDragContinue(int dragId, Vector2 position, int pointerId)
    {
        if (!IsPointerAllowed(pointerId))
        {
            // A drag shut out in favour of another source loses its owner without an OnDragEnd.
            ClearDragReceiver(dragId);
        }
        else if (!IsUIFocused())
        {
            GetDragReceiver(dragId)?.OnDragContinue(dragId, position);
        }
    }

    public void ProcessDragEnd(int dragId, Vector2 position, int pointerId, bool cancelled)
    {
        if (IsPointerAllowed(pointerId) && !IsUIFocused())
        {
            GetDragReceiver(dragId)?.OnDragEnd(dragId, position, cancelled);
        }
        // The owner goes even if the event was held back, so the id is free for the next drag.
        ClearDragReceiver(dragId);
    }

    private static bool IsUIFocused() => Dialogs.IsOpen || CanvasUIHasFocus();

    /// <summary>
    /// Asking has a side effect: it notes the event in activeInput, which can shut out sources read
    /// later in the frame.
    /// </summary>
    private bool IsPointerAllowed(int pointerId) => pointerId == ControllerPointerId
        ? activeInput.SetControllerInputDetectedThisFrame(RemotePlayerIndex)
        : activeInput.SetScreenPointerInputDetectedThisFrame();

    /// <summary>Answers the receiver that consumed the event. One that left during the walk is passed over.</summary>
    private InputReceiver? Offer<TEvent>(TEvent inputEvent, Func<InputReceiver, TEvent, bool> handle)
    {
        var snapshot = receiverList;
        foreach (var receiver in snapshot)
        {
            // The list is searched only if it was replaced during the walk. A receiver that joined
            // meanwhile is not in the snapshot and waits for the next event.
            var isListening = receiver.Exists() && (snapshot == receiverList || Array.IndexOf(receiverList, receiver) >= 0);
            if (isListening && handle(receiver, inputEvent))
            {
                return receiver;
            }
        }
        return null;
    }
}
