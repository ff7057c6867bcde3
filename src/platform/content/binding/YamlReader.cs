/*
 * Builds a tree of content nodes from the parser's stream of events, in a single forward pass.
 * ReadDocument opens the stream and reads the root; ReadNode consumes one event and calls ReadList
 * or ReadMap for a collection, and these call it back for what is inside. Since the parser only
 * moves forward, an instance reads its text once, which the static Read sees to.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vembleton.Platform.Binding;

/// <summary>Turns YAML text into content nodes.</summary>
internal sealed class YamlReader(string text, string file, int firstLine)
{
    private readonly Parser parser = new(new StringReader(text));

    public static ContentNode Read(string text, string file, int firstLine = 1) => new YamlReader(text, file, firstLine).ReadDocument();

    private ContentNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            // Text that is empty or holds only comments has no document, and gives a null node.
            if (!parser.TryConsume<DocumentStart>(out _))
            {
                return new ContentNode(null, file, firstLine);
            }
            var root = ReadNode();
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            // Parser errors become ContentException, the type that ContentBinder catches and logs,
            // with the line counted in the whole file.
            throw new ContentException($"{file}:{LineOf(exception.Start)}: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException($"{file}:{LineOf(parser.Current?.Start ?? Mark.Empty)}: expected a closing bracket or quote");
        }
    }

    private ContentNode ReadNode()
    {
        var start = parser.Consume<ParsingEvent>();
        // Only a plain empty value or ~ is null: a quoted "" stays an empty text, and the word
        // null stays the text "null". Aliases end in the error.
        object? value = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadList(),
            MappingStart => ReadMap(),
            _ => throw new YamlException(start.Start, start.End, "expected a value; use extends in place of aliases"),
        };
        return new ContentNode(value, file, LineOf(start.Start));
    }

    private ContentNode[] ReadList()
    {
        var items = new List<ContentNode>();
        // Nested collections consume their own end events, so the first end seen here closes this
        // list.
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }
        return [.. items];
    }

    private OrderedDictionary<string, ContentNode> ReadMap()
    {
        var map = new OrderedDictionary<string, ContentNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            // Keys are compared exactly, so "a" and "A" may stand side by side.
            if (!map.TryAdd(key.Value, ReadNode()))
            {
                throw new YamlException(key.Start, key.End, $"'{key.Value}' is given twice");
            }
        }
        return map;
    }

    private int LineOf(Mark mark) => firstLine + (int)mark.Line - 1;
}
