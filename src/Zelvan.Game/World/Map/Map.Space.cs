namespace Zelvan.SDK.World;

public partial class Map
{
    public const float ColliderSinkHeight = 0.2f;

    private const float AreaShrink = 0.995f;

    /// <summary>The map's own checks, then the object's node checkers; the first refusal answers.</summary>
    public static bool NodeIsAvailable(IMapObject mapObject, Node node)
    {
        foreach (var check in nodeAvailability.ToArray())
        {
            if (!check(mapObject, node))
            {
                return false;
            }
        }

        return mapObject is not IMapObjectDraggable draggable
            || draggable.GetNodeCheckers() is not { } checkers
            || checkers.TrueForAll(checker => checker.IsAvailable(mapObject, node));
    }

    /// <summary>False for no node at all: an object wholly off the grid has no place.</summary>
    public static bool CheckFreeSpace(IMapObject mapObject, IEnumerable<Node> nodes)
    {
        var any = false;
        foreach (var node in nodes)
        {
            if (!NodeIsAvailable(mapObject, node))
            {
                return false;
            }

            any = true;
        }

        return any;
    }

    public static bool CheckFreeSpace(IMapObject? mapObject, Vector3 position) =>
        mapObject is not null && CheckFreeSpace(mapObject, Instance.GetNodesInArea(GetBoundingBox(mapObject, position)));

    /// <summary>
    /// The snapped place when it is free, else the first free one on rings of growing radius around it.
    /// </summary>
    public static bool FindFreeSpace(IMapObject mapObject, Vector3 position, out Vector3 result, int radius = -1)
    {
        result = SnapToNavGrid(position, mapObject.GetSize(false), mapObject.IsFlipped);
        if (CheckFreeSpace(mapObject, result))
        {
            return true;
        }

        if (radius <= 0)
        {
            var s = mapObject.GetSize(true);
            radius = Math.Clamp((int)MathF.Max(s.X, s.Z) - 1, 1, 4);
        }

        var (x0, z0) = (result.X, result.Z);
        for (var r = 1; r <= radius; r++)
        {
            foreach (var (x, z) in Ring(x0, z0, r))
            {
                // A ring runs past the grid's edge, where cells that do not exist would count as free.
                var candidate = new Vector3(x, 0, z);
                if (IsWithinMapBorders(candidate, mapObject.GetSize(false), mapObject.IsFlipped)
                    && CheckFreeSpace(mapObject, candidate))
                {
                    result = candidate;
                    return true;
                }
            }
        }

        return false;
    }

    public static Vector3 SnapToNavGrid(Vector3 position, Vector3 size, bool isFlipped)
    {
        var s = size.FlipXZ(isFlipped);
        var bounds = Instance.sceneBounds;
        var (min, max) = (bounds.Min + (s / 2) - halfGrid, bounds.Max - (s / 2) - halfGrid);
        var clamped = new Vector3(
            Math.Clamp(position.X, min.X, MathF.Max(min.X, max.X)),
            position.Y,
            Math.Clamp(position.Z, min.Z, MathF.Max(min.Z, max.Z)));
        return clamped.Snap(s, _y: false);
    }

    /// <summary>Snaps the object where it stands, and moves it there.</summary>
    public static Vector3 SnapToNavGrid(IMapObject? mapObject)
    {
        if (mapObject is null)
        {
            return Vector3.Zero;
        }

        var snapped = SnapToNavGrid(mapObject.Transform.Position, mapObject.GetSize(false), mapObject.IsFlipped);
        mapObject.Transform.Position = snapped;
        return snapped;
    }

    /// <summary>From <see cref="ColliderSinkHeight"/> below the position to the object's height above it.</summary>
    public static Bounds GetBoundingBox(Vector3 position, Vector3 size, bool isFlipped)
    {
        var centre = position + new Vector3(0, (size.Y - ColliderSinkHeight) * 0.5f, 0);
        var s = size.FlipXZ(isFlipped);
        return new Bounds(centre, new Vector3(s.X, s.Y + ColliderSinkHeight, s.Z));
    }

    public static Bounds GetBoundingBox(IMapObject? mapObject) =>
        mapObject is null ? default : GetBoundingBox(mapObject, mapObject.Transform.Position);

    public static Bounds GetBoundingBox(IMapObject? mapObject, Vector3 position) =>
        mapObject is null ? default : GetBoundingBox(position, mapObject.GetSize(false), mapObject.IsFlipped);

    public static bool IsWithinMapBorders(Vector3 position, Vector3 size, bool isFlipped)
    {
        var s = size.FlipXZ(isFlipped);
        var (own, cells) = (Instance.Transform.Position, Instance.size);
        return MathF.Abs(own.X - position.X) + (s.X / 2) <= cells.X / 2f
            && MathF.Abs(own.Z - position.Z) + (s.Z / 2) <= cells.Y / 2f;
    }

    public static bool IsWithinMapBorders(IMapObject? mapObject) => mapObject is not null
        && IsWithinMapBorders(mapObject.Transform.Position, mapObject.GetSize(false), mapObject.IsFlipped);

    // Left and right columns, then bottom and top rows; each side runs out from its middle, up first, then down.
    private static IEnumerable<(float X, float Z)> Ring(float x0, float z0, int r)
    {
        foreach (var x in (float[])[x0 - r, x0 + r])
        {
            for (var step = 0; step <= r; step++)
            {
                yield return (x, z0 + step);
            }

            for (var step = 0; step <= r; step++)
            {
                yield return (x, z0 - step);
            }
        }

        foreach (var z in (float[])[z0 - r, z0 + r])
        {
            for (var step = 0; step <= r; step++)
            {
                yield return (x0 + step, z);
            }

            for (var step = 0; step <= r; step++)
            {
                yield return (x0 - step, z);
            }
        }
    }
}
