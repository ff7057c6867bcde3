using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vembleton.Platform.Storage;

/// <summary>preferences.json and the copy of the last good one: a flat object of texts, integers and floats.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.good.json");
    private readonly string damagedPath = Path.Combine(folder, "preferences.damaged.json");

    /// <summary>
    /// A file that is not a JSON object gives way to the last good copy. A value that does not read as a text or a
    /// number, and a key that does not read as a text, are set aside alone: the rest of the file still reads, over the
    /// last good copy. A repeated key keeps its last value that reads.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }
        var file = TryRead(path);
        if (file.Values is not null && file.SetAside.Count == 0 && file.Repeated.Count == 0)
        {
            return file.Values;
        }
        var lastGood = TryRead(lastGoodPath);
        var kept = lastGood.Values ?? [];
        foreach (var (key, value) in file.Values ?? [])
        {
            kept[key] = value;
        }
        var lost = file.SetAside.Union(lastGood.SetAside).Where(key => !kept.ContainsKey(key)).Order(StringComparer.Ordinal).ToArray();
        var repeated = file.Repeated.Union(lastGood.Repeated).Order(StringComparer.Ordinal).ToArray();
        var source = lastGood.Values is not null ? "using the last good copy" : file.Values is not null ? "keeping what reads" : "starting afresh";
        Log.Warning($"[PREFERENCES] {path} is damaged and is kept as {damagedPath}; {source}"
            + (lost.Length > 0 ? $"; set aside {string.Join(", ", lost)}, which do not read as texts or numbers" : "")
            + (repeated.Length > 0 ? $"; {string.Join(", ", repeated)} repeated, keeping the last value that reads" : ""));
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

    /// <summary>What one copy gave: no values when it is not a JSON object; the keys set aside; the keys met more than once.</summary>
    private sealed record Reading(Dictionary<string, object>? Values, List<string> SetAside, List<string> Repeated);

    /// <summary>
    /// Reads the top-level object entry by entry, so that one bad entry costs only itself. Nested values are never
    /// kept, so any depth is allowed while skipping them.
    /// </summary>
    private static Reading TryRead(string from)
    {
        var unreadable = new Reading(null, [], []);
        try
        {
            var reader = new Utf8JsonReader(File.ReadAllBytes(from), new JsonReaderOptions { MaxDepth = int.MaxValue });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return unreadable;
            }
            var (values, setAside, repeated) = (new Dictionary<string, object>(), new List<string>(), new List<string>());
            var seen = new HashSet<string>(StringComparer.Ordinal);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // A key that is not text is named as the file spells it.
                var key = TextOf(ref reader);
                var name = key ?? Encoding.UTF8.GetString(reader.ValueSpan);
                if (!seen.Add(name))
                {
                    repeated.Add(name);
                }
                reader.Read();
                if (key is not null && ValueOf(ref reader) is { } value)
                {
                    values[key] = value;
                }
                else
                {
                    reader.Skip();
                    setAside.Add(name);
                }
            }
            // A cut-off object, or anything after it, is damage of the whole file.
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? new(values, setAside, repeated) : unreadable;
        }
        catch (Exception exception) when (exception is JsonException || Files.IsDiskFault(exception))
        {
            return unreadable;
        }
    }

    /// <summary>A string's text, or nothing when it holds a lone surrogate or bytes that are not UTF-8.</summary>
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ValueOf(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => TextOf(ref reader),
        JsonTokenType.Number when reader.TryGetInt32(out var whole) => whole,
        JsonTokenType.Number when reader.TryGetSingle(out var number) && float.IsFinite(number) => number,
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
