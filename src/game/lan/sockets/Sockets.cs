using System.Net;
using System.Net.Sockets;

namespace Varnholt;

/// <summary>What the four endpoints share.</summary>
internal static class Sockets
{
    /// <summary>Every local address: both families where the system has IPv6, as remotes connect over IPv4.</summary>
    public static IPEndPoint Anywhere(int port) => new(Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any, port);

    public static int LocalPort(this Socket? socket) => (socket?.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    /// <summary>The network failed, or the socket was closed under a pending operation.</summary>
    public static bool IsSocketFailure(this Exception exception) => exception is SocketException or ObjectDisposedException or IOException;

    /// <summary>A receiver takes each chunk as one packet, so writes must not be held back and joined. Nor may they stall a frame.</summary>
    public static void PrepareForPackets(this Socket socket) => (socket.NoDelay, socket.Blocking) = (true, false);

    /// <summary>
    /// Hands the bytes to the system at once. A peer that has stopped reading loses them. False if the connection is
    /// broken.
    /// </summary>
    public static bool TrySend(this Socket socket, byte[] message)
    {
        try
        {
            socket.Send(message, SocketFlags.None, out var result);
            return result is SocketError.Success or SocketError.WouldBlock;
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>The length of the next chunk; 0 when the connection has ended, in whatever way.</summary>
    public static async ValueTask<int> ReadChunk(this Socket socket, byte[] buffer)
    {
        try
        {
            return await socket.ReceiveAsync(buffer.AsMemory()).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception.IsSocketFailure())
        {
            return 0;
        }
    }
}
