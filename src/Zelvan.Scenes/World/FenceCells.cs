namespace Zelvan.Scenes;

/// <summary>
/// Holds on the map's grid, while its fence stands, the row of cells along the fence on the side of the plot that is
/// still closed, so that walkers, clickers and the search for a free place keep to the open land; a road's cells are
/// left free, as the fence has a gate there.
/// </summary>
public sealed class FenceCells : Component, IMapObject
{
    /// <summary>The plots on either side of the line: the lower one on x or z, then the higher one.</summary>
    public Area? low;
    public Area? high;

    /// <summary>Whether the line runs along z, between two columns of cells; otherwise along x.</summary>
    public bool alongZ;

    /// <summary>The line, in cells: the first cell of the higher plot across it, and the cells it runs over.</summary>
    public int edge;
    public int from;
    public int to;

    public bool UnclickableByNode => true;

    public bool IsFlipped { get; set; }

    public bool IsClickable => false;

    public bool IsDynamic => false;

    public Vector3 GetSize(bool applyFlip) => Vector3.Zero;

    public void OnTap()
    {
    }

    public void OnTapCharged()
    {
    }

    /// <summary>The cells that the fence holds now.</summary>
    public IEnumerable<Node> Cells()
    {
        if (!Map.IsInitialized || Map.Instance is not { } map || low is null || high is null)
        {
            yield break;
        }

        var closedIsHigh = !AreaManager.GetUnlocked(high.Index);
        var across = closedIsHigh ? edge : edge - 1;
        for (var along = from; along < to; along++)
        {
            if (map[alongZ ? across : along, alongZ ? along : across] is { Tags: not (Node.Tag.Road or Node.Tag.Sidewalk) } node)
            {
                yield return node;
            }
        }
    }

    protected override void OnEnabled()
    {
        Map.OnGridInitialized += Hold;
        AreaManager.OnAreasApplied += Hold;
        Area.OnGlobalUnlocked += Hold;
        Hold();
    }

    protected override void OnDisabled()
    {
        Map.OnGridInitialized -= Hold;
        AreaManager.OnAreasApplied -= Hold;
        Area.OnGlobalUnlocked -= Hold;
        Map.Instance?.ObjectRemove(this);
    }

    private void Hold(Vector3 _centre, int _width, int _depth) => Hold();

    private void Hold(Area _area, bool _unlocked) => Hold();

    private void Hold()
    {
        if (Map.Instance is not { } map)
        {
            return;
        }

        map.ObjectRemove(this);
        foreach (var node in Cells())
        {
            map.ObjectAdd(this, node, 0, null);
        }
    }
}
