namespace Zelvan.Engine;

/// <summary>A component that has a say in the size that layout gives its object.</summary>
public interface ILayoutElement
{
    /// <summary>Among one object's elements the highest priority decides, and among equals the largest.</summary>
    int LayoutPriority => 0;

    /// <summary>Axis 0 is the width; the height, axis 1, is asked for once widths are settled.</summary>
    LayoutSize GetLayoutSize(int axis);
}
