namespace Zelvan.Scenes;

/// <summary>A step that looks once a frame, from the next one on, whether something holds.</summary>
public sealed class WaitUntil : TutorialCondition
{
    public new const string Name = "Conditions/Until";

    public Func<bool> holds = null!;

    protected override void Begin() => EnableUpdate();

    protected override void StageUpdate()
    {
        // An earlier step of the same frame may have ended this one.
        if (IsPlaying && holds())
        {
            Complete();
        }
    }
}
