/*
 * Carries an int and a byte, 7 bytes with the header.
 */
namespace Vembleton.Game.Lan.Packets;

/// <summary>A button pressed on a remote: one of <see cref="RemoteMessages"/>.</summary>
public sealed class NetworkSimpleMessagePacket(bool writeable) : NetworkPacket(writeable)
{
    public const byte MESSAGE_CODE = 104;

    public int playerIndex;
    public byte message;

    public override byte MessageCode => MESSAGE_CODE;

    public override int NumSendInts => 1;

    /// <summary>
    /// Counts the body's byte only; Length adds the two header bytes itself.
    /// </summary>
    public override int NumSendBytes => 1;

    protected override void ProcessBytes(bool write)
    {
        packer.ProcessInt(ref playerIndex, write);
        packer.ProcessByte(ref message, write);
    }
}
