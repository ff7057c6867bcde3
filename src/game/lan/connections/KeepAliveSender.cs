/*
 * Sends one reused packet as soon as the connection is up and again after each wait of
 * frequencySeconds; while the connection is down, it looks again each frame.
 */
namespace Vembleton.Game.Lan.Connections;

/// <summary>Keeps traffic flowing on a connection while it is up.</summary>
public sealed class KeepAliveSender : Component
{
    [Required] public VembleNetworkConnection connection = null!;
    public float frequencySeconds = 5;

    protected override void OnFirstFrame() => StartRoutine(KeepAlive());

    private IEnumerator<Wait> KeepAlive()
    {
        var packet = new NetworkKeepAlivePacket(writeable: true);
        while (true)
        {
            // Tested before each send, so a connection lost during the wait gets no packet until
            // it is back.
            while (!connection.IsConnected)
            {
                yield return Wait.Frame;
            }
            connection.Send(packet);
            yield return Wait.Seconds(frequencySeconds);
        }
    }
}
