namespace Zelvan.SDK.Story;

/// <summary>A named input or output of a node, which can be connected to the ports of others.</summary>
public sealed class NodePort(Node node, string name, NodePort.IO direction, Type valueType)
{
    private readonly List<NodePort> connections = [];

    /// <summary>Which way values pass a port.</summary>
    public enum IO
    {
        Input,
        Output,
    }

    public Node Node => node;

    public string Name => name;

    public IO Direction => direction;

    public Type ValueType => valueType;

    public IReadOnlyList<NodePort> Connections => connections;

    public void Connect(NodePort other)
    {
        if (other.Direction == Direction)
        {
            throw new InvalidOperationException($"{this} does not fit {other}");
        }

        connections.AddOnce(other);
        other.connections.AddOnce(this);
    }

    public void Disconnect()
    {
        connections.ForEach(other => other.connections.Remove(this));
        connections.Clear();
    }

    /// <summary>What the node at the other end computes for its output; null when nothing is connected.</summary>
    public object? GetInputValue() => connections is [var output, ..] ? output.Node.GetValue(output) : null;

    public override string ToString() => $"{Node.name}.{Name}";
}
