using System.Text.Json;

namespace Vembleton.Platform.Services;

/// <summary>A small record that a service keeps in a file of the data folder.</summary>
internal sealed class JsonFile<T>(string name) where T : class
{
    private readonly SerialWorker worker = new();
    private readonly string path = Path.Combine(Application.DataFolder, name);

    private static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when the file is missing or unreadable.</summary>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format) : null;
        }
        catch (Exception exception) when (exception is JsonException || Files.IsDiskFault(exception))
        {
            Log.Warning($"Could not read {name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes in the background, then tells the main thread whether it worked.</summary>
    public void Write(T record, Action<bool>? done = null)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(record, Format);
        worker.Add(() =>
        {
            var written = TryReplace(bytes);
            Engine.Post(() => done?.Invoke(written));
        });
    }

    private bool TryReplace(byte[] bytes)
    {
        try
        {
            Files.Replace(path, bytes);
            return true;
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Warning($"Could not write {name}: {exception.Message}");
            return false;
        }
    }
}
