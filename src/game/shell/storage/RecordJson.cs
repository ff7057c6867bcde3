using System.Text.Json;

namespace Vembleton.Game;

/// <summary>JSON for plain records: their public fields, by name and in order. A missing member keeps its default.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, RespectNullableAnnotations = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) => JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The record is null.");
}
