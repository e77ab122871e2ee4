namespace Zelvan.Engine;

/// <summary>The place of a renderer or a sorting group in the drawing order of one camera.</summary>
internal sealed class SortNode
{
    // Footprints that share less than this across the view, or overlap by less along it, stand side by side.
    private const float Touch = 1e-3f;

    private static long nextTurn;

    private SortNode? group;
    private int nesting;
    private int order;
    private float nearness;
    private long turn;
    private Footing? footing;

    /// <summary>Whether it, or a group around it, stands on a footprint, so that <see cref="Hides"/> may hold.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>A total order, by sorting order, then from far to near, then by age.</summary>
    public static int Compare(SortNode a, SortNode b)
    {
        (a, b) = Meeting(a, b);
        return (a.order, a.nearness, a.turn).CompareTo((b.order, b.nearness, b.turn));
    }

    /// <summary>
    /// The order of two that may overlap: as <see cref="Compare"/>, except that of two footprints one behind the other
    /// the farther comes first, which no single depth of a long footprint can promise.
    /// </summary>
    public static int CompareOverlapping(SortNode a, SortNode b) =>
        Hides(a, b) ? 1 : Hides(b, a) ? -1 : Compare(a, b);

    /// <summary>Whether the first stands in front of the second on the ground, in one sorting order.</summary>
    public static bool Hides(SortNode a, SortNode b)
    {
        var (x, y) = Meeting(a, b);
        return x != y && x.order == y.order && x.footing is { } near && y.footing is { } far && near.Hides(far);
    }

    /// <summary>Goes behind the others that are otherwise equal.</summary>
    public void Renew() => turn = nextTurn++;

    public void Prepare(Component owner, int sortingOrder, Camera? camera)
    {
        order = sortingOrder;
        nearness = camera is null ? 0 : -Vector3.Dot(owner.Transform.Position, camera.Forward);
        footing = camera is not null && owner is SortingGroup group ? Footing.Of(group, camera) : null;
        var above = SortingGroup.Around(owner);
        above?.Sorting.Prepare(above, above.SortingOrder, camera);
        this.group = above?.Sorting;
        nesting = this.group is null ? 0 : this.group.nesting + 1;
        IsGrounded = footing is not null || this.group is { IsGrounded: true };
    }

    // What lies in different groups is ordered as those groups are.
    private static (SortNode, SortNode) Meeting(SortNode a, SortNode b)
    {
        while (a.group != b.group)
        {
            (a, b) = a.nesting >= b.nesting ? (a.group!, b) : (a, b.group!);
        }

        return (a, b);
    }

    /// <summary>A footprint as the camera sees it: its extent across the view and on each ground axis.</summary>
    private readonly record struct Footing(float MinX, float MaxX, float MinZ, float MaxZ, float Across0, float Across1, Vector2 Away)
    {
        public static Footing? Of(SortingGroup group, Camera camera)
        {
            var away = new Vector2(camera.Forward.X, camera.Forward.Z);
            if (away.LengthSquared() < 1e-6f || group.Footprint == Vector2.Zero)
            {
                return null;
            }

            var (centre, half) = (group.Transform.Position, group.Footprint / 2);
            var right = camera.Transform.Right;
            var across = MathF.Abs(right.X * half.X) + MathF.Abs(right.Z * half.Y);
            var middle = (right.X * centre.X) + (right.Z * centre.Z);
            return new Footing(
                centre.X - half.X, centre.X + half.X, centre.Z - half.Y, centre.Z + half.Y,
                middle - across, middle + across, away);
        }

        /// <summary>Whether this one stands in front of the other, so that it must be drawn after it.</summary>
        public bool Hides(Footing other)
        {
            if (MathF.Min(Across1, other.Across1) - MathF.Max(Across0, other.Across0) <= Touch)
            {
                return false;
            }

            return (Away.X > 0 && other.MinX >= MaxX - Touch) || (Away.X < 0 && other.MaxX <= MinX + Touch)
                || (Away.Y > 0 && other.MinZ >= MaxZ - Touch) || (Away.Y < 0 && other.MaxZ <= MinZ + Touch);
        }
    }
}
