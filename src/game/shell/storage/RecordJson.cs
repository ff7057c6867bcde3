using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vembleton.Game.Shell.Storage;

/// <summary>JSON for plain records: their public fields, by name and in order. A missing member keeps its default.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, RespectNullableAnnotations = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };
    private static readonly JsonSerializerOptions Exact = new(Compact)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
    };

    public static string Write<T>(T record, bool indented = false) => JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The record is null.");

    /// <summary>For a file that only this game writes: a member it does not know, or one given twice, is damage.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T ReadExact<T>(string json) => JsonSerializer.Deserialize<T>(json, Exact) ?? throw new JsonException("The record is null.");
}
