using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vembleton.Server;

/// <summary>Answers time requests with the service's clock, from the moment it is made.</summary>
internal sealed class SntpResponder : IDisposable
{
    private const int PacketLength = 48;
    private const int ModeBits = 0b111;
    private const int VersionBits = 0b111_000;
    private const int ClientMode = 3;
    private const int ServerMode = 4;

    /// <summary>Far from any reference clock, as this is only the host's own.</summary>
    private const int Stratum = 10;
    private const int ReferenceAt = 16;
    private const int OriginAt = 24;
    private const int ReceiveAt = 32;
    private const int TransmitAt = 40;

    private static readonly DateTime FirstEra = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Socket socket;
    private readonly Func<DateTime> utcNow;

    public SntpResponder(Socket socket, Func<DateTime> utcNow)
    {
        this.socket = socket;
        this.utcNow = utcNow;
        new Thread(Serve) { IsBackground = true, Name = "Time service" }.Start();
    }

    public void Dispose() => socket.Dispose();

    private void Serve()
    {
        var request = new byte[PacketLength];
        while (true)
        {
            try
            {
                EndPoint client = socket.LocalEndPoint!;
                if (socket.ReceiveFrom(request, ref client) == PacketLength && (request[0] & ModeBits) == ClientMode)
                {
                    socket.SendTo(ReplyTo(request), client);
                }
            }
            catch (SocketException)
            {
                // One client's trouble, or the socket closing, which the next turn finds out.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    private byte[] ReplyTo(byte[] request)
    {
        var reply = new byte[PacketLength];
        reply[0] = (byte)((request[0] & VersionBits) | ServerMode);
        reply[1] = Stratum;
        request.AsSpan(TransmitAt).CopyTo(reply.AsSpan(OriginAt));

        // Seconds in the upper half and their fraction in the lower; the seconds wrap in 2036, as clients expect.
        var stamp = (ulong)(((UInt128)(utcNow() - FirstEra).Ticks << 32) / TimeSpan.TicksPerSecond);
        foreach (var offset in (ReadOnlySpan<int>)[ReferenceAt, ReceiveAt, TransmitAt])
        {
            BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(offset), stamp);
        }
        return reply;
    }
}
