namespace Vembleton.Game.Lan.Packets;

/// <summary>A fixed-size message. After the two header bytes (version, code), one routine both writes and reads the body.</summary>
public abstract class NetworkPacket
{
    public const byte VERSION_CODE = 1;

    private const int HeaderLength = 2;

    protected readonly ByteArrayPacker packer;

    /// <summary>Only packets made for sending allocate; the others read received buffers in place.</summary>
    protected NetworkPacket(bool writeable) => packer = writeable ? new ByteArrayPacker(Length) : new ByteArrayPacker();

    public byte VersionCode => VERSION_CODE;

    public abstract byte MessageCode { get; }

    public virtual int NumSendBytes => 0;

    public virtual int NumSendInts => 0;

    public virtual int NumSendFloats => 0;

    public virtual int NumSendBools => 0;

    public int Length => ByteArrayPacker.SizeOf(NumSendBools, NumSendInts, NumSendFloats, 0, NumSendBytes + HeaderLength);

    public static byte GetVersionCode(ReadOnlySpan<byte> bytes) => bytes is [var version, ..] ? version : default;

    public static byte GetMessageCode(ReadOnlySpan<byte> bytes) => bytes is [_, var code, ..] ? code : default;

    /// <summary>The same array on every call: send it before the next.</summary>
    public byte[] GetBytes()
    {
        packer.Reset();
        packer.PackByte(VersionCode);
        packer.PackByte(MessageCode);
        ProcessBytes(write: true);
        return packer.RawBytes;
    }

    public void ReadBytes(byte[] bytes)
    {
        packer.Reset();
        packer.SetBytes(bytes);
        packer.ReadByte();
        packer.ReadByte();
        ProcessBytes(write: false);
    }

    /// <summary>
    /// Reads a received message if it is of this kind and whole. A buffer is reused, so it may hold old bytes past
    /// the count.
    /// </summary>
    public bool TryRead(byte messageCode, byte[] message, int messageByteCount)
    {
        if (messageCode != MessageCode || messageByteCount < Length)
        {
            return false;
        }
        ReadBytes(message);
        return true;
    }

    protected abstract void ProcessBytes(bool write);
}
