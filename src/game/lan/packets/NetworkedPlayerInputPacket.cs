namespace Vembleton.Game.Lan.Packets;

/// <summary>One touch action of a remote. It is sent several times; the running count tells a repeat from a new one.</summary>
public sealed class NetworkedPlayerInputPacket(bool writeable) : NetworkPacket(writeable)
{
    public const byte MESSAGE_CODE = 100;

    public int direction;
    public int controllerIndex;
    public int actionCount;

    public override byte MessageCode => MESSAGE_CODE;

    public override int NumSendInts => 3;

    protected override void ProcessBytes(bool write)
    {
        packer.ProcessInt(ref direction, write);
        packer.ProcessInt(ref controllerIndex, write);
        packer.ProcessInt(ref actionCount, write);
    }
}
