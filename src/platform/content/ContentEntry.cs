namespace Vembleton.Platform;

/// <summary>One named definition in a content file, parsed when it is first needed.</summary>
public sealed class ContentEntry
{
    private readonly ReadOnlyMemory<char> text;

    internal ContentEntry(string kind, string name, string file, int line, ReadOnlyMemory<char> text) =>
        (Kind, Name, File, Line, this.text) = (kind, name, file, line, text);

    public string Kind { get; }

    public string Name { get; }

    public string File { get; }

    public int Line { get; }

    /// <summary>The definition as written, before bases and parameters.</summary>
    public ContentNode Written => field ??= YamlReader.Read(text.ToString(), File, Line).Entries.First().Value;

    internal Asset? Loaded { get; set; }

    /// <summary>The definition with its bases merged in.</summary>
    internal ContentNode? Merged { get; set; }

    internal bool IsMerging { get; set; }

    public override string ToString() => $"{File}:{Line}";
}
