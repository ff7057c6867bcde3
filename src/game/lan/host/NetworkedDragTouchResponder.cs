namespace Vembleton.Game.Lan.Host;

/// <summary>Hands the remotes' drags to whichever character selection is listening, one a frame.</summary>
public sealed class NetworkedDragTouchResponder()
    : NetworkedResponder<NetworkTouchDragPacket, NetworkedDragTouchResponder.DragRecord>(new(writeable: false))
{
    /// <summary>In screens. A mouse can drag past the edge of its window, but not without end.</summary>
    private const float FarthestDrag = 16;

    public delegate void NetworkDragDelegate(int playerIndex, Vector2 dragStart, Vector2 dragCurrent, Vector2 dragDelta);

    public static event NetworkDragDelegate? OnNetworkDragReceived;

    protected override bool IsListening => OnNetworkDragReceived is not null;

    protected override DragRecord? Decode()
    {
        var drag = new DragRecord(packetBuffer.playerIndex, packetBuffer.dragStart, packetBuffer.dragCurrent, packetBuffer.dragDelta);
        return VembleGameState.IsPlayerIndex(drag.playerIndex) && IsNear(drag.dragStart) && IsNear(drag.dragCurrent)
            && IsNear(drag.dragDelta)
            ? drag
            : null;
    }

    protected override void Deliver()
    {
        var drag = Take(0);
        OnNetworkDragReceived?.Invoke(drag.playerIndex, drag.dragStart, drag.dragCurrent, drag.dragDelta);
    }

    /// <summary>False for NaN too.</summary>
    private static bool IsNear(Vector2 point) => point.Length() <= FarthestDrag;

    public readonly record struct DragRecord(int playerIndex, Vector2 dragStart, Vector2 dragCurrent, Vector2 dragDelta);
}
