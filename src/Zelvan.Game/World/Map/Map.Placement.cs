namespace Zelvan.SDK.World;

public partial class Map
{
    // Short of half a cell, so that a footprint ending on a cell's edge does not reach into the next cell.
    private const float FootprintHalf = 0.495f;

    /// <summary>
    /// Links an object into the cells it stands on and, behind it as the camera sees it, the cells its height hides.
    /// </summary>
    public void ObjectPut(IMapObject? mapObject, int baseDepth)
    {
        if (mapObject is null)
        {
            return;
        }

        ObjectRemove(mapObject);
        if (mapObject.IsDynamic || !MayAdd(mapObject))
        {
            return;
        }

        var position = mapObject.Transform.Position;
        var s = mapObject.GetSize(true);
        var half = new Vector3(s.X * FootprintHalf, 0, s.Z * FootprintHalf);
        var (min, max) = (World2Map(position - half), World2Map(position + half));
        var nodeList = nodeLinks.GetValueOrDefault(mapObject) ?? (nodeLinks[mapObject] = []);
        Func<Vector3, bool> footprint = _ => !mapObject.UnclickableByNode;
        for (var x = max.X; x >= min.X; x--)
        {
            for (var y = max.Y; y >= min.Y; y--)
            {
                SetNode(x, y, mapObject, nodeList, baseDepth, footprint);
            }
        }

        var rows = ShadowRows(s);
        if (rows < 1)
        {
            return;
        }

        if (!mapObject.UnclickableByNode)
        {
            PutShadow(mapObject, nodeList, baseDepth, rows, min, max, ShadowChecker(position, s, half));
        }

        OnObjectAdd?.Invoke(mapObject);
    }

    public void ObjectAdd(IMapObject? mapObject, Node? node, int depth, Func<Vector3, bool>? collisionCheck)
    {
        if (mapObject is null || node is null || !MayAdd(mapObject))
        {
            return;
        }

        var nodeList = nodeLinks.GetValueOrDefault(mapObject) ?? (nodeLinks[mapObject] = []);
        SetNode(node.Position.X, node.Position.Y, mapObject, nodeList, depth, collisionCheck);
        OnObjectAdd?.Invoke(mapObject);
    }

    public void SetNode(
        int x, int y, IMapObject mapObject, List<Node> nodeList, int priority, Func<Vector3, bool>? collisionCheck)
    {
        if (this[x, y] is not { } node)
        {
            return;
        }

        node.Add(mapObject, priority, collisionCheck);
        OnNodeAdd?.Invoke(node, mapObject);
        nodeList.Add(node);
    }

    public bool ObjectRemove(IMapObject? mapObject)
    {
        if (mapObject is null)
        {
            return false;
        }

        if (nodeLinks.Remove(mapObject, out var linked))
        {
            foreach (var node in linked)
            {
                if (node.Remove(mapObject))
                {
                    OnNodeRemove?.Invoke(node, mapObject);
                }
            }
        }

        OnObjectRemove?.Invoke(mapObject);
        return true;
    }

    public IMapObject? GetObject(Vector3 point, int depth) => this[point]?.GetObject(point, depth);

    public List<IMapObject> GetObjects(Vector3 point, int depth) => this[point]?.GetObjects(point, depth, true) ?? [];

    // A camera that looks along the ground sees no height behind anything; no shadow reaches beyond the grid.
    private int ShadowRows(Vector3 s)
    {
        if (heightPerCell <= 0)
        {
            return 0;
        }

        var (fx, fz) = ((1 - s.X) % 1, (1 - s.Z) % 1);
        var d = MathF.Sqrt((fx * fx) + (fz * fz));
        var rows = MathF.Ceiling((s.Y - (0.5f * d * cameraXKoef)) / heightPerCell);
        return (int)Math.Clamp(rows, 0, Math.Max(size.X, size.Y));
    }

    // A row behind the far edge and a column behind the far side, for each row of height; their corner comes twice.
    private void PutShadow(
        IMapObject mapObject, List<Node> nodeList, int baseDepth, int rows, Vector2Int min, Vector2Int max,
        Func<Vector3, bool> checker)
    {
        var (stepX, stepZ) = (awayVector.X < 0 ? -1 : 1, awayVector.Z < 0 ? -1 : 1);
        var (edgeX, edgeY) = (stepX > 0 ? max.X : min.X, stepZ > 0 ? max.Y : min.Y);
        for (var i = 1; i <= rows; i++)
        {
            for (var x = max.X; x >= min.X; x--)
            {
                SetNode(x + (stepX * i), edgeY + (stepZ * i), mapObject, nodeList, baseDepth + i, checker);
            }

            for (var y = max.Y; y >= min.Y; y--)
            {
                SetNode(edgeX + (stepX * i), y + (stepZ * i), mapObject, nodeList, baseDepth + i, checker);
            }
        }
    }

    // Whether a touch meets the tall picture of the object that the camera sees over the cells behind it.
    private Func<Vector3, bool> ShadowChecker(Vector3 position, Vector3 s, Vector3 half)
    {
        var (away, reach) = (awayVector, s.Y / cameraXKoef);
        return point =>
        {
            var t = Math.Clamp(Vector3.Dot(point - position, away), -reach, reach);
            var q = position + (away * t);
            return MathF.Abs(q.X - point.X) <= half.X && MathF.Abs(q.Z - point.Z) <= half.Z;
        };
    }
}
