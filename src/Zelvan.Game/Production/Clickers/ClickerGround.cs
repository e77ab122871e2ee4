namespace Zelvan.SDK;

/// <summary>
/// The unlocked land on which clickers stand, as the area manager tells it; a map without areas is land throughout.
/// </summary>
public static class ClickerGround
{
    private const int FreePointDraws = 40;

    /// <summary>The unlocked areas as zones; none where the scene has neither areas nor a map.</summary>
    public static IReadOnlyList<ClickerZone> UnlockedZones()
    {
        if (AreaManager.Instance is { } areas)
        {
            return [.. areas.AreasUnlocked.Select(area => new ClickerZone(
                area.Index, area.Mode == Area.AreaMode.Frozen, area.ZoneBorder.Center, area.ZoneBorder.Size))];
        }

        return Map.IsInitialized && Map.Instance.Exists()
            ? [new ClickerZone(-1, false, Map.Instance.Center, new Vector3(Map.Instance.Size.X, 0, Map.Instance.Size.Y))]
            : [];
    }

    /// <summary>Whether a footprint stands on unlocked land; land outside every area counts as unlocked.</summary>
    public static bool IsUnlocked(Vector3 position, Vector3 size)
    {
        if (!Map.IsInitialized || !Map.Instance.Exists())
        {
            return true;
        }

        var centre = Map.SnapToNavGrid(position, size, false);
        return Map.Instance.GetNodesInArea(new Bounds(centre, size)).FirstOrDefault() is not { } node
            || AreaManager.GetUnlocked(node.AreaIndex());
    }

    /// <summary>A free cell of a random unlocked area, if there is one.</summary>
    public static Vector3? VisiblePoint()
    {
        if (AreaManager.Instance is { } areas)
        {
            return areas.AreasUnlocked.Count > 0 ? AreaManager.GetVisiblePoint() : null;
        }

        var zones = UnlockedZones();
        for (var draw = 0; draw < FreePointDraws && zones.Count > 0; draw++)
        {
            var point = zones[0].RandomGroundPoint();
            if (Map.Instance[point] is { Count: 0, Tags: not Node.Tag.Blocked } node)
            {
                return node.WorldPosition;
            }
        }

        return null;
    }
}
