namespace Zelvan.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public class ColumnLayout : LinearLayout
{
    public ColumnLayout() => IsVertical = true;
}
