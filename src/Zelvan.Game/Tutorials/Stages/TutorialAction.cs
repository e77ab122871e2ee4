namespace Zelvan.SDK.Tutorials;

/// <summary>A step that acts.</summary>
public abstract class TutorialAction : TutorialStage
{
    public override int GetCost() => 0;
}
