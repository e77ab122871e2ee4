namespace Zelvan.SDK.Tutorials;

/// <summary>A step that waits for something.</summary>
public abstract class TutorialCondition : TutorialStage
{
    public override int GetCost() => 1;
}
