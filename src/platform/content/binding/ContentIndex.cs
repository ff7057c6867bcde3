/*
 * Cuts content files into entries, grouped by kind and name, without parsing their YAML. AddFile
 * walks the lines: a name in the first column starts a kind, a name after exactly two spaces
 * starts an entry, and all other lines belong to the entry that is open. Each entry keeps its
 * slice of the text and the number of its first line, and Add files it for the lookups.
 */
using System.Buffers;

namespace Vembleton.Platform.Binding;

/// <summary>Finds every definition by its indentation alone, so that start-up parses none of them.</summary>
internal sealed class ContentIndex
{
    private const string NameIndent = "  ";
    /// <summary>
    /// A line starting with one of these starts no name. The space rules out deeper indentation,
    /// and the brackets let a closing ] or } stand at the margin of an entry.
    /// </summary>
    private static readonly SearchValues<char> NotAName = SearchValues.Create(" #]}\r\n");
    private readonly Dictionary<string, OrderedDictionary<string, ContentEntry>> kinds = [];

    public IEnumerable<ContentEntry> All => kinds.Values.SelectMany(entries => entries.Values);

    public IEnumerable<ContentEntry> OfKind(string kind) => kinds.TryGetValue(kind, out var entries) ? entries.Values : [];

    public ContentEntry? Find(string kind, string name) => kinds.GetValueOrDefault(kind)?.GetValueOrDefault(name);

    public void AddFile(string file, string text)
    {
        string? kind = null;
        (int Start, int Line)? open = null;
        var number = 0;
        foreach (var range in text.AsSpan().Split('\n'))
        {
            number++;
            var line = text.AsSpan(range);
            var startsKind = StartsWithName(line);
            if (!startsKind && !(line.StartsWith(NameIndent) && StartsWithName(line[NameIndent.Length..])))
            {
                continue;
            }
            // The open entry must be closed before kind changes, since CloseEntry files it under
            // the current kind.
            CloseEntry(range.Start.Value);
            if (startsKind)
            {
                kind = ReadKind(line, file, number);
            }
            else
            {
                open = (range.Start.Value, number);
            }
        }
        // No further name follows the last entry, so the end of the text closes it.
        CloseEntry(text.Length);

        void CloseEntry(int end)
        {
            // After a faulty kind line kind is null, and the entries below it are dropped until
            // the next good one.
            if (open is { } at && kind is not null)
            {
                var body = text.AsMemory(at.Start..end);
                Add(new ContentEntry(kind, ReadName(body.Span), file, at.Line, body));
            }
            open = null;
        }
    }

    private static bool StartsWithName(ReadOnlySpan<char> line) => line.Length > 0 && !NotAName.Contains(line[0]);

    private static string? ReadKind(ReadOnlySpan<char> line, string file, int number)
    {
        // A trailing comment is cut off first, so "templates:  # note" gives "templates".
        var header = (line.IndexOf('#') is var comment and >= 0 ? line[..comment] : line).TrimEnd();
        if (header.EndsWith(':'))
        {
            return header[..^1].ToString();
        }
        Log.Error($"{file}:{number}: expected a kind such as 'templates:' alone on its line, with names indented by two spaces below it");
        return null;
    }

    /// <summary>
    /// Reads up to the closing quote or the first colon: both "door: {}" and "'door': {}" give
    /// door. Without that end mark the name is empty.
    /// </summary>
    private static string ReadName(ReadOnlySpan<char> body)
    {
        body = body.TrimStart();
        var isQuoted = body[0] is '"' or '\'';
        var name = isQuoted ? body[1..] : body;
        return name[..Math.Max(0, name.IndexOf(isQuoted ? body[0] : ':'))].ToString();
    }

    private void Add(ContentEntry entry)
    {
        if (!kinds.TryGetValue(entry.Kind, out var entries))
        {
            kinds[entry.Kind] = entries = [];
        }
        // The first definition of a name stays; a later one is logged and left out.
        if (!entries.TryAdd(entry.Name, entry))
        {
            Log.Error($"{entry}: '{entry.Name}' is already among the {entry.Kind}, at {entries[entry.Name]}");
        }
    }
}
