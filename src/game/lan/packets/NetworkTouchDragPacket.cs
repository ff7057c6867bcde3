/*
 * Carries one int and six floats, 30 bytes with the header.
 */
namespace Vembleton.Game.Lan.Packets;

/// <summary>A step of a remote's drag, in fractions of its screen.</summary>
public sealed class NetworkTouchDragPacket(bool writeable) : NetworkPacket(writeable)
{
    public const byte MESSAGE_CODE = 103;

    public int playerIndex;
    public Vector2 dragStart;
    public Vector2 dragCurrent;
    public Vector2 dragDelta;

    public override byte MessageCode => MESSAGE_CODE;

    public override int NumSendInts => 1;

    /// <summary>
    /// Three vectors of two components each.
    /// </summary>
    public override int NumSendFloats => 6;

    protected override void ProcessBytes(bool write)
    {
        packer.ProcessInt(ref playerIndex, write);
        // Each component is passed by reference, so reading fills the vectors in place; X goes
        // before Y in all three.
        packer.ProcessFloat(ref dragStart.X, write);
        packer.ProcessFloat(ref dragStart.Y, write);
        packer.ProcessFloat(ref dragCurrent.X, write);
        packer.ProcessFloat(ref dragCurrent.Y, write);
        packer.ProcessFloat(ref dragDelta.X, write);
        packer.ProcessFloat(ref dragDelta.Y, write);
    }
}
