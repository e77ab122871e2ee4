namespace Zelvan.Game.Tutorials;

/// <summary>Hides or shows the parts of the HUD until its root stops.</summary>
public class TutorialActionMainUI : TutorialAction
{
    public new const string Name = "Windows/ShowHideMainUI";

    public bool Show;

    /// <summary>The parts that the step leaves as they are.</summary>
    public string[] Parts = [];

    public override void Destroy()
    {
        Root?.OnStopEvent -= Reset;
        base.Destroy();
    }

    protected override void Begin()
    {
        var root = Root!;
        root.OnStopEvent -= Reset;
        root.OnStopEvent += Reset;
        if (Show)
        {
            GUIManager.UIShowAll(root, Parts);
        }
        else
        {
            GUIManager.UIHideAll(root, Parts);
        }

        Complete();
    }

    private static void Reset(ITutorialStageController root) => GUIManager.UIReset(root);
}
