/*
 * Opens a UDP port while enabled and passes each datagram to ProcessMessageRecieved, which raises
 * OnPacketRecieved if the version matches.
 */
using System.Net;
using Varnholt;

namespace Vembleton.Game.Lan.Connections;

/// <summary>The host's UDP end, which receives the remotes' hops and drags.</summary>
public sealed class VembleUdpListener : VembleNetworkConnection
{
    public const int DefaultPort = 49556;

    public int connectToPort = DefaultPort;

    private UdpListener? listener;

    /// <summary>A listener has no peer.</summary>
    public override bool IsConnected => false;

    public override int UsedPort => listener?.Port ?? 0;

    public override void Send(NetworkPacket packet, IPEndPoint? endPoint = null) =>
        Log.Error("YOU CANNOT SEND DATA FROM A UDP SERVER/LISTENER");

    protected override void OnEnabled() => StartRoutine(Listen());

    protected override void OnDisabled()
    {
        // Ends a retry that is still waiting, which would otherwise use the listener after it has
        // been given up.
        StopAllRoutines();
        HasStarted = false;
        listener?.Stop();
        listener = null;
    }

    private IEnumerator<Wait> Listen()
    {
        listener = new UdpListener(connectToPort);
        listener.BytesReceivedEvent += ProcessMessageRecieved;
        // Start returns false when it fails. The same listener is then tried again after the
        // timeout, so MarkStarted runs only once the port is open.
        while (!listener.Start())
        {
            yield return tryStartServerTimeout;
        }
        MarkStarted();
    }
}
