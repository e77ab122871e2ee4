namespace Zelvan.SDK.Presentation;

/// <summary>Pins each child to a marker; children beyond the markers share the last.</summary>
public class FixedLayoutGroup : LayoutGroup
{
    public UIRect?[] Positions = [];

    protected override void Arrange(int axis)
    {
        if (axis == 0 || Positions.Length == 0)
        {
            return;
        }

        foreach (var (index, child) in Children.Index())
        {
            if (Positions[Math.Min(index, Positions.Length - 1)].OrNull() is { } marker)
            {
                (child.Rotation, child.Position) = (marker.Rotation, marker.Position);
            }
        }
    }
}
