/*
 * Each button handler passes its code from RemoteMessages to Send, which adds the current player
 * index and sends one packet. The packet object is refilled on each call, and a press is sent
 * once, without repeats.
 */
namespace Vembleton.Game.Lan.Remote;

/// <summary>Sends a remote's button presses to the host.</summary>
public sealed class NetworkedSImpleMessageMessager : Component
{
    [Required] public VembleNetworkConnection connection = null!;

    private readonly NetworkSimpleMessagePacket packet = new(writeable: true);

    public void Send(byte message)
    {
        // Read at each press, because the player this remote drives can change between presses.
        packet.playerIndex = VembleRemoteSceneController.instance.GetControllerIndex();
        packet.message = message;
        connection.Send(packet);
    }

    public void MessageButtonCharacterSelected() => Send(RemoteMessages.CharacterSelected);

    public void MessageButtonPlayAgain() => Send(RemoteMessages.PlayAgain);

    public void MessageButtonCharacterSelect() => Send(RemoteMessages.CharacterSelect);

    public void MessageButtonWatchAd() => Send(RemoteMessages.WatchAd);

    public void MessageButtonCollectGift() => Send(RemoteMessages.CollectGift);

    public void MessageButtonPrizeMachine() => Send(RemoteMessages.PrizeMachine);
}
