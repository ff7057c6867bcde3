using System.Net;
using System.Net.Sockets;

namespace Vembleton.Tests;

/// <summary>A bare remote on loopback, speaking the wire format to the host of this process.</summary>
public sealed class WirePeer : IDisposable
{
    private readonly TcpClient tcp = new("127.0.0.1", Scenes.Find<VembleTcpServer>()!.UsedPort) { NoDelay = true };
    private readonly UdpClient udp = new();
    private readonly IPEndPoint host = new(IPAddress.Loopback, Scenes.Find<VembleUdpListener>()!.UsedPort);
    private readonly GameHarness game;
    private readonly int index;
    private int actionCount;

    public WirePeer(GameHarness game, int index)
    {
        (this.game, this.index) = (game, index);
        var before = GlobalController.instance.gameState.GetNetworkClientsCount();
        game.StepUntilReal(() => GlobalController.instance.gameState.GetNetworkClientsCount() > Math.Min(before, index));
    }

    /// <summary>Boots a TV host whose UDP port is its own, as other tests may hold the usual one.</summary>
    public static GameHarness BootHost()
    {
        Application.Profile = DeviceProfile.Find("tv-host")!;
        var game = GameHarness.BootReturning();
        var listener = Scenes.Find<VembleUdpListener>()!;
        listener.Enabled = false;
        listener.connectToPort = 0;
        listener.Enabled = true;
        return game;
    }

    public void SendRaw(byte[] datagram) => udp.Send(datagram, host);

    /// <summary>A datagram, and time for it to arrive and be played.</summary>
    public void Send(NetworkPacket packet)
    {
        SendRaw(packet.GetBytes());
        Thread.Sleep(20);
        game.Step();
    }

    public void Act(int direction, bool repeat = false) =>
        Send(new NetworkedPlayerInputPacket(true)
        {
            direction = direction,
            controllerIndex = index,
            actionCount = repeat ? actionCount : ++actionCount,
        });

    public void Drag(float x) => Send(new NetworkTouchDragPacket(true) { playerIndex = index, dragDelta = new Vector2(x, 0) });

    public void Press(byte message) =>
        tcp.Client.Send(new NetworkSimpleMessagePacket(true) { playerIndex = index, message = message }.GetBytes());

    public void Dispose()
    {
        tcp.Dispose();
        udp.Dispose();
    }
}
