namespace Vembleton.Platform;

/// <summary>A text, list, map or nothing from a content file, which remembers where it was written.</summary>
public sealed class ContentNode
{
    private readonly object? value;

    internal ContentNode(object? value, string file, int line)
    {
        this.value = value;
        File = file;
        Line = line;
    }

    public string File { get; }

    public int Line { get; }

    public bool IsNull => value is null;

    public bool IsText => value is string;

    public bool IsList => value is ContentNode[];

    public bool IsMap => value is OrderedDictionary<string, ContentNode>;

    public string Text => value as string ?? throw Error("expected a single value");

    /// <summary>Anything but a list counts as a list of itself, and nothing as an empty one.</summary>
    public IReadOnlyList<ContentNode> Items => value as ContentNode[] ?? (IsNull ? [] : [this]);

    /// <summary>In authored order; empty for nothing.</summary>
    public IReadOnlyDictionary<string, ContentNode> Entries =>
        value as OrderedDictionary<string, ContentNode> ?? (IsNull ? [] : throw Error("expected a map of names to values"));

    /// <summary>Null when this is no map or lacks the key.</summary>
    public ContentNode? this[string key] => IsMap ? Entries.GetValueOrDefault(key) : null;

    public ContentException Error(string problem) => new($"{this}: {problem}");

    public T As<T>() => (T)ContentBinder.Convert(this, typeof(T))!;

    public T Get<T>(string key, T fallback) => this[key] is { } node ? node.As<T>() : fallback;

    /// <summary>Sets the target's authored members from this map. An unknown key is an error, unless it is listed.</summary>
    public void BindTo(object target, params ReadOnlySpan<string> except) => ContentBinder.Bind(this, target, except);

    /// <summary>A text that reports this node's place, for readers that take a line apart.</summary>
    public ContentNode WithText(string text) => new(text, File, Line);

    public ContentNode WithItems(IEnumerable<ContentNode> items) => new(items.ToArray(), File, Line);

    /// <summary>A map that reports this node's place, for readers that derive one definition from another.</summary>
    public ContentNode WithEntries(params IEnumerable<KeyValuePair<string, ContentNode>> entries)
    {
        var map = new OrderedDictionary<string, ContentNode>();
        foreach (var (key, node) in entries)
        {
            map[key] = node;
        }
        return new ContentNode(map, File, Line);
    }

    /// <summary>This map with one key set.</summary>
    public ContentNode With(string key, ContentNode node) => WithEntries([.. Entries, new(key, node)]);

    public ContentNode Without(string key) =>
        this[key] is null ? this : WithEntries(Entries.Where(entry => entry.Key != key));

    public override string ToString() => $"{File}:{Line}";
}
