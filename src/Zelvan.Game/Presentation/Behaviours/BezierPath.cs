namespace Zelvan.SDK.Presentation;

/// <summary>A chain of nodes through which movers plan their route.</summary>
public class BezierPath : Component
{
    public Transform[] Nodes = [];
    public Color color = Color.White;

    public int Count => Nodes.Length;

    public Transform[] ReverseNodes => [.. Enumerable.Reverse(Nodes)];

    public Vector3 this[int index] => Nodes[index].Position;
}
