/*
 * Runs one TcpServer at a time, started when the component is enabled and again when the app
 * resumes. StartServer first clears away the old server; success ends in MarkStarted, which tells
 * the publisher to announce the port, and failure leads to another attempt after
 * tryStartServerTimeout. Received bytes pass through OnBytesReceived to the base class, which
 * raises OnPacketRecieved.
 */
using System.Net;
using System.Net.Sockets;
using Varnholt;

namespace Vembleton.Game.Lan.Connections;

/// <summary>The host's TCP end: every remote connects to it and is sent the game's state.</summary>
public sealed class VembleTcpServer : VembleNetworkConnection
{
    public int editorOnlyPort = 49555;

    /// <summary>0 lets the system choose; discovery publishes the port really bound.</summary>
    public int livePort;

    private TcpServer? server;

    /// <summary>Raised on an I/O thread.</summary>
    public event Action<TcpClient>? OnClientConnected;

    /// <summary>Raised on an I/O thread.</summary>
    public event Action<TcpClient>? OnClientDisconnected;

    public override bool IsConnected => GetConnectedClientCount() > 0;

    public override int UsedPort => server?.Port ?? 0;

    public int GetConnectedClientCount() => server?.NumClients ?? 0;

    public override void Send(NetworkPacket packet, IPEndPoint? endPoint = null) => server?.Send(packet.GetBytes(), endPoint);

    protected override void OnEnabled() => StartServer();

    protected override void OnDisabled() => CleanUp();

    /// <summary>
    /// Resuming replaces the server even if it was still running, so remotes have to connect again.
    /// With livePort at 0 the new port may differ from the old one.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            StartServer();
        }
    }

    private static void Announce(string change, Action<TcpClient>? listeners, TcpClient client)
    {
        Log.Info($"[LAN] A remote has {change}");
        listeners?.Invoke(client);
    }

    private void StartServer()
    {
        CleanUp();
        server = new TcpServer(Application.IsEditor ? editorOnlyPort : livePort);
        server.ServerStartedEvent += OnStarted;
        server.ServerFailedToStartEvent += OnFailedToStart;
        server.BytesReceivedEvent += OnBytesReceived;
        // The lambda reads the event when a client joins, so listeners added after the server has
        // started are called too.
        server.ClientConnectedEvent += client => Announce("joined", OnClientConnected, client);
        server.ClientDisconnectedEvent += client => Announce("left", OnClientDisconnected, client);
        server.Start();
    }

    private void CleanUp()
    {
        // Also cancels a waiting retry, which would otherwise replace a server started in the
        // meantime.
        StopAllRoutines();
        HasStarted = false;
        server?.Stop();
        server = null;
    }

    private void OnStarted(TcpServer started)
    {
        Log.Info($"[LAN] Host listening on TCP port {started.Port}");
        MarkStarted();
    }

    private void OnFailedToStart(TcpServer failed, Exception exception)
    {
        Log.Warning($"[LAN] Cannot start the host: {exception.Message}");
        // The clean-up has to come before the new routine, as it stops all routines and would end
        // the retry too.
        CleanUp();
        StartRoutine(TryAgainLater());
    }

    private IEnumerator<Wait> TryAgainLater()
    {
        yield return tryStartServerTimeout;
        // StartServer stops all routines, this one included, so nothing that matters may follow
        // this call.
        StartServer();
    }

    private void OnBytesReceived(int bytesRead, byte[] message, IPEndPoint sender)
    {
        // Covers the packet handlers as well as the version check: an exception in one of them is
        // logged and does not reach the server's I/O thread.
        try
        {
            ProcessMessageRecieved(bytesRead, message, sender);
        }
        catch (Exception exception)
        {
            // The on-screen log belongs to the main thread, which draws it.
            BackgroundTasks.RunOnMainThread(() => DebugHelper.Log($"Bytes received exception: {exception}"));
        }
    }
}
