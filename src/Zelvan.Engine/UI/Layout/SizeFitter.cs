/*
 * Sets its width, height or both to the preferred size that Layout.SizeOf finds on its own object,
 * before a group there shares out the room.
 */
namespace Zelvan.Engine;

/// <summary>Sizes its own rectangle to what its content prefers.</summary>
public class SizeFitter : LayoutController
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    protected internal override void Arrange(int axis)
    {
        if (axis == 0 ? FitWidth : FitHeight)
        {
            Rect.Size = Rect.Size.WithOn(axis, Layout.SizeOf(Rect, axis).Preferred);
        }
    }
}
