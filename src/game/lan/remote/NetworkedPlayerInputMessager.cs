/*
 * Turns touch events into packets with a rising count. The handler sends a new action at once, and
 * OnFrame sends it again while repeats lasts. Both use the same packet object, so repeats carry
 * the same count until another action overwrites it.
 */
namespace Vembleton.Game.Lan.Remote;

/// <summary>Sends a remote's touch actions to the host, and repeats the latest for some frames in case a datagram is lost.</summary>
public sealed class NetworkedPlayerInputMessager : Component
{
    [Required] public VembleNetworkConnection connection = null!;
    public int repeatCount = 10;
    public bool repeatSendLastAction = true;

    private readonly NetworkedPlayerInputPacket packet = new(writeable: true);
    private int repeats;
    private int playerActionCount;
    private int lastDirection = PlayerController.NoAction;

    public void HandleonTouchAction(int direction, int controllerIndex, TouchController.ActionSource source)
    {
        // Only a change of direction is sent. As lastDirection starts at NoAction, a NoAction that
        // comes first sends nothing.
        if (direction == lastDirection)
        {
            return;
        }
        packet.direction = lastDirection = direction;
        packet.controllerIndex = VembleRemoteSceneController.instance.GetControllerIndex();
        packet.actionCount = playerActionCount++;
        // With 10 repeats an action goes out up to 11 times: once below, then once a frame until a
        // newer action replaces it.
        repeats = repeatCount;
        connection.Send(packet);
    }

    protected override void OnEnabled() => TouchController.onTouchAction += HandleonTouchAction;

    protected override void OnDisabled() => TouchController.onTouchAction -= HandleonTouchAction;

    protected override void OnFrame()
    {
        if (repeatSendLastAction && repeats > 0)
        {
            repeats--;
            connection.Send(packet);
        }
    }
}
