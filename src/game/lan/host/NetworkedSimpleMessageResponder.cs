/*
 * Decode accepts a press only from a valid player and within the range of known messages; the base
 * class queues it, and Deliver raises the static event for all waiting presses in one frame.
 */
namespace Vembleton.Game.Lan.Host;

/// <summary>Hands the remotes' button presses to whichever screens are listening.</summary>
public sealed class NetworkedSimpleMessageResponder()
    : NetworkedResponder<NetworkSimpleMessagePacket, NetworkedSimpleMessageResponder.MessageRecord>(new(writeable: false))
{
    public delegate void SimpleNetworkMessageDelegate(int playerIndex, byte message);

    public static event SimpleNetworkMessageDelegate? OnMessageReceived;

    /// <summary>
    /// Presses made while no screen is subscribed are dropped, so a screen opened later does not
    /// receive them.
    /// </summary>
    protected override bool IsListening => OnMessageReceived is not null;

    protected override MessageRecord? Decode() =>
        VembleGameState.IsPlayerIndex(packetBuffer.playerIndex)
        && packetBuffer.message is >= RemoteMessages.CharacterSelected and <= RemoteMessages.PrizeMachine
            ? new MessageRecord(packetBuffer.playerIndex, packetBuffer.message)
            : null;

    protected override void Deliver()
    {
        while (processingQueue.Count > 0)
        {
            // Removed before the event is raised, so a handler that throws does not get the same
            // press again in the next frame.
            var record = Take(0);
            OnMessageReceived?.Invoke(record.playerIndex, record.messageCode);
        }
    }

    public readonly record struct MessageRecord(int playerIndex, byte messageCode);
}
