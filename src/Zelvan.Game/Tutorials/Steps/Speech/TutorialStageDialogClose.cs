namespace Zelvan.Game.Tutorials;

/// <summary>Closes the speech window.</summary>
public class TutorialStageDialogClose : TutorialAction
{
    public new const string Name = "Windows/DialogClose";

    /// <summary>Leaves the window open, unless forced.</summary>
    public bool Weak;
    public bool Forced;

    protected override void Begin()
    {
        UITutorialInterface.Hide(Weak && !Forced);
        Complete();
    }
}
