namespace Zelvan.Engine;

/// <summary>An <see cref="Anchor"/> as numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>0 at the left or top, 1 at the right or bottom: the way content is read.</summary>
    public static float Fraction(this Anchor anchor, int axis) => (axis == 0 ? (int)anchor % 3 : (int)anchor / 3) / 2f;

    /// <summary>The place as a rectangle's anchor or pivot, whose y runs upwards.</summary>
    public static Vector2 Point(this Anchor anchor) => new(anchor.Fraction(0), 1 - anchor.Fraction(1));
}
