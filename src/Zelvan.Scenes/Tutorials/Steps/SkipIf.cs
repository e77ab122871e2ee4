namespace Zelvan.Scenes;

/// <summary>A step that jumps to another when something holds as it begins, and otherwise lets the next follow.</summary>
public sealed class SkipIf : TutorialAction
{
    public new const string Name = "Misc/SkipIf";

    public Func<bool> holds = null!;
    public TutorialStage? Target;

    protected override void Begin()
    {
        if (holds())
        {
            Target.OrNull()?.Owner?.StateChange(Target);
        }
        else
        {
            Complete();
        }
    }
}
