using System.Buffers;
using System.Text.Json;

namespace Vembleton.Platform.Storage;

/// <summary>preferences.json and the copy of the last good one: a flat object of texts, integers and floats.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.good.json");
    private readonly string damagedPath = Path.Combine(folder, "preferences.damaged.json");

    /// <summary>
    /// A file that is not a JSON object gives way to the last good copy. A value of another kind than a text or a
    /// number is set aside alone: the rest of the file still reads, over the last good copy.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        var (values, setAside) = TryRead(path);
        if (values is not null && setAside.Count == 0)
        {
            return values;
        }
        var (lastGood, setAsideThere) = TryRead(lastGoodPath);
        var kept = lastGood ?? [];
        foreach (var (key, value) in values ?? [])
        {
            kept[key] = value;
        }
        var lost = setAside.Union(setAsideThere).Where(key => !kept.ContainsKey(key)).Order(StringComparer.Ordinal).ToArray();
        var source = lastGood is not null ? "using the last good copy" : values is not null ? "keeping what reads" : "starting afresh";
        Log.Warning($"[PREFERENCES] {path} is damaged and is kept as {damagedPath}; {source}"
            + (lost.Length > 0 ? $"; set aside {string.Join(", ", lost)}, which are neither texts nor numbers" : ""));
        Attempt(() => File.Move(path, damagedPath, overwrite: true));
        Write(kept);
        return kept;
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

    /// <summary>No values when the file cannot be read as an object; else the values that read, and the keys of those that do not.</summary>
    private static (Dictionary<string, object>? Values, List<string> SetAside) TryRead(string from)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(from));
            var (values, setAside) = (new Dictionary<string, object>(), new List<string>());
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    setAside.Add(entry.Name);
                }
            }
            return (values, setAside);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Files.IsDiskFault(exception))
        {
            return (null, []);
        }
    }

    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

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
