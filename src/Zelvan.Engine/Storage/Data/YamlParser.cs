/*
 * Builds a tree of DataNodes from YamlDotNet's event stream by recursive descent. ReadNode
 * consumes exactly one node and hands lists and maps to ReadItems and ReadFields, which call it
 * back until their closing event. The parser moves only forward and the anchors fill as it goes,
 * so each call of Parse or ParseHead makes its own instance.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Zelvan.Engine;

/// <summary>Turns YAML text into <see cref="DataNode"/>s.</summary>
internal sealed class YamlParser(string text, string file)
{
    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, DataNode> anchors = [];

    public static DataNode Parse(string text, string file)
    {
        try
        {
            return new YamlParser(text, file).ReadDocument();
        }
        catch (YamlException error)
        {
            throw new DataException(file, error.Start.Line, error.Message, error);
        }
    }

    /// <summary>The root's tag and place alone, for which the rest of the document is not read.</summary>
    public static DataNode ParseHead(string text, string file)
    {
        try
        {
            var reader = new YamlParser(text, file).parser;
            reader.Consume<StreamStart>();
            // Accept only looks at the root's event. The node is empty whatever the root holds,
            // and its tag loses the leading mark: !Door becomes Door.
            return reader.TryConsume<DocumentStart>(out _) && reader.Accept<NodeEvent>(out var root)
                ? new DataNode(file, root.Start.Line, root.Tag.IsEmpty ? null : root.Tag.Value[1..], null)
                : new DataNode(file, 1, null, null);
        }
        catch (YamlException error)
        {
            throw new DataException(file, error.Start.Line, error.Message, error);
        }
    }

    private DataNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        // Text that is blank or only comments has no document and gives an empty node.
        if (!parser.TryConsume<DocumentStart>(out _))
        {
            return new DataNode(file, 1, null, null);
        }

        var root = ReadNode();
        parser.Consume<DocumentEnd>();
        // A second document in the same text fails here.
        parser.Consume<StreamEnd>();
        return root;
    }

    private DataNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the same node object as its anchor, which works because nodes never
            // change.
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new DataException(file, alias.Start.Line, $"there is no anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        // Only unquoted text can mean null; a quoted "null" stays text. Numbers stay text too,
        // until a type is asked for.
        object? content = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadItems(),
            _ => ReadFields(),
        };
        var node = new DataNode(file, start.Start.Line, start.Tag.IsEmpty ? null : start.Tag.Value[1..], content);
        if (!start.Anchor.IsEmpty)
        {
            // Stored after the content is read, so an alias inside its own anchor is not found; a
            // reused anchor name takes the later node.
            anchors[start.Anchor] = node;
        }

        return node;
    }

    private List<DataNode> ReadItems()
    {
        List<DataNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private List<(DataNode, DataNode)> ReadFields()
    {
        List<(DataNode, DataNode)> fields = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // Keys are compared exactly, so Size and size both pass. A list or map as key throws
            // from Text.
            fields.Add(keys.Add(key.Text) ? (key, ReadNode()) : throw key.Error($"'{key.Text}' is given twice"));
        }

        return fields;
    }
}
