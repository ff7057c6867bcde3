/*
 * Decode checks each hop on an I/O thread and drops repeats by comparing the action count with the
 * last one accepted for that player. The base class queues the result, and Deliver hands over the
 * waiting action with the lowest count. While the game is paused or in a stage without hops,
 * waiting input is thrown away.
 */
using System.Net.Sockets;

namespace Vembleton.Game.Lan.Host;

/// <summary>Plays the remotes' hops on the host, one a frame, without their repeats.</summary>
public sealed class NetworkedPlayerInputResponder()
    : NetworkedResponder<NetworkedPlayerInputPacket, NetworkedPlayerInputResponder.PlayerAction>(new(writeable: false))
{
    private const int HighestActionCode = 4;

    public bool forwardPlayerActionsToGameController = true;

    /// <summary>For each player, as every remote counts its own actions.</summary>
    private readonly int?[] lastProcessedPlayerInputActionCount = new int?[VembleGameState.MostPlayers];

    public event Action<PlayerAction>? OnPlayerAction;

    protected override bool IsListening => Time.Scale > 0 && GlobalController.instance.gameState.gameState.TakesHops;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        tcpConnection.OnClientConnected += ForgetCounts;
        tcpConnection.OnClientDisconnected += ForgetCounts;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        tcpConnection.OnClientConnected -= ForgetCounts;
        tcpConnection.OnClientDisconnected -= ForgetCounts;
    }

    protected override PlayerAction? Decode()
    {
        var action = new PlayerAction(packetBuffer.direction, packetBuffer.controllerIndex, packetBuffer.actionCount);
        // The index is tested before it is used on the array. After a count of 7, another 7 is
        // dropped and 8 is accepted; a null entry equals no count, so a player's first action
        // passes.
        if (action.direction is < -HighestActionCode or > HighestActionCode || !VembleGameState.IsPlayerIndex(action.controllerIndex)
            || action.sort == lastProcessedPlayerInputActionCount[action.controllerIndex])
        {
            return null;
        }
        lastProcessedPlayerInputActionCount[action.controllerIndex] = action.sort;
        return action;
    }

    protected override void Deliver()
    {
        // Datagrams can overtake each other; the count gives back their order.
        var first = 0;
        for (var i = 1; i < processingQueue.Count; i++)
        {
            // With counts 9, 7, 8 waiting, the 7 is taken. Equal counts keep their order of
            // arrival.
            first = processingQueue[i].sort < processingQueue[first].sort ? i : first;
        }
        var action = Take(first);
        OnPlayerAction?.Invoke(action);
        if (forwardPlayerActionsToGameController)
        {
            // Without a GameController the action is still used up, and not kept for a later one.
            GameController.instance.OrNull()?.TouchAction(action.direction, action.controllerIndex, TouchController.ActionSource.Network);
        }
    }

    private void ForgetCounts(TcpClient client)
    {
        // Decode uses the counts under this same lock, on other threads. All players are cleared,
        // as a TcpClient does not tell which player it belongs to; otherwise a new remote's first
        // count could match an old one and be dropped.
        lock (packetBuffer)
        {
            Array.Clear(lastProcessedPlayerInputActionCount);
        }
    }

    public readonly record struct PlayerAction(int direction, int controllerIndex, int sort);
}
