namespace Zelvan.SDK.World;

/// <summary>
/// Walks an object over the walkable cells of <see cref="NavigationGrids.Current"/>: plans a path with A*, smooths it
/// into a spline and follows it at its speed, stepping aside for other agents.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    private const float SampleStep = 0.25f;

    private static readonly List<NavigationAgent> Agents = [];

    public float Speed = 3.5f;
    public float Radius = 0.5f;
    public float Height = 2;
    public float StoppingDistance;

    /// <summary>The kinds of ground (bits of <see cref="INavigationGrid.AreaOf"/>) that the agent walks on.</summary>
    public int AreaMask = NavigationGrids.AllAreas;

    public ObstacleAvoidance Avoidance = ObstacleAvoidance.High;

    /// <summary>Whether the agent moves its object; when off, the owner reads <see cref="NextPosition"/>.</summary>
    public bool UpdatePosition = true;

    public bool UpdateRotation = true;
    public bool UpdateUpAxis = true;

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped;

    private readonly GridPathfinder pathfinder = new();
    private List<Vector3>? line;
    private int nextVertex;
    private Vector3 onLine;
    private Vector3 aside;
    private bool isPlaced;

    /// <summary>Where the agent's simulation stands; with <see cref="UpdatePosition"/> also its object.</summary>
    public Vector3 NextPosition { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Paths are planned at once, so no request is ever waiting.</summary>
    public bool PathPending => false;

    public bool HasPath => line is not null;

    public float RemainingDistance { get; private set; }

    public bool IsOnNavMesh =>
        isPlaced && NavigationGrids.Current is { } grid && grid.IsWalkable(grid.WorldToCell(NextPosition), AreaMask);

    /// <summary>The points that the agent still walks through, its own place first.</summary>
    public IEnumerable<Vector3> Corners => line is null ? [] : [NextPosition, .. line.Skip(nextVertex)];

    /// <summary>The walkable point nearest to a point, within a distance, on the ground of the scene.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 hit, float maxDistance, int areaMask)
    {
        hit = point;
        return NavigationGrids.Current is { } grid && grid.SamplePosition(point, out hit, maxDistance, areaMask);
    }

    /// <summary>Puts the agent at a point, forgetting its path; false when there is no walkable cell there.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        if (NavigationGrids.Current is not { } grid || !grid.IsWalkable(grid.WorldToCell(position), AreaMask))
        {
            return false;
        }

        (NextPosition, isPlaced, aside) = (position, true, default);
        Follow();
        return true;
    }

    /// <summary>Plans the way to a point, or to the nearest walkable one; false when it cannot be reached.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnNavMesh || NavigationGrids.Current is not { } grid)
        {
            return false;
        }

        var goalCell = grid.WorldToCell(target);
        var end = target;
        if (!grid.IsWalkable(goalCell, AreaMask))
        {
            if (!grid.SamplePosition(target, out end, Math.Max(Height * 2, Radius * 4), AreaMask))
            {
                return false;
            }

            goalCell = grid.WorldToCell(end);
        }

        var turns = pathfinder.FindPath(grid, grid.WorldToCell(NextPosition), goalCell, AreaMask);
        if (turns is [])
        {
            return false;
        }

        // From where the agent stands to its cell's centre, and from the goal cell's centre to the goal, the way stays
        // inside one open cell; between centres the planner has seen it free.
        turns.Insert(0, NextPosition);
        turns.Add(end with { Y = NextPosition.Y });

        (line, nextVertex, onLine, Destination) = (Smoothed(grid, turns), 1, NextPosition, target);
        RemainingDistance = Remaining();
        return true;
    }

    public void ResetPath()
    {
        (line, Velocity, RemainingDistance) = (null, default, 0);
    }

    protected override void OnEnabled() => Agents.Add(this);

    protected override void OnDisabled()
    {
        Agents.Remove(this);
        Velocity = default;
    }

    protected override void Update()
    {
        if (line is null || IsStopped || Time.Delta <= 0)
        {
            Velocity = default;
            return;
        }

        // Something put down on the way since it was planned: the way round it is planned from here, before this
        // frame's step could take the agent onto it.
        if (IsBlockedAhead(Speed * Time.Delta) && !SetDestination(Destination))
        {
            ResetPath();
            return;
        }

        var before = NextPosition;
        Advance(Speed * Time.Delta);
        if (Avoidance != ObstacleAvoidance.None)
        {
            StepAside();
        }

        NextPosition = onLine + aside;
        Velocity = (NextPosition - before) / Time.Delta;
        RemainingDistance = Remaining();
        Follow();
    }

    private void Advance(float distance)
    {
        while (distance > 0 && nextVertex < line!.Count)
        {
            var gap = Vector3.Distance(onLine, line[nextVertex]);
            if (gap > distance)
            {
                onLine += (line[nextVertex] - onLine) * (distance / gap);
                return;
            }

            (onLine, distance) = (line[nextVertex], distance - gap);
            nextVertex++;
        }

        aside *= nextVertex >= line!.Count ? 0 : 1;
    }

    // The spline through the turns where it keeps to open cells; where it would swing over a closed one at a corner,
    // the straight lines between the turns, which the planner has seen to be free.
    private List<Vector3> Smoothed(INavigationGrid grid, List<Vector3> turns)
    {
        var curve = CatmullRom.Sample(turns, SampleStep);
        return curve.TrueForAll(point => grid.IsWalkable(grid.WorldToCell(point), AreaMask)) ? curve : turns;
    }

    private bool IsBlockedAhead(float distance)
    {
        if (NavigationGrids.Current is not { } grid)
        {
            return false;
        }

        var from = onLine;
        for (var i = nextVertex; i < line!.Count && distance >= 0; i++)
        {
            if (!grid.IsWalkable(grid.WorldToCell(line[i]), AreaMask))
            {
                return true;
            }

            distance -= Vector3.Distance(from, line[i]);
            from = line[i];
        }

        return false;
    }

    private float Remaining()
    {
        if (line is null)
        {
            return 0;
        }

        var sum = Vector3.Distance(NextPosition, nextVertex < line.Count ? line[nextVertex] : onLine);
        for (var i = nextVertex; i + 1 < line.Count; i++)
        {
            sum += Vector3.Distance(line[i], line[i + 1]);
        }

        return sum;
    }

    private void Follow()
    {
        if (UpdatePosition)
        {
            Transform.Position = NextPosition;
        }
    }
}
