namespace Zelvan.SDK.World;

/// <summary>A tiled mesh over all open land, or over all land still closed.</summary>
public class AreaOverlay : TiledAreaBase
{
    /// <summary>Covers the closed land instead of the open.</summary>
    public bool InvertSelection;

    /// <summary>Cells added round each area.</summary>
    public int ExpandSelection;

    private bool _isInit;

    public void Recalculate(Area _area, bool _unlocked)
    {
        StopAllRoutines();
        if (IsActiveAndEnabled)
        {
            StartRoutine(RecalculateSoon());
        }
    }

    /// <summary>Builds the mesh of the areas whose open state matches the overlay's side.</summary>
    public void Recalculate()
    {
        if (AreaManager.Instance is not { } manager)
        {
            return;
        }

        var taken = manager.areas.Where(area => area.Mode == Area.AreaMode.Normal
            && (area.Unlocked || area.UnlockedByDefault) != InvertSelection).ToList();
        IEnumerable<ITile> nodes = ExpandSelection == 0
            ? taken.SelectMany(area => area.Nodes)
            : taken.SelectMany(area => Map.Instance.GetNodesInArea(
                new Bounds(area.Center, area.Size + new Vector3(2 * ExpandSelection, 0, 2 * ExpandSelection))))
                .Distinct();
        if (_isInit)
        {
            ApplySoft(nodes);
        }
        else
        {
            _isInit = true;
            Apply(nodes);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Area.OnGlobalUnlocked += Recalculate;
        Map.OnGridInitialized += OnGrid;
    }

    protected override void OnDestroyed()
    {
        Area.OnGlobalUnlocked -= Recalculate;
        Map.OnGridInitialized -= OnGrid;
        base.OnDestroyed();
    }

    // Areas may have been applied before there were cells to cover.
    private void OnGrid(Vector3 _centre, int _width, int _depth)
    {
        UpdateGrid(_centre, _width, _depth);
        Recalculate();
    }

    // Waits two frames, so that a burst of changes builds the mesh once.
    private IEnumerator RecalculateSoon()
    {
        yield return null;
        yield return null;
        Recalculate();
    }
}
