/*
 * Checks the network layer from the bytes up: packet layouts first, then the TCP server with its
 * clients, then the UDP listener. The packet test is plain computation, while the socket tests use
 * real loopback connections whose events arrive on other threads. Those tests therefore wait
 * through Eventually before they assert what a handler recorded. Port 0 lets the system choose a
 * free port, which is read back from the server or listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Varnholt;

namespace Vembleton.Tests;

public class WireTests
{
    [Fact]
    public void PacketsHaveTheirFixedBytesAndShortOnesAreNotRead()
    {
        // After the leading 1 and the message code 100 come three little-endian integers:
        // direction 3, controller 1, action count 7, 14 bytes in all.
        byte[] hop = [1, 100, 3, 0, 0, 0, 1, 0, 0, 0, 7, 0, 0, 0];
        Assert.Equal([1, 1], new NetworkKeepAlivePacket(true).GetBytes());
        Assert.Equal(hop, new NetworkedPlayerInputPacket(true) { direction = 3, controllerIndex = 1, actionCount = 7 }.GetBytes());
        Assert.Equal([1, 104, 2, 0, 0, 0, 1], new NetworkSimpleMessagePacket(true) { playerIndex = 2, message = 1 }.GetBytes());
        Assert.Equal([1, 101, 1, 0, 0, 0, 2, 0, 0, 0, 4, 0, 0, 0],
            new NetworkGameStatePacket(true) { gameVersion = 1, numPlayers = 2, gameStage = 4 }.GetBytes());
        // The -1 fills four bytes with 255, four untouched integers give the 16 zeros, and player
        // 3's score comes last.
        Assert.Equal([1, 102, 255, 255, 255, 255, .. new byte[16], 9, 0, 0, 0],
            new NetworkGameInfoPacket(true) { player1Id = -1, player3Score = 9 }.GetBytes());
        Assert.Equal([1, 103, .. new byte[20], 0, 0, 128, 63, 0, 0, 0, 0],
            new NetworkTouchDragPacket(true) { dragDelta = Vector2.UnitX }.GetBytes());

        // With 13 of the 14 bytes the read is refused; with all of them the three fields come
        // back.
        var reader = new NetworkedPlayerInputPacket(false);
        Assert.False(reader.TryRead(100, hop, hop.Length - 1));
        Assert.True(reader.TryRead(100, hop, hop.Length));
        Assert.Equal((3, 1, 7), (reader.direction, reader.controllerIndex, reader.actionCount));
    }

    [Fact]
    public void ServerAddressesOneClientOrAllAndClosesThoseThatLeave()
    {
        var (senders, left) = (new ConcurrentQueue<IPEndPoint>(), new ConcurrentQueue<TcpClient>());
        using var server = new TcpServer(0);
        server.BytesReceivedEvent += (_, _, sender) => senders.Enqueue(sender);
        server.ClientDisconnectedEvent += left.Enqueue;
        server.Start();
        using var plain = new TcpClient("127.0.0.1", server.Port) { ReceiveTimeout = 10_000 };
        var (received, losses) = (new ConcurrentQueue<byte>(), 0);
        using var client = new TcpClientConnection("127.0.0.1", server.Port, automaticallyReconnect: false);
        client.BytesReceivedEvent += (count, buffer, _) => Array.ForEach(buffer[..count], received.Enqueue);
        client.ServerDisconnectedEvent += () => losses++;
        client.Start();
        Eventually(() => client.IsConnected && server.NumClients == 2);

        // The server knows a client by its remote endpoint, so the client speaks first to let the
        // test record that address.
        client.Send([9]);
        Eventually(() => !senders.IsEmpty);
        server.Send([1], senders.First());
        server.Send([2], null);
        Eventually(() => received.SequenceEqual<byte>([1, 2]));
        // The plain client's first byte is 2, which shows that the 1 went to the addressed client
        // alone.
        Assert.Equal(2, plain.GetStream().ReadByte());

        // Ending only the sending side leaves the socket able to read, and a read of 0 bytes shows
        // that the server closed its end too.
        plain.Client.Shutdown(SocketShutdown.Send);
        Assert.Equal(0, plain.Client.Receive(new byte[1]));
        server.Stop();
        Eventually(() => losses == 1);
        Assert.Single(left);
        Assert.False(client.IsConnected);
    }

    [Fact]
    public void ListenerOutlivesAFailingHandlerAndReportsABusyPort()
    {
        var heard = 0;
        using var listener = new UdpListener(0);
        // The first datagram raises the count to 1 and throws; later ones pass, so a count above 1
        // means the listener went on.
        listener.BytesReceivedEvent += (_, _, _) => ArgumentOutOfRangeException.ThrowIfEqual(++heard, 1);
        Assert.True(listener.Start());
        Assert.False(new UdpListener(listener.Port).Start());

        using var sender = new UdpSender("127.0.0.1", listener.Port);
        // Sends again on each try, as a datagram may be lost and one alone could not get past the
        // throwing call.
        Eventually(() =>
        {
            sender.Send([1]);
            return heard > 1;
        });
    }

    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, 10_000));
}
