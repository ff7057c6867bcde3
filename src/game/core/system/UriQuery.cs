using System.Diagnostics.CodeAnalysis;

namespace Vembleton.Game.Core;

/// <summary>The arguments of a query string, undecoded. A repeated key is an error.</summary>
public sealed class UriQuery
{
    private readonly Dictionary<string, string> args = [];

    public UriQuery(string query) => Parse(query);

    public void Parse(string s)
    {
        foreach (var piece in s[(s.IndexOf('?') + 1)..].Split('&'))
        {
            var parts = piece.Split('=');
            args.Add(parts[0], parts.Length == 2 ? parts[1] : "");
        }
    }

    public bool TryGet(string key, [NotNullWhen(true)] out string? value) => args.TryGetValue(key, out value);
}
