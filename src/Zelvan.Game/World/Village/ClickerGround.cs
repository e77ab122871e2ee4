namespace Zelvan.SDK.World;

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

    /// <summary>
    /// A free cell of a random unlocked area, if there is one. An area built over gives none, and neither do the places
    /// that a carried building goes back to when its drag is cancelled.
    /// </summary>
    public static Vector3? VisiblePoint()
    {
        if (AreaManager.Instance is { } areas)
        {
            return areas.AreasUnlocked.Count > 0 && AreaManager.GetVisiblePoint() is var point && IsBare(point)
                ? point
                : null;
        }

        var zones = UnlockedZones();
        for (var draw = 0; draw < FreePointDraws && zones.Count > 0; draw++)
        {
            var point = zones[0].RandomGroundPoint();
            if (Map.Instance[point] is { Tags: not Node.Tag.Blocked } node && IsBare(node.WorldPosition))
            {
                return node.WorldPosition;
            }
        }

        return null;
    }

    /// <summary>Whether a clicker grows or an item lies on the cell.</summary>
    public static bool IsTaken(Node node) =>
        ClickerObject.Existing.Exists(clicker => Map.Instance[clicker.Transform.Position] == node)
        || ItemObject.Items.Exists(item => Map.Instance[item.Transform.Position] == node);

    // Nothing grows on a cell that holds anything, where something lies, nor under the feet of a walker.
    private static bool IsBare(Vector3 point) => Map.Instance[point] is { Count: 0 } node && !IsKeptForCarried(node)
        && !IsTaken(node) && !TownUnit.Units.Exists(walker => Map.Instance[walker.Transform.Position] == node);

    // A cancelled drag puts the building back where it began, or where it last stood allowed.
    private static bool IsKeptForCarried(Node node) => Map.DraggedObject is { } carried
        && (Map.Instance.GetNodesInArea(Map.GetBoundingBox(carried, Map.DraggedObjectPositionOrigin)).Contains(node)
            || Map.Instance.GetNodesInArea(Map.GetBoundingBox(carried, Map.DraggedObjectLastAllowedPoint)).Contains(node));
}
