using System.Globalization;

namespace Vembleton.Platform.App;

/// <summary>Copies the log to game.log, flushing each line, and keeps the log of the start before.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // A start on a full disk logs nothing, and must not push the log that says what went before out of the way.
            if (new FileInfo(path) is { Exists: true, Length: > 0 })
            {
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            }
            writer = new StreamWriter(Files.Open(path, FileMode.Create, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Warning($"[LOG] Cannot write {path}: {exception.Message}");
        }
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            writer?.BaseStream.Dispose();
            writer = null;
        }
    }

    private void Append(LogLevel level, string text)
    {
        lock (gate)
        {
            try
            {
                writer?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:HH:mm:ss.fff} {level,-9} {text}"));
            }
            catch (IOException)
            {
                // A full disk must not stop play, and there is nowhere left to say so.
            }
        }
    }
}
