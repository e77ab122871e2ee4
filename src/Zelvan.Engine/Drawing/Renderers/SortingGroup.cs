namespace Zelvan.Engine;

/// <summary>
/// Keeps the renderers on and below it together: they sort among themselves, and as one with the rest.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>
    /// The rectangle of the ground (x by z, centred on its position) that it stands on. Where two footprints lie one
    /// behind the other as the camera looks, the farther is drawn first, however long either is; without one, a group
    /// is ordered by the depth of its position alone.
    /// </summary>
    public Vector2 Footprint { get; set; }

    /// <summary>
    /// Sorts with what stands in the world around it rather than inside the groups above it, as a bubble over an object
    /// does, so that its order puts it over all it overlaps.
    /// </summary>
    public bool StandsApart { get; set; }

    internal SortNode Sorting { get; } = new();

    internal static SortingGroup? Around(Component member)
    {
        if (member is SortingGroup { StandsApart: true })
        {
            return null;
        }

        for (var holder = member.SceneObject; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { Enabled: true } group && group != member)
            {
                return group;
            }
        }

        return null;
    }

    protected override void OnEnabled() => Sorting.Renew();
}
