/*
 * Start binds the port and launches AcceptClients, which gives each client its own Serve task.
 * Serve lists the client, passes on its chunks until the connection ends, and takes it off the
 * list again. The list is guarded by a lock on itself, and the listener field tells running tasks
 * whether their server is still the current one. Stop clears both and closes the sockets, which
 * ends the pending accepts and reads.
 */
using System.Net;
using System.Net.Sockets;

namespace Varnholt;

/// <summary>A listener that passes on whatever its clients send, unframed. Client events are raised on I/O threads.</summary>
public sealed class TcpServer(int port) : IDisposable
{
    private readonly List<ConnectedClient> connectedClients = [];
    private volatile TcpListener? listener;

    public event BytesReceivedHandler? BytesReceivedEvent;

    public event Action? BytesDispatchedEvent;

    public event Action<TcpServer>? ServerStartedEvent;

    public event Action<TcpServer, Exception>? ServerFailedToStartEvent;

    public event Action<TcpClient>? ClientConnectedEvent;

    public event Action<TcpClient>? ClientDisconnectedEvent;

    public int NumClients
    {
        get
        {
            lock (connectedClients)
            {
                return connectedClients.Count;
            }
        }
    }

    /// <summary>The port really bound, which the system chooses when 0 was asked for.</summary>
    public int Port => listener?.Server.LocalPort() ?? 0;

    public void Start()
    {
        var started = TcpListener.Create(port);
        try
        {
            started.Start();
        }
        catch (SocketException exception)
        {
            started.Dispose();
            // A port that cannot be bound is reported by this event, not thrown, and no accept
            // loop starts.
            ServerFailedToStartEvent?.Invoke(this, exception);
            return;
        }
        // Set before the event, so handlers can read Port, and before the accept loop, which runs
        // only while this field holds its listener.
        listener = started;
        ServerStartedEvent?.Invoke(this);
        Task.Run(() => AcceptClients(started));
    }

    /// <summary>To every client, or only to the one at an end point.</summary>
    public void Send(byte[] message, IPEndPoint? endPoint)
    {
        // Holds the lock while sending. The sockets do not block, so a slow client does not keep
        // the others waiting.
        lock (connectedClients)
        {
            foreach (var peer in connectedClients)
            {
                // End points match on address and port, so two clients behind one address stay
                // distinct. The event comes once per client reached: three for a broadcast to
                // three.
                if ((endPoint is null || endPoint.Equals(peer.EndPoint)) && peer.Socket.TrySend(message))
                {
                    BytesDispatchedEvent?.Invoke();
                }
            }
        }
    }

    /// <summary>Drops every client, without disconnect events.</summary>
    public void Stop()
    {
        // Serve checks the listener under the same lock. A client accepted at this moment is
        // either listed and closed here, or finds the listener gone and closes itself.
        lock (connectedClients)
        {
            var stopped = listener;
            listener = null;
            stopped?.Dispose();
            connectedClients.ForEach(peer => peer.client.Dispose());
            connectedClients.Clear();
        }
    }

    public void Dispose() => Stop();

    private async Task AcceptClients(TcpListener from)
    {
        while (listener == from)
        {
            TcpClient? client = null;
            try
            {
                client = await from.AcceptTcpClientAsync();
                client.Client.PrepareForPackets();
                var peer = new ConnectedClient(client);
                // Runs apart from this loop, so handlers of one client do not delay accepting the
                // next.
                _ = Task.Run(() => Serve(peer, from));
            }
            catch (Exception exception) when (exception.IsSocketFailure() || exception is InvalidOperationException)
            {
                // The client went before it was accepted, or the server has stopped.
                client?.Dispose();
            }
        }
    }

    private async Task Serve(ConnectedClient peer, TcpListener from)
    {
        using var client = peer.client;
        lock (connectedClients)
        {
            // The server stopped between the accept and this point, so the client is closed
            // without ever being announced.
            if (listener != from)
            {
                return;
            }
            connectedClients.Add(peer);
        }
        ClientConnectedEvent?.Invoke(client);
        while (await peer.Socket.ReadChunk(peer.buffer) is > 0 and var count)
        {
            BytesReceivedEvent?.Invoke(count, peer.buffer, peer.EndPoint);
        }
        lock (connectedClients)
        {
            // Not found means Stop has emptied the list, and clients dropped that way get no
            // disconnect event.
            if (!connectedClients.Remove(peer))
            {
                return;
            }
        }
        // Raised before the using closes the client, so handlers still get an undisposed object.
        ClientDisconnectedEvent?.Invoke(client);
    }

    private sealed class ConnectedClient(TcpClient accepted)
    {
        public readonly TcpClient client = accepted;
        /// <summary>
        /// One buffer per client, because the Serve tasks read at the same time.
        /// </summary>
        public readonly byte[] buffer = new byte[accepted.ReceiveBufferSize];

        public Socket Socket { get; } = accepted.Client;

        /// <summary>
        /// Taken at accept, so it can still be compared and reported once the socket is closed.
        /// </summary>
        public IPEndPoint EndPoint { get; } = (IPEndPoint)accepted.Client.RemoteEndPoint!;
    }
}
