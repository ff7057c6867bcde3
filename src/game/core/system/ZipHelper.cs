using System.IO.Compression;
using System.Text;

namespace Vembleton.Game.Core;

/// <summary>ASCII text in a ZIP archive of one entry: the form of the save file.</summary>
public static class ZipHelper
{
    private const string EntryName = "temp-filename";

    /// <summary>Far above any real save, which is tens of kilobytes. An entry that says it is larger is damage or malice.</summary>
    private const int LargestEntry = 32 << 20;

    public static byte[] CompressString(string text) => Pack(StringToByteArray(text), CompressionLevel.SmallestSize);

    /// <summary>The first entry's text, or the empty text for anything damaged or cut short.</summary>
    public static string UncompressString(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            var entry = archive.Entries[0];
            if (entry.Length > LargestEntry)
            {
                Log.Error($"Refusing to unzip {entry.Length} bytes");
            }
            else if (ReadAtMost(entry) is var content && content.Length != entry.Length)
            {
                Log.Error($"Invalid read: {content.Length}");
            }
            else if (ChecksumOf(content) == entry.Crc32)
            {
                return ByteArrayToString(content);
            }
        }
        catch (Exception)
        {
            // Whatever the damage, the caller's remedy is the same: try a backup.
        }
        Log.Error("*** data did not unzip!");
        return "";
    }

    /// <summary>One byte past the size the entry gives is enough to catch one that inflates to more.</summary>
    private static byte[] ReadAtMost(ZipArchiveEntry entry)
    {
        using var data = entry.Open();
        var buffer = new byte[entry.Length + 1];
        return buffer[..data.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)];
    }

    public static byte[] StringToByteArray(string text) => Encoding.ASCII.GetBytes(text);

    public static string ByteArrayToString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    private static byte[] Pack(byte[] content, CompressionLevel level)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            var entry = archive.CreateEntry(EntryName, level);

            // An archive cannot carry a date outside these years, and a wrong clock must not stop a save.
            if (Clock.LocalNow is { Year: >= 1980 and <= 2107 } now)
            {
                entry.LastWriteTime = now;
            }
            using var data = entry.Open();
            data.Write(content);
        }
        return buffer.ToArray();
    }

    /// <summary>The library computes checksums only while writing. Unchecked, a flipped bit often inflates to a plausible, wrong text.</summary>
    private static uint ChecksumOf(byte[] content)
    {
        using var archive = new ZipArchive(new MemoryStream(Pack(content, CompressionLevel.NoCompression)));
        return archive.Entries[0].Crc32;
    }
}
