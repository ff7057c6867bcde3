/*
 * Sends packets to the one target given to Connect, which replaces an earlier sender.
 */
using System.Net;
using Varnholt;

namespace Vembleton.Game.Lan.Connections;

/// <summary>A remote's UDP end.</summary>
public sealed class VembleUdpSender : VembleNetworkConnection
{
    private UdpSender? sender;

    /// <summary>
    /// True from Connect until disabling. UDP has no handshake, so this does not show whether the
    /// host is listening.
    /// </summary>
    public override bool IsConnected => sender is not null;

    public override int UsedPort => sender?.Port ?? 0;

    public void Connect(string targetIp, int targetPort)
    {
        sender?.Dispose();
        sender = new UdpSender(targetIp, targetPort);
    }

    public override void Send(NetworkPacket packet, IPEndPoint? endPoint = null) => sender?.Send(packet.GetBytes());

    protected override void OnDisabled()
    {
        sender?.Dispose();
        sender = null;
    }
}
