namespace Zelvan.SDK.World;

public partial class CollisionHighlight
{
    // The atlas is four quarters: the corner of a footprint in the upper left, a single cell in the lower left and
    // a plain cell in the upper right; each pattern names the points for a quad's four corners.
    private static readonly Vector2[] uvPattern00 = [new(0, 1), new(0.5f, 1), new(0, 0.5f), new(0.5f, 0.5f)];
    private static readonly Vector2[] uvPattern13 = [new(0, 0.5f), new(0, 1), new(0.5f, 0.5f), new(0.5f, 1)];
    private static readonly Vector2[] uvPattern14 = [new(0.5f, 1), new(0.5f, 0.5f), new(0, 1), new(0, 0.5f)];
    private static readonly Vector2[] uvPattern15 = [new(0.5f, 0.5f), new(0, 0.5f), new(0.5f, 1), new(0, 1)];
    private static readonly Vector2[] uvPattern01 = [new(0, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0.5f, 0)];
    private static readonly Vector2[] uvPattern05 = [new(0.5f, 1), new(1, 1), new(0.5f, 0.5f), new(1, 0.5f)];

    /// <summary>The rounded corner of a footprint, or the single cell; null for a plain cell.</summary>
    private static Vector2[]? CornerPattern(int r, int c, int w, int d) => (r, c) switch
    {
        _ when w == 1 && d == 1 => uvPattern01,
        _ when r == w + 1 && c == d + 1 => uvPattern15,
        (2, 2) => uvPattern00,
        (_, 2) when r == w + 1 => uvPattern14,
        (2, _) when c == d + 1 => uvPattern13,
        _ => null,
    };
}
