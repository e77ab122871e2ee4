namespace Zelvan.Scenes;

/// <summary>
/// Holds on the map's grid, while its fence stands, the row of cells along the fence on the side of the plot that is
/// still closed, so that walkers, clickers and the search for a free place keep to the open land; a road's cells are
/// left free, as the fence has a gate there.
/// </summary>
public sealed class FenceCells : HeldCells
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

    public override IEnumerable<Node> Cells()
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
}
