using System.Globalization;

namespace Vembleton.Platform;

/// <summary>Copies the log to game.log, flushing each line, and keeps the log of the start before.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            }
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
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
