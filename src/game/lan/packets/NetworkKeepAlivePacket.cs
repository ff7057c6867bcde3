namespace Vembleton.Game.Lan.Packets;

/// <summary>Keeps traffic flowing on an idle connection. Nothing reads it.</summary>
public sealed class NetworkKeepAlivePacket(bool writeable) : NetworkPacket(writeable)
{
    public const byte MESSAGE_CODE = 1;

    public override byte MessageCode => MESSAGE_CODE;

    protected override void ProcessBytes(bool write) { }
}
