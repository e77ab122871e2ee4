namespace Zelvan.Scenes;

/// <summary>Starts a villager's walk: over the waypoints, about the open plots, or along the lane and on.</summary>
public sealed class VillagerDay : Component
{
    public VillageWalks.Walk walk;
    public UnitPathHolder? graph;
    public BezierPath? lane;
    public List<Vector3> stops = [];

    private Unit unit = null!;

    protected override void OnStart()
    {
        unit = Require<Unit>();
        Begin();
    }

    protected override void OnEnabled()
    {
        if (unit is not null)
        {
            Begin();
        }
    }

    private void Begin()
    {
        switch (walk)
        {
            case VillageWalks.Walk.Waypoints:
                unit.MoveAround(graph?.Path, null);
                break;
            case VillageWalks.Walk.Areas:
                unit.MoveAround((Area?)null);
                break;
            default:
                StartRoutine(Round());
                break;
        }
    }

    // Along the lane to the bakery, to each stop in turn, and back to where the lane begins, each leg planned round
    // what stands or has grown on the way.
    private IEnumerator Round()
    {
        while (lane is { Nodes: [var start, ..] nodes })
        {
            unit.Move([.. nodes.Select(node => node.Position), .. stops, start.Position]);
            yield return Wait.While(() => unit.IsMoveRoutineActive);
        }
    }
}
