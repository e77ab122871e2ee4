namespace Zelvan.SDK.World;

/// <summary>
/// Lays a flat mesh over a set of grid cells like a tiled floor: each cell's tile follows from its neighbours, runs of
/// equal tiles merge into longer quads, the build is spread over a dozen frames and the old mesh can fade out.
/// </summary>
public abstract partial class TiledAreaBase : Component
{
    private static readonly GridElement[] emptyElement = [new(), new()];
    private static readonly GridElement[] centerElement =
        [new() { Pattern = PatternType.Center }, new() { Pattern = PatternType.Center }];

    /// <summary>The tile of each pattern value, 0 to 20; a missing one draws nothing.</summary>
    public Pattern?[] patterns = [];

    public OptimizationType OptimizeCenter = OptimizationType.OptimizedSimple;
    public OptimizationType OptimizeSides = OptimizationType.OptimizedSimple;

    /// <summary>A second layer with a background tile under every cell.</summary>
    public bool BackgroundAsSubmesh;

    public bool DoAnimate;

    /// <summary>Whether cells beyond the grid count as empty in the diagonal tests, or as inner tiles.</summary>
    public bool EmptyOutsideBorders = true;

    /// <summary>The object that shows the old mesh while it fades; made when missing.</summary>
    public SceneObject? HighlightPrefab;

    public int width;
    public int depth;
    public int widthReal;
    public int depthReal;
    public int gridDepth = 1;
    public GridElement[][] grid = [];
    public Vector3 startPosition;
    public Vector3 widthSize = Vector3.UnitX;
    public Vector3 heightSize = Vector3.UnitZ;

    protected IReadOnlyList<ITile>? currentList;
    protected AreaMesh? prevMesh;
    protected AreaMeshHolder? tempObj;

    public bool IsInitialized => grid.Length > 0;

    /// <summary>The component's mesh holder.</summary>
    public AreaMeshHolder Filter => field ??= Get<AreaMeshHolder>() ?? SceneObject.Add<AreaMeshHolder>();

    public void UpdateGrid(Vector3 _centre, int _width, int _depth)
    {
        (width, widthReal, depth, depthReal) = (_width, _width, _depth, _depth);
        gridDepth = BackgroundAsSubmesh ? 2 : 1;
        grid = new GridElement[_width * _depth][];
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i] = [.. Enumerable.Range(0, gridDepth).Select(_ => new GridElement())];
        }

        startPosition = _centre - new Vector3(_width / 2f, 0, _depth / 2f) + new Vector3(-0.5f, 0, -0.5f);
        (widthSize, heightSize) = (Vector3.UnitX, Vector3.UnitZ);
        currentList = null;
    }

    public GridElement[] Get(int _x, int _y) => grid[_x + (_y * widthReal)];

    public GridElement[] GetSafe(int _x, int _y) =>
        _x >= 0 && _y >= 0 && _x < widthReal && _y < depthReal ? Get(_x, _y)
        : EmptyOutsideBorders ? emptyElement
        : centerElement;

    public int GetNodeIndex(ITile _tile) => _tile.NodeInGridIndex;

    public void ApplyToNode(ITile _tile, PatternType _type, int _layer)
    {
        if (Cell(_tile) is { } elements && _layer < elements.Length)
        {
            elements[_layer].Pattern = _type;
        }
    }

    public void ResetCurrentList()
    {
        foreach (var tile in currentList ?? [])
        {
            foreach (var element in Cell(tile) ?? [])
            {
                element.Reset(PatternType.Empty);
            }
        }

        currentList = null;
    }

    /// <summary>Builds the mesh of the cells at once.</summary>
    public void Apply(IEnumerable<ITile> _nodes)
    {
        var steps = ApplyRoutine(_nodes);
        while (steps.MoveNext())
        {
        }
    }

    /// <summary>Builds the mesh of the cells one step a frame, giving up a build that still runs.</summary>
    public void ApplySoft(IEnumerable<ITile> _nodes)
    {
        StopAllRoutines();
        StartRoutine(ApplyRoutine(_nodes));
    }

    public void SwitchMeshes(AreaMesh? _meshNew) => SwitchMeshes(_meshNew, Filter.Mesh);

    protected virtual void MeshCalculated(AreaMesh _mesh)
    {
    }

    public virtual void SwitchMeshes(AreaMesh? _meshNew, AreaMesh? _meshPrevious)
    {
        Filter.Mesh = _meshNew;
        if (DoAnimate && IsActiveAndEnabled && _meshPrevious is not null)
        {
            prevMesh?.Destroy();
            prevMesh = _meshPrevious;
            tempObj ??= MakeCopy();
            tempObj.Mesh = _meshPrevious;
            tempObj.SceneObject.Active = true;
            tempObj.StopAllRoutines();

            // The fade runs on the copy, so that a new build, which stops this component's routines, leaves it be.
            tempObj.StartRoutine(Fade(_meshPrevious));
        }
        else
        {
            _meshPrevious?.Destroy();
        }
    }

    protected override void OnCreated()
    {
        patterns = [.. patterns.Select(pattern => pattern?.IsInitialized() == true ? pattern : null)];
    }

    protected override void OnDestroyed()
    {
        Filter.Mesh?.Destroy();
        Filter.Mesh = null;
    }

    private GridElement[]? Cell(ITile tile) =>
        tile.NodeInGridIndex is var index and >= 0 && index < grid.Length ? grid[index] : null;

    private IEnumerator Fade(AreaMesh old)
    {
        for (var t = 0f; t < 1; t += Time.Delta * 3)
        {
            Filter.Alpha = t;
            tempObj!.Alpha = 1 - t;
            yield return null;
        }

        Filter.Alpha = 1;
        tempObj!.Mesh = null;
        tempObj.SceneObject.Active = false;
        old.Destroy();
        if (prevMesh == old)
        {
            prevMesh = null;
        }
    }

    private AreaMeshHolder MakeCopy()
    {
        var copy = HighlightPrefab?.Copy() ?? new SceneObject("Copy");
        copy.Active = false;
        copy.Transform.SetParent(Transform, false);
        var holder = copy.Get<AreaMeshHolder>() ?? copy.Add<AreaMeshHolder>();
        holder.Materials = Filter.Materials;
        holder.SortingOrder = Filter.SortingOrder;
        return holder;
    }
}
