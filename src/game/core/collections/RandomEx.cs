using System.Buffers.Binary;

namespace Vembleton.Game.Core.Collections;

/// <summary>Random values from bytes that are random already.</summary>
public static class RandomEx
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float RandomFloatFromBytes(byte[] bytes, int startIndex) =>
        (float)Math.ScaleB(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(startIndex)), -32);
}
