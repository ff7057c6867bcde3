/*
 * Start binds a socket and launches Receive, which passes on datagrams until something throws.
 * Receive then hands its socket to RestartUnlessStopped, which starts again only if that socket is
 * still the current one. Stop clears the client field under the same lock, and that is how a
 * deliberate stop is told from a failure.
 */
using System.Net;
using System.Net.Sockets;

namespace Varnholt;

/// <summary>Reads datagrams on a port, and raises its event on an I/O thread.</summary>
public sealed class UdpListener(int listenToPort) : IDisposable
{
    /// <summary>
    /// The same thread can enter it again, which is needed: the restart calls Start, and Start
    /// calls Stop, with the lock held.
    /// </summary>
    private readonly Lock state = new();
    private Socket? client;

    public event BytesReceivedHandler? BytesReceivedEvent;

    /// <summary>The port really bound, which the system chooses when 0 was asked for.</summary>
    public int Port { get; private set; } = listenToPort;

    /// <summary>False, after logging why, when the port cannot be bound.</summary>
    public bool Start()
    {
        lock (state)
        {
            Stop();
            var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            try
            {
                socket.Bind(Sockets.Anywhere(Port));
            }
            catch (SocketException exception)
            {
                Log.Warning($"[UdpListener] Cannot listen on port {Port}: {exception.Message}");
                socket.Dispose();
                // Stop has left client null by now, so a failed bind, even during a restart, is
                // not tried again until Start is called.
                return false;
            }
            client = socket;
            // Keeps the number the system chose, so a restart binds the same port even if 0 was
            // asked for.
            Port = socket.LocalPort();
            Task.Run(() => Receive(socket));
            return true;
        }
    }

    public void Stop()
    {
        lock (state)
        {
            client?.Dispose();
            client = null;
        }
    }

    public void Dispose() => Stop();

    private async Task Receive(Socket socket)
    {
        // Larger than the biggest UDP payload, so no datagram is cut short.
        var buffer = new byte[ushort.MaxValue];
        var anyone = Sockets.Anywhere(0);
        try
        {
            while (true)
            {
                var datagram = await socket.ReceiveFromAsync(buffer.AsMemory(), anyone);
                BytesReceivedEvent?.Invoke(datagram.ReceivedBytes, buffer, (IPEndPoint)datagram.RemoteEndPoint);
            }
        }
        catch (Exception exception)
        {
            RestartUnlessStopped(socket, exception);
        }
    }

    private void RestartUnlessStopped(Socket failed, Exception failure)
    {
        lock (state)
        {
            if (client == failed)
            {
                Log.Info(failure);
                Log.Info("restarting UdpListener...");
                Start();
            }
        }
    }
}
