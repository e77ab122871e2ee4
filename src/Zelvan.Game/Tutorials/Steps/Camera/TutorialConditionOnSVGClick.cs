/*
 * Listens to OnClick from Begin to End and completes on the first tap that fits.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits for a tap: any, or one on the interface.</summary>
public class TutorialConditionOnSVGClick : TutorialCondition
{
    public new const string Name = "Misc/OnAnyClick";

    public bool WaitOfUIClick;

    public override string Autoname() => "Wait start of any click";

    protected override void Begin() => SVGCameraController.OnClick += OnClick;

    protected override void End() => SVGCameraController.OnClick -= OnClick;

    private void OnClick(bool clicksAllowed, bool isUI)
    {
        // Leaves out only a tap off the interface while WaitOfUIClick is set; clicksAllowed plays
        // no part.
        if (isUI || !WaitOfUIClick)
        {
            Complete();
        }
    }
}
