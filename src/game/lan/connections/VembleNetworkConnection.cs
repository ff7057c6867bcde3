using System.Net;

namespace Vembleton.Game.Lan.Connections;

/// <summary>Sends packets and delivers received ones. Each chunk or datagram is one packet; whatever follows it is lost.</summary>
public abstract class VembleNetworkConnection : Component
{
    /// <summary>How long a host waits before it tries a busy port again.</summary>
    protected static readonly Wait tryStartServerTimeout = Wait.Seconds(5);

    /// <summary>Called on an I/O thread: decode into a locked queue, and leave game objects alone.</summary>
    public delegate void PacketHandler(byte messageCode, byte[] message, int messageByteCount, IPEndPoint remoteEndPoint);

    public event PacketHandler? OnPacketRecieved;

    public event Action<VembleNetworkConnection>? OnNetworkConnectionStarted;

    public bool HasStarted { get; protected set; }

    public abstract bool IsConnected { get; }

    public abstract int UsedPort { get; }

    public abstract void Send(NetworkPacket packet, IPEndPoint? endPoint = null);

    public void ProcessMessageRecieved(int bytesRead, byte[] message, IPEndPoint remoteEndPoint)
    {
        var received = message.AsSpan(0, bytesRead);
        if (NetworkPacket.GetVersionCode(received) == NetworkPacket.VERSION_CODE)
        {
            OnPacketRecieved?.Invoke(NetworkPacket.GetMessageCode(received), message, bytesRead, remoteEndPoint);
        }
    }

    protected void MarkStarted()
    {
        HasStarted = true;
        OnNetworkConnectionStarted?.Invoke(this);
    }
}
