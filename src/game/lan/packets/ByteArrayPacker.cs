/*
 * Moves one shared index through RawBytes, with Next handing out the following bytes to each read
 * and write. The Process methods take a direction flag, so a packet can list its fields once for
 * both. Values carry no tags or padding, so the reader must ask for the same types in the same
 * order as the writer.
 */
using System.Buffers.Binary;

namespace Vembleton.Game.Lan.Packets;

/// <summary>A cursor that writes or reads little-endian values in a byte array, one after the other.</summary>
public sealed class ByteArrayPacker(byte[] bytes)
{
    private const byte True = 1;
    private const byte False = 0;

    private int index;

    /// <summary>
    /// Holds no room at all, so SetBytes must supply an array before the first read or write.
    /// </summary>
    public ByteArrayPacker()
        : this([])
    {
    }

    public ByteArrayPacker(int byteCount)
        : this(new byte[byteCount])
    {
    }

    public ByteArrayPacker(int bools, int ints, int floats, int chars, int bytes)
        : this(SizeOf(bools, ints, floats, chars, bytes))
    {
    }

    public byte[] RawBytes { get; private set; } = bytes;

    public static int SizeOf(int bools, int ints, int floats, int chars, int bytes) =>
        bools + bytes + chars * sizeof(char) + ints * sizeof(int) + floats * sizeof(float);

    /// <summary>Borrows the array; nothing is copied.</summary>
    public void SetBytes(byte[] buffer) => RawBytes = buffer;

    public void Reset() => index = 0;

    public void PackInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Next(sizeof(int)), value);

    public void PackFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Next(sizeof(float)), value);

    public void PackBool(bool value) => PackByte(value ? True : False);

    public void PackByte(byte value) => Next(1)[0] = value;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Next(sizeof(int)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Next(sizeof(float)));

    /// <summary>
    /// Only 1 counts as true; any other byte reads as false.
    /// </summary>
    public bool ReadBool() => ReadByte() == True;

    public byte ReadByte() => Next(1)[0];

    public void ProcessInt(ref int value, bool write)
    {
        if (write)
        {
            PackInt(value);
        }
        else
        {
            value = ReadInt();
        }
    }

    public void ProcessByte(ref byte value, bool write)
    {
        if (write)
        {
            PackByte(value);
        }
        else
        {
            value = ReadByte();
        }
    }

    public void ProcessFloat(ref float value, bool write)
    {
        // Travels as the int with the same bits, giving the same four bytes as PackFloat. When
        // writing, the value comes back unchanged.
        var bits = BitConverter.SingleToInt32Bits(value);
        ProcessInt(ref bits, write);
        value = BitConverter.Int32BitsToSingle(bits);
    }

    public void ProcessBool(ref bool value, bool write)
    {
        var flag = value ? True : False;
        ProcessByte(ref flag, write);
        value = flag == True;
    }

    private Span<byte> Next(int length)
    {
        // Throws if fewer than length bytes remain, and does so before the index moves.
        var span = RawBytes.AsSpan(index, length);
        index += length;
        return span;
    }
}
