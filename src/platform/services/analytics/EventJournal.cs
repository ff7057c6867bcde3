/*
 * Keeps a log of events on disk, bounded by dropping old lines. Append turns an event into bytes
 * on the caller's thread, and a serial worker then writes them, so lines and erasures reach the
 * file in the order of the calls. Append and Erase must come from one thread at a time, as the
 * worker requires. Probe opens the file directly, outside that queue, and creates it if it is
 * missing.
 */
using System.Globalization;
using System.Text.Json;

namespace Vembleton.Platform.Services.Analytics;

/// <summary>A file of one JSON line an event. When it is full, its older half is dropped.</summary>
public sealed class EventJournal(string path, int largestSize = 1 << 20)
{
    private readonly SerialWorker worker = new();
    private volatile bool isFailing;

    /// <summary>The latest write did not reach the disk.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Throws what the disk throws when the file cannot be written.</summary>
    public void Probe() => Open().Dispose();

    public void Append(string service, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        using var line = new MemoryStream();
        // Disposed before the newline is added, because the writer buffers: until then its JSON
        // may not be in the stream.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                WriteValue(json, key, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        var bytes = line.ToArray();
        Queue(() => Write(bytes));
    }

    public void Erase() => Queue(() => File.Delete(path));

    private static void WriteValue(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int or long:
                json.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // The JSON writer throws on NaN and infinities, so these fall through to the default
            // and become strings.
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    private void Queue(Action work) => worker.Add(() =>
    {
        try
        {
            work();
            isFailing = false;
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            // Warns only at the start of a run of failures; the next success rearms it.
            if (!isFailing)
            {
                Log.Warning($"Could not write {Path.GetFileName(path)}: {exception.Message}");
            }
            isFailing = true;
        }
    });

    private void Write(byte[] line)
    {
        if (File.Exists(path) && new FileInfo(path).Length + line.Length > largestSize)
        {
            var all = File.ReadAllBytes(path).AsSpan();
            // With a limit of 100, a file of 90 bytes and a line of 20, the last 50 bytes stay.
            // That cut may fall inside a line, so everything up to the first newline goes too.
            var newer = all[Math.Max(0, all.Length - largestSize / 2)..];
            Files.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        Files.Append(path, line);
    }
}
