/*
 * Wraps one TcpClientConnection, which Connect replaces and disabling stops. Received bytes go to
 * ProcessMessageRecieved, which checks the version and raises OnPacketRecieved. This class does
 * not call MarkStarted, so HasStarted stays false: use IsConnected or OnNetworkStatusChanged.
 */
using System.Net;
using Varnholt;

namespace Vembleton.Game.Lan.Connections;

/// <summary>A remote's TCP end. Losing the host starts the scene over.</summary>
public sealed class VembleTcpClient : VembleNetworkConnection
{
    private TcpClientConnection? conn;

    /// <summary>Raised on an I/O thread.</summary>
    public event Action<string>? OnNetworkStatusChanged;

    public override bool IsConnected => conn is { IsConnected: true };

    public override int UsedPort => conn?.Port ?? 0;

    public void Connect(string ip, int port, bool automaticallyReconnect)
    {
        CleanUp();
        conn = new TcpClientConnection(ip, port, automaticallyReconnect);
        // The handlers are attached before Start, so that no early event is missed.
        conn.BytesReceivedEvent += ProcessMessageRecieved;
        conn.ServerConnectedEvent += () => OnNetworkStatusChanged?.Invoke("Connected");
        conn.ServerDisconnectedEvent += OnDisconnected;
        conn.Start();
    }

    /// <summary>
    /// Without a connection the packet is dropped silently. The end point is ignored, as the host
    /// is the only peer.
    /// </summary>
    public override void Send(NetworkPacket packet, IPEndPoint? endPoint = null) => conn?.Send(packet.GetBytes());

    protected override void OnDisabled() => CleanUp();

    private void CleanUp()
    {
        conn?.Stop();
        conn = null;
    }

    private void OnDisconnected()
    {
        OnNetworkStatusChanged?.Invoke("Disconnected");
        // The event comes on an I/O thread, while the scene has to be loaded on the main thread.
        BackgroundTasks.RunOnMainThread(() =>
        {
            // The player may have left the scene in the meantime.
            if (this.Exists())
            {
                Scenes.Load(Scenes.Active.Name);
            }
        });
    }
}
