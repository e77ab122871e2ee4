namespace Zelvan.SDK.World;

public partial class Unit
{
    /// <summary>Walks for ever to free points of the area, or of an open area picked anew each time.</summary>
    public virtual bool MoveAround(Area? _area) => Move(() => AreaDestination(_area));

    public virtual bool MoveAroundGlobal(Area? _area) => MoveAround(_area);

    private static Vector3? AreaDestination(Area? area)
    {
        if (area is not null)
        {
            return AreaManager.GetVisiblePoint(area);
        }

        if (AreaManager.Instance is not { } manager)
        {
            return null;
        }

        var among = manager.AreasUnlocked.Count > 0 ? manager.AreasUnlocked : manager.allAreas;
        return among.Count == 0 ? null : AreaManager.GetVisiblePoint(among[Rng.Range(0, among.Count)]);
    }
}
