using System.Text.Json.Serialization;

namespace Vembleton.Game.Core;

/// <summary>A date as JSON carries it: a UTC file time.</summary>
public struct JsonDateTime
{
    [JsonInclude] public long d;

    public static implicit operator JsonDateTime(DateTime date) => new() { d = date.ToFileTimeUtc() };

    public static implicit operator DateTime(JsonDateTime date) => date.ToDate();

    public readonly DateTime ToDate() => DateTime.FromFileTimeUtc(d);
}
