/*
 * Holds a data folder for one process by keeping a lock file open without sharing, and carries app
 * links from later processes to the holder over a named pipe. Take yields a claim, or null when
 * the folder is held; the holder listens, and a process without the claim can call HandOver. The
 * two ends meet because both derive the pipe's name from the folder.
 */
using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Vembleton.Desktop;

/// <summary>Keeps a data folder to one process, which takes the app links that later ones were started with.</summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const int LongestLink = 4096;
    private const PipeOptions Private = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource closing = new();
    private readonly string folder;
    private readonly FileStream? held;
    private Task listening = Task.CompletedTask;

    private DataFolderClaim(string folder, FileStream? held) => (this.folder, this.held) = (folder, held);

    /// <summary>Null when another process has the folder. One that cannot be written is played on unclaimed.</summary>
    public static DataFolderClaim? Take(string folder)
    {
        if (folder.Length == 0 || File.Exists(folder))
        {
            throw new BadInputException($"--data-dir must name a folder, not '{folder}'");
        }
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderClaim(folder, new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception fault) when (Files.IsDiskFault(fault))
        {
            // An IOException with the lock file present is read as another process holding it.
            // Other disk faults, such as a folder that could not be created, give a claim with no
            // file behind it.
            return fault is IOException && File.Exists(path) ? null : new DataFolderClaim(folder, null);
        }
    }

    public static bool HandOver(string folder, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, Private);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception fault) when (fault is TimeoutException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"vembleton: the running game did not take the link: {fault.Message}");
            return false;
        }
    }

    /// <summary>Links arrive on another thread.</summary>
    public void Listen(Action<string> onLink) => listening = Task.Run(async () =>
    {
        try
        {
            await using var pipe = new NamedPipeServerStream(PipeName(folder), PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
            var buffer = new byte[LongestLink];
            while (true)
            {
                await pipe.WaitForConnectionAsync(closing.Token);
                // A byte pipe may deliver a link in pieces, so this reads on until the sender
                // closes its end or the buffer is full.
                var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, closing.Token);
                pipe.Disconnect();
                // A full buffer may hold only the start of a longer link, so 4096 bytes are
                // dropped and 4095 pass.
                if (length is > 0 and < LongestLink)
                {
                    onLink(Encoding.UTF8.GetString(buffer, 0, length));
                }
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
        {
            Log.Warning($"App links will not reach this process: {fault.Message}");
        }
    });

    public void Dispose()
    {
        // Cancelling ends the listener's wait with an exception that its filter lets through.
        // WaitAny does not rethrow it, and returns at once if Listen was never called.
        closing.Cancel();

        // The pipe leaves a file behind unless it is closed.
        Task.WaitAny([listening], Patience);
        held?.Dispose();
    }

    private static string PipeName(string folder)
    {
        // A relative path and a trailing separator come to the same name as the full path. The
        // first 8 bytes of the hash make 16 hex digits.
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return "vembleton-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 8);
    }
}
