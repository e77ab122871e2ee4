namespace Zelvan.Scenes;

/// <summary>A step that waits until a tap paints a fragment.</summary>
public sealed class WaitForPaint : TutorialCondition
{
    public new const string Name = "Color/OnPaint";

    protected override void Begin() => SVGGameController.OnFragmentPainted += OnPainted;

    protected override void End() => SVGGameController.OnFragmentPainted -= OnPainted;

    private void OnPainted(MeshItem fragment) => Complete();
}
