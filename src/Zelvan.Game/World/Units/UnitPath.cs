/*
 * Holds the waypoint graph and picks where a unit goes next. Init derives Nodes and Connections
 * from WalkPath, so it has to run before the lookups and again after WalkPath changes. GetNext
 * then passes a waypoint's reachable neighbours through GetLeastUsers, whose counts the units keep
 * up to date by claiming waypoints through UsedPoint. The position lookups scan Nodes and serve
 * units that have yet to join the graph or have lost their way.
 */
namespace Zelvan.SDK.World;

/// <summary>The way of a unit over the map, and the animations that it rests in.</summary>
/// <remarks>A graph of waypoint rectangles joined by transitions; units roam it, spreading over the waypoints.</remarks>
public partial class UnitPath
{
    /// <summary>
    /// Shared by all graphs and handed out as it is, so callers must not add to it.
    /// </summary>
    private static readonly List<UnitPathPosition> emptyList = [];

    public List<Transition> WalkPath = [];
    public List<UnitPathPosition> Nodes = [];
    public Dictionary<UnitPathPosition, NodeInfo> Connections = [];

    public void Init()
    {
        // Distinct is needed because a waypoint usually ends several transitions, and ToDictionary
        // throws on a repeated key.
        Nodes = [.. WalkPath.SelectMany(transition => new[] { transition.Start, transition.End }).Distinct()];
        Connections = Nodes.ToDictionary(node => node, node => new NodeInfo(node));
        foreach (var transition in WalkPath)
        {
            Connections[transition.Start].Add(transition);
            // A one-way transition is unknown to its end, which therefore offers no way back.
            if (transition.Type != TransitionType.OneWay)
            {
                Connections[transition.End].Add(transition);
            }
        }
    }

    /// <summary>The next waypoint, one of the least used neighbours; null when there is none.</summary>
    public UnitPathPosition? GetNext(UnitPathPosition? _current, UnitPathPosition? _previous)
    {
        if (_current is null)
        {
            return WalkPath is [var first, ..] ? first.Start : _previous;
        }

        // With neighbours used by 2, 0 and 0 units, one of the last two is drawn.
        return GetLeastUsers(GetConnections(_current, _previous)) is { Count: > 0 } least
            ? least[Rng.Range(0, least.Count)]
            : null;
    }

    public List<UnitPathPosition> GetConnections(UnitPathPosition _current, UnitPathPosition? _previous)
    {
        if (!Connections.TryGetValue(_current, out var info))
        {
            return emptyList;
        }

        if (!info.IsDynamic)
        {
            // This is the node's own list, not a copy; changing it would change the graph.
            return info.Connections;
        }

        List<UnitPathPosition> neighbours = [];
        foreach (var transition in info.Transitions)
        {
            // On a move-along chain A-B-C, a unit at B that came from A is offered only C. At C,
            // coming from B, it is offered nothing and GetNext gives null; WaypointWalk then
            // stays, which makes C its own previous waypoint and opens B again.
            var other = transition.Start == _current ? transition.End : transition.Start;
            var next = transition.Type switch
            {
                TransitionType.Normal => other,
                TransitionType.MoveAlong when other != _previous => other,
                TransitionType.OneWay when transition.Start == _current => transition.End,
                _ => null,
            };
            if (next is not null)
            {
                neighbours.AddOnce(next);
            }
        }

        return neighbours;
    }

    /// <summary>The entries claimed by the fewest units, in list order; null for no entries.</summary>
    public List<UnitPathPosition>? GetLeastUsers(List<UnitPathPosition>? _list)
    {
        if (_list is not { Count: > 0 })
        {
            return null;
        }

        var fewest = _list.Min(node => node.Users);
        return _list.FindAll(node => node.Users == fewest);
    }

    public UnitPathPosition? GetRandom() => Nodes.Count == 0 ? null : Nodes[Rng.Range(0, Nodes.Count)];

    public UnitPathPosition? GetNearest(Vector3 _position)
    {
        UnitPathPosition? nearest = null;
        var best = float.MaxValue;
        foreach (var node in Nodes)
        {
            var distance = Vector3.DistanceSquared(node.Center, _position);
            // The strict comparison leaves a tie with the earlier node; without nodes the result
            // is null.
            if (distance < best)
            {
                (nearest, best) = (node, distance);
            }
        }

        return nearest;
    }

    public UnitPathPosition? GetOverlapping(Vector3 _position) => Nodes.Find(node => IsInside(node, _position));

    public static bool IsInside(UnitPathPosition _node, Vector3 _position)
    {
        // Local space makes the test follow the waypoint's rotation. Height is ignored and the
        // edges count as inside: a Size of (2, 4) covers x from -1 to 1 and z from -2 to 2.
        var local = _node.Transform.ToLocal(_position);
        return MathF.Abs(local.X) <= _node.Size.X / 2 && MathF.Abs(local.Z) <= _node.Size.Y / 2;
    }
}
