/*
 * Carries a conversation from node to node by direct calls. Enter puts the node on the owner's
 * active list, then runs Init and Do; a node that has nothing to wait for calls Complete inside
 * Do, which takes it off the list and enters whatever its flow outputs lead to. A node that waits
 * simply returns from Do and stays listed, so that Conversation.Next calls its Do again. The
 * remaining methods find, add and remove ports by name, including numbered ones such as "answer
 * 0".
 */
namespace Zelvan.SDK.Story;

/// <summary>A step of a conversation: entered through its flow inputs, it passes on through its flow outputs.</summary>
public abstract class BaseConversationNode : Node
{
    /// <summary>Null only in another kind of graph.</summary>
    public Conversation Owner => (Graph as Conversation)!;

    public abstract void Do();

    /// <summary>
    /// Leaves before entering the next nodes, so a link that leads back here can enter this node
    /// again; Enter ignores a node that is still active.
    /// </summary>
    public virtual void Complete()
    {
        Exit();
        foreach (var port in Ports.Where(IsFlowOutput))
        {
            EnterAllNodes(port);
        }
    }

    public virtual void Init()
    {
    }

    public virtual void Deinit()
    {
    }

    public void Enter()
    {
        // A waiting node reached by a second link is not started over. It is listed before Do
        // runs, since Do may already complete it and take it off again.
        if (!Owner.ActiveNodes.Contains(this))
        {
            Owner.ActiveNodes.Add(this);
            Init();
            Do();
        }
    }

    public void Exit()
    {
        Deinit();
        Owner.ActiveNodes.Remove(this);
    }

    public bool EnterAllNodes(NodePort port) => EnterEach(port.Connections);

    public bool EnterFirstNode(NodePort port) => EnterEach([.. port.Connections.Take(1)]);

    public bool EnterAllNodes(string _portName, bool _isDynamicPortList = false) =>
        EnterNodeByName(_portName, EnterAllNodes, _isDynamicPortList);

    public bool EnterFirstNode(string _portName) => EnterNodeByName(_portName, EnterFirstNode, false);

    /// <summary>
    /// Stops at the first gap in the numbers: with "answer 0", "answer 1" and "answer 3" it returns
    /// the first two. The port count is bound enough, as a list cannot be longer than that.
    /// </summary>
    public List<NodePort> GetDynamicPortList(string _portName) =>
    [
        .. Enumerable.Range(0, Ports.Count)
            .Select(index => GetPort(DynamicName(_portName, index)))
            .TakeWhile(port => port is not null)
            .OfType<NodePort>(),
    ];

    public NodePort? GetPortSafety(string? _portName) =>
        string.IsNullOrWhiteSpace(_portName) ? null : GetPort(_portName);

    /// <summary>Brings the numbered ports of a field to a count, keeping the links of those that stay.</summary>
    public void GenerateDynamicPorts(int _count, Type _type, NodePort.IO _direction, string _fieldName)
    {
        // Only the surplus at the end goes: cutting four ports to 2 removes numbers 2 and 3, while
        // 0 and 1 keep their links.
        GetDynamicPortList(_fieldName).Skip(_count).ToList().ForEach(RemovePort);
        var names = Enumerable.Range(0, _count).Select(index => DynamicName(_fieldName, index));
        foreach (var missing in names.Where(portName => GetPort(portName) is null))
        {
            AddPort(missing, _direction, _type);
        }
    }

    /// <summary>
    /// The name is both the key for adding a port and for finding it again, so it must not vary
    /// with the culture.
    /// </summary>
    protected static string DynamicName(string fieldName, int index) =>
        FormattableString.Invariant($"{fieldName} {index}");

    /// <summary>Adds the flow input "enter" and flow outputs of the given names.</summary>
    protected void AddFlow(params string[] outputs)
    {
        AddPort("enter", NodePort.IO.Input, typeof(ConversationPort));
        Array.ForEach(outputs, output => AddPort(output, NodePort.IO.Output, typeof(ConversationPort)));
    }

    private static bool IsFlowOutput(NodePort port) =>
        port.Direction == NodePort.IO.Output && port.ValueType == typeof(ConversationPort);

    /// <summary>
    /// The result tells whether the port had any connection, not whether a node was entered: a node
    /// of another kind is passed over but still counts.
    /// </summary>
    private static bool EnterEach(IReadOnlyList<NodePort> targets)
    {
        foreach (var node in targets.Select(port => port.Node).OfType<BaseConversationNode>())
        {
            node.Enter();
        }

        return targets.Count > 0;
    }

    /// <summary>
    /// ConvertAll runs the action on each port of the list before the results are checked; a search
    /// that stopped at the first true would leave the later ports unentered.
    /// </summary>
    private bool EnterNodeByName(string portName, Func<NodePort, bool> action, bool isDynamicPortList) =>
        isDynamicPortList
            ? GetDynamicPortList(portName).ConvertAll(port => action(port)).Contains(true)
            : GetPortSafety(portName) is { } named && action(named);
}
