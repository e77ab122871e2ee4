namespace Zelvan.SDK.World;

public sealed partial class NavigationAgent
{
    // Steps sideways from agents that come too close, and back onto the path when none is near; it never holds an
    // agent back, so two agents that cross keep walking.
    private void StepAside()
    {
        var push = Vector3.Zero;
        foreach (var other in Agents)
        {
            if (other == this || other.Avoidance == ObstacleAvoidance.None)
            {
                continue;
            }

            var away = (NextPosition - other.NextPosition) with { Y = 0 };
            var room = Radius + other.Radius;
            var distance = away.Length();
            if (distance < room)
            {
                var side = distance > 1e-4f ? away / distance : Sideways();
                push += side * (room - distance);
            }
        }

        var strength = Avoidance == ObstacleAvoidance.High ? 4 : 2;
        var wanted = push == Vector3.Zero
            ? aside * MathF.Max(0, 1 - (Time.Delta * 2))
            : aside + (push * Time.Delta * strength);
        if (wanted.Length() > Radius * 2)
        {
            wanted = wanted.Normalized() * Radius * 2;
        }

        if (NavigationGrids.Current is not { } grid)
        {
            return;
        }

        // A step aside keeps the whole body on open cells; one that the path has since carried next to a closed cell
        // is given up, not kept.
        if (IsClear(grid, wanted))
        {
            aside = wanted;
        }
        else if (!IsClear(grid, aside))
        {
            aside = Vector3.Zero;
        }
    }

    private bool IsClear(INavigationGrid grid, Vector3 offset)
    {
        var edge = offset == Vector3.Zero ? Vector3.Zero : offset.Normalized() * Radius;
        return grid.IsWalkable(grid.WorldToCell(onLine + offset), AreaMask)
            && grid.IsWalkable(grid.WorldToCell(onLine + offset + edge), AreaMask);
    }

    private Vector3 Sideways()
    {
        var ahead = line is { } path && nextVertex < path.Count ? path[nextVertex] - onLine : Vector3.UnitX;
        return new Vector3(-ahead.Z, 0, ahead.X).Normalized();
    }
}
