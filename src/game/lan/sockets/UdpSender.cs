/*
 * Send makes one attempt on a non-blocking socket and raises OnSendComplete before it returns, on
 * the caller's thread. Null there means the system took the datagram, not that it arrived.
 */
using System.Net;
using System.Net.Sockets;

namespace Varnholt;

/// <summary>Sends datagrams to one IPv4 address, without ever waiting.</summary>
public sealed class UdpSender(string targetIp, int targetPort) : IDisposable
{
    /// <summary>
    /// Needs a numeric address; a host name makes the constructor throw.
    /// </summary>
    private readonly IPEndPoint ep = new(IPAddress.Parse(targetIp), targetPort);
    private readonly Socket sock = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };

    /// <summary>Raised with the failure, or with null.</summary>
    public event Action<Exception?>? OnSendComplete;

    public int Port => ep.Port;

    public void Send(byte[] msg)
    {
        Exception? failure = null;
        try
        {
            // A full buffer or a disposed socket is reported through the event and not thrown.
            sock.SendTo(msg, ep);
        }
        catch (Exception exception) when (exception.IsSocketFailure())
        {
            Log.Info(exception.Message);
            failure = exception;
        }
        OnSendComplete?.Invoke(failure);
    }

    public void Dispose() => sock.Dispose();
}
