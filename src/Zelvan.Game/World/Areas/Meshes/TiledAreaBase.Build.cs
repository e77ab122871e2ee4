/*
 * Builds the area mesh in passes that hand their results on through the shared grid. ApplyRoutine
 * clears the previous cells and marks the new ones, CalculateType picks tiles from the neighbours,
 * Merge joins runs along x and then y, and CreateMesh writes the quads. UpdateGrid must have sized
 * the grid beforehand, because cells outside it are dropped. The order of the passes matters,
 * since each reads the patterns or scales left by the one before.
 */
namespace Zelvan.SDK.World;

public abstract partial class TiledAreaBase
{
    /// <summary>The build, one step a frame, so that a large area never stalls one.</summary>
    public IEnumerator ApplyRoutine(IEnumerable<ITile> _nodes)
    {
        yield return null;
        // Needs the list of the previous build, so it comes before currentList is replaced; stale
        // cells would otherwise count as filled neighbours.
        ResetCurrentList();
        var nodes = _nodes.Where(node => Cell(node) is not null).ToList();
        currentList = nodes;
        yield return null;
        foreach (var node in nodes)
        {
            // Every cell is marked before types are chosen, because CalculateType tells filled
            // neighbours from empty ones by this pattern.
            ApplyToNode(node, PatternType.Center, 0);
            if (BackgroundAsSubmesh)
            {
                ApplyToNode(node, PatternType.Background, 1);
            }
        }

        yield return null;
        nodes.ForEach(node => CalculateType(node.NodeInGridIndex));
        yield return null;
        // Background tiles merge whatever the two options say, so that layer alone is reason
        // enough for the passes.
        if (OptimizeCenter != OptimizationType.Tiled || OptimizeSides != OptimizationType.Tiled || BackgroundAsSubmesh)
        {
            nodes.ForEach(node => Merge(node.NodeInGridIndex, alongX: true));
            yield return null;
            // Runs after the x pass, whose final widths decide which rows may be stacked.
            nodes.ForEach(node => Merge(node.NodeInGridIndex, alongX: false));
            yield return null;
            yield return null;
        }

        // Four corners per cell and layer are only a starting capacity; tiled sides can need more.
        var vertices = new List<Vector3>(nodes.Count * gridDepth * 4);
        yield return null;
        var uvs = new List<Vector2>(nodes.Count * gridDepth * 4);
        yield return null;
        var indices = Enumerable.Range(0, gridDepth).Select(_ => new List<int>(nodes.Count * 6)).ToArray();
        yield return null;
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            CreateMesh(nodes[i].NodeInGridIndex, vertices, uvs, indices);
        }

        yield return null;
        var mesh = new AreaMesh
        {
            Vertices = [.. vertices],
            UVs = [.. uvs],
            SubMeshes = [.. indices.Select(list => list.ToArray())],
        };
        MeshCalculated(mesh);
        SwitchMeshes(mesh, Filter.Mesh);
    }

    /// <summary>
    /// Splits the index by the grid width: with a width of 10, index 23 is x 3, y 2. Empty cells at
    /// x + 1 and y - 1 give 1 + 2 = 3, which is Corner0. Diagonals are tested only when all four
    /// direct neighbours are filled, and the first empty one decides.
    /// </summary>
    public void CalculateType(int _index)
    {
        var (x, y) = (_index % widthReal, _index / widthReal);
        var bits = (IsEmpty(x + 1, y) ? 1 : 0) + (IsEmpty(x, y - 1) ? 2 : 0) + (IsEmpty(x - 1, y) ? 4 : 0)
            + (IsEmpty(x, y + 1) ? 8 : 0);
        grid[_index][0].Pattern = bits != 0 ? (PatternType)bits
            : IsDiagonalEmpty(x - 1, y - 1) ? PatternType.InvCorner270
            : IsDiagonalEmpty(x + 1, y - 1) ? PatternType.InvCorner180
            : IsDiagonalEmpty(x + 1, y + 1) ? PatternType.InvCorner90
            : IsDiagonalEmpty(x - 1, y + 1) ? PatternType.InvCorner0
            : PatternType.Center;
    }

    /// <summary>
    /// Cells beyond the grid are always empty here, while the diagonal test leaves that to
    /// EmptyOutsideBorders.
    /// </summary>
    private bool IsEmpty(int x, int y) =>
        x < 0 || y < 0 || x >= widthReal || y >= depthReal || Get(x, y)[0].Pattern == PatternType.Empty;

    private bool IsDiagonalEmpty(int x, int y) => GetSafe(x, y)[0].Pattern == PatternType.Empty;

    // Each element swallows its left (or lower) neighbour when both carry the same mergeable tile; listed from left to
    // right, a run ends up whole in its last cell.
    private void Merge(int index, bool alongX)
    {
        var (x, y) = (index % widthReal, index / widthReal);
        var neighbour = alongX ? GetSafe(x - 1, y) : GetSafe(x, y - 1);
        if (neighbour == emptyElement || neighbour == centerElement)
        {
            return;
        }

        for (var layer = gridDepth - 1; layer >= 0; layer--)
        {
            var (element, other) = (grid[index][layer], neighbour[layer]);
            // Along y the widths must match too, so that the joined area stays a rectangle.
            if (!IsMergeable(element.Pattern, alongX) || other.Pattern != element.Pattern
                || (!alongX && other.XScale != element.XScale))
            {
                continue;
            }

            if (alongX)
            {
                // Three equal cells in a row grow from 1 to 2 to 3, the last one holding the whole
                // run.
                element.XScale += other.XScale;
            }
            else
            {
                element.YScale += other.YScale;
            }

            other.Pattern = PatternType.Empty;
        }
    }

    /// <summary>
    /// Border90 and Border270 have their empty side along y, so their runs go along x; Border0 and
    /// Border180 are the reverse.
    /// </summary>
    private bool IsMergeable(PatternType pattern, bool alongX) => pattern switch
    {
        PatternType.Center => OptimizeCenter != OptimizationType.Tiled,
        PatternType.Border90 or PatternType.Border270 => alongX && OptimizeSides != OptimizationType.Tiled,
        PatternType.Border0 or PatternType.Border180 => !alongX && OptimizeSides != OptimizationType.Tiled,
        PatternType.Background => true,
        _ => false,
    };

    private void CreateMesh(int index, List<Vector3> vertices, List<Vector2> uvs, List<int>[] indices)
    {
        var (x, y) = (index % widthReal, index / widthReal);
        for (var layer = gridDepth - 1; layer >= 0; layer--)
        {
            var element = grid[index][layer];
            if ((int)element.Pattern >= patterns.Length || patterns[(int)element.Pattern] is not { } pattern)
            {
                continue;
            }

            var (uv, quads) = Scales(element, pattern);
            // The far corner of the element's last cell. A merged run reaches back from here: with
            // XScale 3 and two quads, each is 1.5 wide, and their centres lie 0.75 and 2.25 before
            // the corner.
            var corner = startPosition + (widthSize * x) + (heightSize * y) + new Vector3(1, 0, 1);
            var size = new Vector3((float)element.XScale / quads.X, 0, (float)element.YScale / quads.Y);
            var origin = corner - (size * 0.5f);
            for (var a = quads.X - 1; a >= 0; a--)
            {
                for (var b = quads.Y - 1; b >= 0; b--)
                {
                    var n = vertices.Count;
                    for (var c = 3; c >= 0; c--)
                    {
                        vertices.Add(origin + ((pattern.Vertex[c] - (a * widthSize) - (b * heightSize)) * size));
                        uvs.Add(pattern.UVs[c] * uv);
                    }

                    // Corners were added from 3 down to 0, so n is corner 3. Both triangles share
                    // the edge between n + 1 and n + 2 and wind the same way.
                    indices[layer].AddRange([n, n + 2, n + 1, n + 2, n + 3, n + 1]);
                }
            }
        }
    }

    /// <summary>
    /// Gives the texture factor and the number of quads for an element; cases not listed keep one
    /// quad with its plain texture points, stretched over the run.
    /// </summary>
    private (Vector2 Uv, Vector2Int Quads) Scales(GridElement element, Pattern pattern)
    {
        var (uv, quads) = (Vector2.One, new Vector2Int(1, 1));
        switch (element.Pattern)
        {
            case PatternType.Center when OptimizeCenter == OptimizationType.OptimizedRepeat:
            case PatternType.Background:
                uv = new(element.XScale, element.YScale);
                break;
            case PatternType.Border0 or PatternType.Border180 when OptimizeSides == OptimizationType.OptimizedTiled:
                // A Tiling of 0.5 over 6 cells gives 3 quads. At least one is kept, as a count
                // rounded to 0 would draw nothing.
                quads = new(1, Math.Max(1, (int)Math.Round(pattern.Tiling * element.YScale)));
                break;
            case PatternType.Border0 or PatternType.Border180 when OptimizeSides == OptimizationType.OptimizedRepeat:
                // The run's length over the texture's ratio, in whole repeats: 6 cells at ratio 2
                // give 3.
                uv = new((float)Math.Round(element.YScale / pattern.Ratio), 1);
                break;
            case PatternType.Border90 or PatternType.Border270 when OptimizeSides == OptimizationType.OptimizedTiled:
                quads = new(Math.Max(1, (int)Math.Round(pattern.Tiling * element.XScale)), 1);
                break;
            case PatternType.Border90 or PatternType.Border270 when OptimizeSides == OptimizationType.OptimizedRepeat:
                uv = new((float)Math.Round(element.XScale / pattern.Ratio), 1);
                break;
        }

        return (uv, quads);
    }
}
