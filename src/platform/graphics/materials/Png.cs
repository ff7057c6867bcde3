/*
 * Builds a whole PNG in memory: Encode lays out the signature and three chunks, Compress makes the
 * pixel data, and Chunk frames each part with its length and checksum. Numbers of more than one
 * byte go through BigEndian, as the format requires.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Vembleton.Platform.Materials;

/// <summary>Writes pictures as PNG files of eight bits a channel.</summary>
internal static class Png
{
    private const byte Rgb = 2;
    private const byte Rgba = 6;

    public static byte[] Encode(Color32[] bottomUp, int width, int height, bool alpha)
    {
        // Thirteen bytes: two sizes of four, the bit depth, the colour type, then three zeros for
        // compression, filter and no interlacing.
        byte[] header = [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, alpha ? Rgba : Rgb, 0, 0, 0];
        return
        [
            0x89, .. "PNG\r\n\x1A\n"u8,
            .. Chunk("IHDR"u8, header),
            .. Chunk("IDAT"u8, Compress(bottomUp, width, height, alpha)),
            .. Chunk("IEND"u8, []),
        ];
    }

    private static byte[] Compress(Color32[] bottomUp, int width, int height, bool alpha)
    {
        using var packed = new MemoryStream();
        using (var deflater = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // Each row starts with its filter, here always 0 for none.
            var row = new byte[1 + width * (alpha ? 4 : 3)];
            // PNG stores the top row first, so rows are taken from the end: a 2 by 2 picture gives
            // pixels 2 and 3, then 0 and 1.
            for (var y = height - 1; y >= 0; y--)
            {
                // Skips the filter byte, which stays 0 as the row buffer is reused.
                var at = 1;
                foreach (var pixel in bottomUp.AsSpan(y * width, width))
                {
                    row[at++] = pixel.R;
                    row[at++] = pixel.G;
                    row[at++] = pixel.B;
                    if (alpha)
                    {
                        row[at++] = pixel.A;
                    }
                }
                deflater.Write(row);
            }
        }
        // Read only after the deflater is disposed, which writes its last bytes; ToArray still
        // works on the closed stream.
        return packed.ToArray();
    }

    private static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] data)
    {
        byte[] body = [.. kind, .. data];
        // The length counts the data alone, but the checksum covers the kind as well.
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc32.HashToUInt32(body))];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
