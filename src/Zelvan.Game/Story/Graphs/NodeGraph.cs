/*
 * Links the nodes when the asset is enabled, in two passes: nodes first add the ports that depend
 * on their fields, then each text link is resolved and connected. One pass would not do, as a link
 * may name a port that a later node has yet to add.
 */
namespace Zelvan.SDK.Story;

/// <summary>Nodes and the links between their ports, as a data file lists them.</summary>
public abstract class NodeGraph : Asset
{
    private const string Arrow = "->";

    public List<Node> nodes = [];

    /// <summary>Each as <c>node.output -> node.input</c>.</summary>
    public List<string> links = [];

    protected override void OnEnabled()
    {
        foreach (var node in nodes)
        {
            node.Graph = this;
            node.UpdatePorts();
        }

        foreach (var link in links)
        {
            // Exactly two parts must result, so a link with no arrow or with two throws.
            if (link.Split(Arrow, StringSplitOptions.TrimEntries) is not [var from, var to])
            {
                throw new FormatException($"The link '{link}' needs one {Arrow}");
            }

            Port(from).Connect(Port(to));
        }
    }

    /// <summary>
    /// Paths are matched against NodePort.ToString, and the first match wins if names repeat.
    /// </summary>
    private NodePort Port(string path) =>
        nodes.SelectMany(node => node.Ports).FirstOrDefault(port => port.ToString() == path)
        ?? throw new FormatException($"The graph has no port '{path}'");
}
