using System.Text.Json;

namespace Vembleton.Platform.Services.Web;

/// <summary>
/// Tunables as one flat JSON object. A key that is absent, or of another type, reads as the caller's default.
/// They come with the configuration that analytics fetches, so that a start asks the service once.
/// </summary>
public sealed class RemoteSettings
{
    private Dictionary<string, JsonElement> values = [];

    /// <summary>Raised on the main thread after each successful fetch.</summary>
    public event Action? Updated;

    /// <summary>Takes the text of a fetch. Text that is not such an object is logged, and leaves the values as they were.</summary>
    public void Receive(string json)
    {
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"[RemoteSettings] {exception.Message}");
            return;
        }
        Updated?.Invoke();
    }

    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue) is var value && float.IsFinite(value) ? value : defaultValue;

    public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    /// <summary>An object reads as its JSON text, so that a file can hold nested configuration without escaping it.</summary>
    public string GetString(string key, string defaultValue) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Object } nested ? nested.GetRawText() : Get(key, defaultValue);

    private T Get<T>(string key, T defaultValue)
    {
        try
        {
            return values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? defaultValue : defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }
}
