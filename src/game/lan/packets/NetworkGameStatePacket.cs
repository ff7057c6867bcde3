/*
 * Carries three ints, 14 bytes with the header.
 */
namespace Vembleton.Game.Lan.Packets;

/// <summary>The host's stage and the number of players in its mode.</summary>
public sealed class NetworkGameStatePacket(bool writeable) : NetworkPacket(writeable)
{
    public const byte MESSAGE_CODE = 101;

    public int gameVersion;
    public int numPlayers;
    public int gameStage;

    public override byte MessageCode => MESSAGE_CODE;

    public override int NumSendInts => 3;

    protected override void ProcessBytes(bool write)
    {
        // Sender and receiver share this order; swapping two lines on one side would silently swap
        // their values.
        packer.ProcessInt(ref gameVersion, write);
        packer.ProcessInt(ref numPlayers, write);
        packer.ProcessInt(ref gameStage, write);
    }
}
