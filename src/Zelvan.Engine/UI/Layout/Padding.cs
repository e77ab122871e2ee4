/*
 * Holds the widths of four margins and answers by axis, 0 for left and right, 1 for top and
 * bottom, so that layout code can treat both directions alike.
 */
namespace Zelvan.Engine;

/// <summary>Free space along the four sides of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Padding(float all) => new(all, all);

    public float Start(int axis) => axis == 0 ? Left : Top;

    public float Sum(int axis) => axis == 0 ? Horizontal : Vertical;
}
