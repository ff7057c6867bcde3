/*
 * Start launches Run, which makes a socket, connects it and reads until the connection ends, then
 * perhaps begins again. The client field is set while a connection is being read, and Send and
 * IsConnected rely on it. Stop cancels the token, which disposes the socket and so ends a pending
 * connect or read.
 */
using System.Net;
using System.Net.Sockets;

namespace Varnholt;

/// <summary>Keeps trying to reach a server until stopped, and reads raw chunks from it. Events are raised on I/O threads.</summary>
public sealed class TcpClientConnection(string serverIp, int port, bool automaticallyReconnect = true) : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(100);

    private CancellationTokenSource? active;
    private volatile Socket? client;

    public event BytesReceivedHandler? BytesReceivedEvent;

    public event Action? BytesDispatchedEvent;

    public event Action? ServerConnectedEvent;

    public event Action? ServerDisconnectedEvent;

    public bool IsConnected => client is not null;

    public bool AutomaticallyReconnect { get; set; } = automaticallyReconnect;

    /// <summary>The local port of the latest connection.</summary>
    public int Port { get; private set; }

    public void Start()
    {
        // Cancels an earlier loop first, so calling Start again replaces the connection.
        Stop();
        active = new CancellationTokenSource();
        // Copied to a local, so this loop keeps its own token when a later Start replaces active.
        var stopped = active.Token;
        Task.Run(() => Run(stopped));
    }

    /// <summary>A broken connection shows at the next read, which ends it.</summary>
    public void Send(byte[] message)
    {
        // A full send buffer also counts as sent, so the event does not prove delivery. Without a
        // connection the message is dropped silently.
        if (client?.TrySend(message) == true)
        {
            BytesDispatchedEvent?.Invoke();
        }
    }

    public void Stop()
    {
        active?.Cancel();
        active = null;
        client = null;
    }

    public void Reset() => Start();

    public void Dispose() => Stop();

    private async Task Run(CancellationToken stopped)
    {
        while (!stopped.IsCancellationRequested)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            // Connect and Read take no token; disposing their socket is what interrupts them. If
            // the token is already cancelled, this happens at once.
            using var closing = stopped.Register(socket.Dispose);
            if (await Connect(socket) is not { } server)
            {
                // Not tied to the token, so after Stop the loop ends at its next check, at most
                // about 100 ms later, without a cancellation exception.
                await Task.Delay(RetryDelay, CancellationToken.None);
                continue;
            }
            await Read(socket, server, stopped);
            // The flag counts only once a connection has been made and lost. Failed attempts are
            // retried either way.
            if (!AutomaticallyReconnect)
            {
                return;
            }
        }
    }

    private async Task<IPEndPoint?> Connect(Socket socket)
    {
        try
        {
            // The server has to be given as a numeric address, as Parse looks up no names.
            await socket.ConnectAsync(IPAddress.Parse(serverIp), port);
            socket.PrepareForPackets();
            Port = socket.LocalPort();
            return (IPEndPoint?)socket.RemoteEndPoint;
        }
        catch (Exception exception) when (exception.IsSocketFailure())
        {
            return null;
        }
    }

    private async Task Read(Socket socket, IPEndPoint server, CancellationToken stopped)
    {
        var readBuffer = new byte[ushort.MaxValue];
        client = socket;
        ServerConnectedEvent?.Invoke();
        while (await socket.ReadChunk(readBuffer) is > 0 and var count)
        {
            try
            {
                BytesReceivedEvent?.Invoke(count, readBuffer, server);
            }
            catch (Exception exception)
            {
                // An exception from a handler costs only its chunk; reading goes on.
                Log.Exception(exception);
            }
        }
        // Clears the field only if it still holds this socket, as a restart may already have put a
        // newer one there.
        Interlocked.CompareExchange(ref client, null, socket);
        // A deliberate Stop raises no disconnect event.
        if (!stopped.IsCancellationRequested)
        {
            ServerDisconnectedEvent?.Invoke();
        }
    }
}
