/*
 * Carries six ints, which makes 26 bytes with the two header bytes.
 */
namespace Vembleton.Game.Lan.Packets;

/// <summary>Tells the remotes who is playing as whom, and the scores.</summary>
public sealed class NetworkGameInfoPacket(bool writeable) : NetworkPacket(writeable)
{
    public const byte MESSAGE_CODE = 102;

    public int player1Id;
    public int player2Id;
    public int player3Id;
    public int player1Score;
    public int player2Score;
    public int player3Score;

    public override byte MessageCode => MESSAGE_CODE;

    /// <summary>
    /// Must match the ints handled in ProcessBytes, because the buffer size and the length check on
    /// receipt both come from it.
    /// </summary>
    public override int NumSendInts => 6;

    protected override void ProcessBytes(bool write)
    {
        // The order is the wire format: all ids first, then all scores.
        packer.ProcessInt(ref player1Id, write);
        packer.ProcessInt(ref player2Id, write);
        packer.ProcessInt(ref player3Id, write);
        packer.ProcessInt(ref player1Score, write);
        packer.ProcessInt(ref player2Score, write);
        packer.ProcessInt(ref player3Score, write);
    }
}
