namespace Vembleton.Platform.Storage;

/// <summary>File writing that survives a crash.</summary>
public static class Files
{
    /// <summary>Drafts of replaced files end so, and are only ever left behind by a kill.</summary>
    public const string DraftExtension = ".tmp";

    /// <summary>
    /// Stands between every writer and the disk: the file itself, except where a test puts a disk that fills up in between.
    /// </summary>
    public static Func<FileStream, Stream> Disk { get; set; } = file => file;

    /// <summary>What a full, missing or forbidden disk throws.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Opens a file to write, unbuffered, so that each write reaches the disk or throws.</summary>
    public static Stream Open(string path, FileMode mode, FileShare share = FileShare.None) =>
        Disk(new FileStream(path, mode, FileAccess.Write, share, bufferSize: 0));

    /// <summary>Writes beside the file, flushes to the disk and renames: a reader sees the old bytes or the new, never a mix.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + DraftExtension;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            using (var stream = Disk(file))
            {
                stream.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Adds the bytes to the end of the file whole, or, when the disk refuses part of them, not at all.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes, FileShare share = FileShare.ReadWrite)
    {
        using var stream = Open(path, FileMode.OpenOrCreate, share);
        var before = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            // Cut back what did land, or the next record would be glued onto the torn one.
            stream.SetLength(before);
            throw;
        }
    }
}
