/*
 * Sets the order of one sorting group per direct child from the child group's position in this
 * object's space. Enabling starts the routine, and a change of children replaces the list that its
 * next pass reads.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Orders the sorting groups of its children by their depth, twice a second.</summary>
public class SortingGroupSorter : Component
{
    private static readonly Wait Interval = Wait.Seconds(0.5f);

    private List<SortingGroup> childGroups = [];
    private Routine? sortingRoutine;

    protected override void OnEnabled() => this.StartCoroutine(Sort(), ref sortingRoutine);

    protected override void OnChildrenChanged()
    {
        childGroups =
            [.. SceneObject.Children.Select(child => child.GetInChildren<SortingGroup>()).OfType<SortingGroup>()];
        // The object has a group of its own only as long as some child has one.
        if (childGroups.Count > 0)
        {
            SceneObject.GetComponentForced<SortingGroup>();
        }
        else
        {
            Get<SortingGroup>()?.DestroyNow();
        }
    }

    private IEnumerator Sort()
    {
        yield return null;
        var depth = new DepthOrder();
        OnChildrenChanged();
        // Taken once per enabling, like the camera direction in depth, so a later move of the
        // object or turn of the camera leaves the mapping as it is.
        var toLocal = Transform.WorldToLocal;
        while (true)
        {
            foreach (var group in childGroups)
            {
                group.SortingOrder = depth.Of(Vector3.Transform(group.Transform.Position, toLocal));
            }

            yield return Interval;
        }
    }
}
