namespace Vembleton.Tests;

/// <summary>
/// Puts a disk with room for so many more bytes under every writer of the game. A write that does not fit lands in part and then fails,
/// as on a full disk. Make it inside an isolated test, where it lasts as long as the test.
/// </summary>
public sealed class FillingDisk
{
    /// <summary>The number of "no space left on device" on Linux.</summary>
    private const int NoSpace = 28;

    public FillingDisk(long room)
    {
        Room = room;
        Files.Disk = file => new Limited(file, this);
    }

    /// <summary>Bytes that still fit. Free some to let writes through again.</summary>
    public long Room { get; set; }

    private sealed class Limited(FileStream file, FillingDisk disk) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => file.CanSeek;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => file.Position = value;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = (int)Math.Min(buffer.Length, disk.Room);
            file.Write(buffer[..fits]);
            disk.Room -= fits;
            if (fits < buffer.Length)
            {
                throw new IOException("No space left on device", NoSpace);
            }
        }

        public override void Flush() => file.Flush();
        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);
        public override void SetLength(long value) => file.SetLength(value);
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
