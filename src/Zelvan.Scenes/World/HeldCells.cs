namespace Zelvan.Scenes;

/// <summary>
/// Holds cells of the map's grid for something that stands in the village without being a map object of its own, so
/// that walkers, clickers and the search for a free place keep off them; they are held again as the grid, the plots
/// or the thing's place change.
/// </summary>
public abstract class HeldCells : Component, IMapObject
{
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

    /// <summary>The cells that it holds now.</summary>
    public abstract IEnumerable<Node> Cells();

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

    protected void Hold()
    {
        if (!Map.IsInitialized || Map.Instance is not { } map)
        {
            return;
        }

        map.ObjectRemove(this);
        foreach (var node in Cells())
        {
            map.ObjectAdd(this, node, 0, null);
        }
    }

    private void Hold(Vector3 _centre, int _width, int _depth) => Hold();

    private void Hold(Area _area, bool _unlocked) => Hold();
}
