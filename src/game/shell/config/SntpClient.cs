using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vembleton.Game.Shell.Config;

/// <summary>Asks a time server for its time. It blocks, so keep it off the main thread.</summary>
public static class SntpClient
{
    private const int DefaultPort = 123;
    private const int TimeoutMilliseconds = 6000;
    private const int PacketLength = 48;
    private const int TransmitTimestampAt = 40;
    private const byte Version3ClientMode = 0x1B;

    private static readonly DateTime FirstEra = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Tries each address of <c>host</c> or <c>host:port</c> in turn; null when none gives a time.</summary>
    public static DateTime? Query(string server)
    {
        var parsed = new Uri($"ntp://{server}");
        foreach (var address in Dns.GetHostAddresses(parsed.DnsSafeHost))
        {
            try
            {
                return Exchange(new IPEndPoint(address, parsed.Port > 0 ? parsed.Port : DefaultPort));
            }
            catch (Exception exception)
            {
                Log.Error(exception is SocketException failure
                    ? $"Socket exception checking NTP {failure.SocketErrorCode}"
                    : "Error while checking NTP time");
                Log.Error(exception);
            }
        }
        return null;
    }

    /// <exception cref="InvalidDataException">The reply is short or carries no time.</exception>
    public static DateTime ReadReply(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength || BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimestampAt..]) is not (> 0 and var stamp))
        {
            throw new InvalidDataException("The time server's reply carries no time.");
        }

        // The seconds wrap in 2036; a count that would fall before 1968 belongs to the era after that.
        var seconds = (long)(stamp >> 32);
        if (seconds < 1L << 31)
        {
            seconds += 1L << 32;
        }
        return FirstEra.AddMilliseconds(seconds * 1000 + (((long)(uint)stamp * 1000) >> 32));
    }

    private static DateTime Exchange(IPEndPoint server)
    {
        using var socket = new Socket(server.AddressFamily, SocketType.Dgram, ProtocolType.Udp)
        {
            SendTimeout = TimeoutMilliseconds,
            ReceiveTimeout = TimeoutMilliseconds,
        };
        var packet = new byte[PacketLength];
        packet[0] = Version3ClientMode;
        socket.Connect(server);
        socket.Send(packet);
        return ReadReply(packet.AsSpan(0, socket.Receive(packet)));
    }
}
