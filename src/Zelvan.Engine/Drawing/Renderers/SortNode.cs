namespace Zelvan.Engine;

/// <summary>The place of a renderer or a sorting group in the drawing order of one camera.</summary>
internal sealed class SortNode
{
    private static long nextTurn;

    private SortNode? group;
    private int nesting;
    private int order;
    private float nearness;
    private long turn;

    public static int Compare(SortNode a, SortNode b)
    {
        // What lies in different groups is ordered as those groups are.
        while (a.group != b.group)
        {
            (a, b) = a.nesting >= b.nesting ? (a.group!, b) : (a, b.group!);
        }

        return (a.order, a.nearness, a.turn).CompareTo((b.order, b.nearness, b.turn));
    }

    /// <summary>Goes behind the others that are otherwise equal.</summary>
    public void Renew() => turn = nextTurn++;

    public void Prepare(Component owner, int sortingOrder, Camera? camera)
    {
        order = sortingOrder;
        nearness = camera is null ? 0 : -Vector3.Dot(owner.Transform.Position, camera.Forward);
        var above = SortingGroup.Around(owner);
        above?.Sorting.Prepare(above, above.SortingOrder, camera);
        group = above?.Sorting;
        nesting = group is null ? 0 : group.nesting + 1;
    }
}
