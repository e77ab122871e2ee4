namespace Zelvan.Scenes;

/// <summary>
/// Gives a scrolling list the height of what it holds, up to a most, so that a short list leaves no empty room below
/// it and a long one scrolls. While the list is empty, what stands in for it sets the height.
/// </summary>
public sealed class HeightUpTo : Component
{
    public float most;
    public UIRect content = null!;
    public SceneObject? standIn;

    protected override void LateUpdate()
    {
        var shown = standIn is { ActiveInHierarchy: true } ? standIn.Rect : content;
        var wanted = Math.Min(most, shown.Height);
        var element = SceneObject.Require<LayoutElement>();
        if (Math.Abs(element.PreferredHeight - wanted) > 0.5f)
        {
            (element.MinHeight, element.PreferredHeight) = (wanted, wanted);
        }
    }
}
