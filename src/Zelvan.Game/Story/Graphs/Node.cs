namespace Zelvan.SDK.Story;

/// <summary>An element of a <see cref="NodeGraph"/>, with ports that it declares or adds as it needs them.</summary>
public abstract class Node
{
    /// <summary>What the graph's links call the node.</summary>
    public string name = "";

    private readonly List<NodePort> ports = [];

    public NodeGraph? Graph { get; internal set; }

    public IReadOnlyList<NodePort> Ports => ports;

    public NodePort? GetPort(string portName) => ports.Find(port => port.Name == portName);

    /// <summary>The value of one of the node's outputs.</summary>
    public virtual object? GetValue(NodePort port) => null;

    /// <summary>Adds the ports that depend on the node's fields, once those are set.</summary>
    protected internal virtual void UpdatePorts()
    {
    }

    protected NodePort AddPort(string portName, NodePort.IO direction, Type valueType)
    {
        ports.Add(new(this, portName, direction, valueType));
        return ports[^1];
    }

    protected void RemovePort(NodePort port)
    {
        port.Disconnect();
        ports.Remove(port);
    }
}
