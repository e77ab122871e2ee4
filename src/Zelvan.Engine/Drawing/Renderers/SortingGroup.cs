namespace Zelvan.Engine;

/// <summary>
/// Keeps the renderers on and below it together: they sort among themselves, and as one with the rest.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    internal SortNode Sorting { get; } = new();

    internal static SortingGroup? Around(Component member)
    {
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
