/*
 * Sends drags as fractions of the screen, so they do not depend on this device's resolution.
 * OnDragStart only notes the position, and OnDragContinue sends a packet for each move. OnAction
 * feeds a made-up drag through the same two methods, so keys and fingers produce the same packets.
 */
using BrasswickInput;

namespace Vembleton.Game.Lan.Remote;

/// <summary>Sends a remote's drags to the host's character selection. Left and right keys each stand for a drag of one step.</summary>
public sealed class VembleRemoteSlideCharacerSelect : InputReceiver
{
    /// <summary>
    /// A quarter more than one step, so that a key's drag goes clearly past it.
    /// </summary>
    private const float KeyStep = MultiplayerSelectCharacter.DragStep * 1.25f;

    [Required] public VembleNetworkConnection connection = null!;

    private readonly NetworkTouchDragPacket dragPacket = new(writeable: true);
    private Vector2 dragStart;
    private Vector2 dragLast;

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        dragStart = dragLast = position;
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        dragPacket.playerIndex = VembleRemoteSceneController.instance.GetControllerIndex();
        dragPacket.dragStart = dragStart / Screen.Size;
        dragPacket.dragCurrent = position / Screen.Size;
        // Measured from the previous call, not from the start: on a screen 1000 wide, moves from
        // 100 to 150 to 250 give 0.05 and then 0.1.
        dragPacket.dragDelta = (position - dragLast) / Screen.Size;
        dragLast = position;
        connection.Send(dragPacket);
        return true;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled) => true;

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (action is not (ControllerActionType.Left or ControllerActionType.Right))
        {
            return false;
        }
        // Sends only when the value is about 0. Other values are still reported as handled, but
        // send nothing.
        if (Maths.Approximately(value, 0))
        {
            var centre = Screen.Size / 2;
            OnDragStart(0, centre);
            // Left drags towards positive X and Right towards negative X, as a finger would pull
            // the row.
            OnDragContinue(0, centre + new Vector2(Screen.Width * (action == ControllerActionType.Left ? KeyStep : -KeyStep), 0));
        }
        return true;
    }
}
