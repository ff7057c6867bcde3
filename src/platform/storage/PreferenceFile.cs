using System.Buffers;
using System.Text.Json;

namespace Vembleton.Platform.Storage;

/// <summary>preferences.json and the copy of the last good one: a flat object of texts, integers and floats.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.good.json");
    private readonly string damagedPath = Path.Combine(folder, "preferences.damaged.json");

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        if (TryRead(path) is { } values)
        {
            return values;
        }
        var lastGood = TryRead(lastGoodPath);
        Log.Warning($"[PREFERENCES] {path} is damaged and is kept as {damagedPath}; {(lastGood is null ? "starting afresh" : "using the last good copy")}");
        Attempt(() => File.Move(path, damagedPath, overwrite: true));
        Write(lastGood ?? []);
        return lastGood ?? [];
    }

    public bool Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                WriteValue(writer, key, value);
            }
            writer.WriteEndObject();
        }
        return Attempt(() =>
        {
            Files.Replace(path, buffer.WrittenSpan);
            Files.Replace(lastGoodPath, buffer.WrittenSpan);
        });
    }

    private static void WriteValue(Utf8JsonWriter writer, string key, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumber(key, whole);
                break;
            case float number:
                writer.WriteNumber(key, float.IsFinite(number) ? number : 0);
                break;
            default:
                writer.WriteString(key, (string)value);
                break;
        }
    }

    private static Dictionary<string, object>? TryRead(string from)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(from));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()!
                    : entry.Value.TryGetInt32(out var whole) ? (object)whole
                    : entry.Value.GetSingle();
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException || Files.IsDiskFault(exception))
        {
            return null;
        }
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Warning($"[PREFERENCES] Cannot write {path}: {exception.Message}");
            return false;
        }
    }
}
