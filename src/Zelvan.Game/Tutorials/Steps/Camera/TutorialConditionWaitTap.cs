namespace Zelvan.Game.Tutorials;

/// <summary>Waits for a tap anywhere on the screen.</summary>
public class TutorialConditionWaitTap : TutorialAction
{
    public new const string Name = "Conditions/WaitTap";

    protected override void Begin() => SVGCameraController.OnClick += OnClick;

    protected override void End() => SVGCameraController.OnClick -= OnClick;

    private void OnClick(bool clicksAllowed, bool isUI) => Complete();
}
