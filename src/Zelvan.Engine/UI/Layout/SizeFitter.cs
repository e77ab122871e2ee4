namespace Zelvan.Engine;

/// <summary>Sizes its own rectangle to what its content prefers.</summary>
public class SizeFitter : LayoutController
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The size it never grows beyond.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    protected internal override void Arrange(int axis)
    {
        if (axis == 0 ? FitWidth : FitHeight)
        {
            var size = Math.Min(Layout.SizeOf(Rect, axis).Preferred, MaxSize[axis]);
            Rect.Size = Rect.Size.WithElement(axis, size);
        }
    }
}
