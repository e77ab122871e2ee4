/*
 * Works out the room that a line of children needs and shares the actual room out among them.
 * Measure stores its result through SetTotals and ArrangeAlong reads it back, so an axis must be
 * measured before it is arranged. Along the main axis the children's lengths add up; across it
 * each child is fitted on its own.
 */
namespace Zelvan.Engine;

/// <summary>Lines its children up in a row or a column.</summary>
public class LinearLayout : LayoutGroup
{
    public bool IsVertical { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    private int MainAxis => IsVertical ? 1 : 0;

    protected internal override void Measure(int axis)
    {
        var total = Vector3.Zero;
        foreach (var child in Children)
        {
            var size = Layout.SizeOf(child, axis);
            var asked = new Vector3(size.Min, size.Preferred, size.Flexible);
            total = axis == MainAxis ? total + asked : Vector3.Max(total, asked);
        }

        // Three children have two gaps; the Max keeps an empty group from counting minus one.
        var gaps = Padding.Sum(axis) + (axis == MainAxis ? Spacing * Math.Max(0, Children.Count - 1) : 0);
        SetTotals(axis, new(total.X + gaps, total.Y + gaps, total.Z));
    }

    protected internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(axis);
        }
        else
        {
            ArrangeAcross(axis);
        }
    }

    private void ArrangeAlong(int axis)
    {
        var (total, room) = (GetLayoutSize(axis), Rect.Size.On(axis));
        var spare = room - total.Preferred;
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Short of the preferred total, children shrink in step: minimum 100, preferred 200 and
        // room 150 give 0.5. Padding and gaps are in both totals and cancel out.
        var blend = total.Preferred > total.Min ? (room - total.Min) / (total.Preferred - total.Min) : 0;
        // StartOffset adds the padding itself, so it comes off the length first.
        var position = spare > 0 && total.Flexible <= 0
            ? StartOffset(axis, total.Preferred - Padding.Sum(axis))
            : Padding.Start(axis);
        foreach (var child in Children)
        {
            var size = Layout.SizeOf(child, axis);
            var length = float.Lerp(size.Min, size.Preferred, Math.Clamp(blend, 0, 1)) + size.Flexible * share;
            Place(child, axis, position, length);
            position += length + Spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        var room = Rect.Size.On(axis) - Padding.Sum(axis);
        foreach (var child in Children)
        {
            var size = Layout.SizeOf(child, axis);
            // The minimum wins over the room, so a child may overflow.
            var length = Math.Max(size.Min, size.Flexible > 0 ? room : Math.Min(room, size.Preferred));
            Place(child, axis, StartOffset(axis, length), length);
        }
    }
}
