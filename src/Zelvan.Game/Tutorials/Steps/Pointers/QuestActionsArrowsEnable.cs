namespace Zelvan.Game.Tutorials;

/// <summary>Shows or hides its tutorial's pointers, the later ones too.</summary>
public class QuestActionsArrowsEnable : TutorialAction
{
    public new const string Name = "Misc/ArrowsEnable";

    public bool IsVisible = true;

    protected override void Begin()
    {
        FloatingGUI.SetVisible(Root, IsVisible);
        Complete();
    }
}
