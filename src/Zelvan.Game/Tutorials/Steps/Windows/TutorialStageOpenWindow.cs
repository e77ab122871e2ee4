/*
 * Opens the window if a class is set and GetWindow returns one; either way the step completes at
 * once and does not wait for closing.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Opens the window of a class.</summary>
public class TutorialStageOpenWindow : TutorialAction
{
    public new const string Name = "Windows/Open";

    public TypeSerialized? WindowType;

    public override string Autoname() => $"{base.Autoname()}: {WindowType?.Type?.Name ?? "ERROR WindowType = none"}";

    protected override void Begin()
    {
        if (WindowType?.Type is { } type)
        {
            GUIManager.Instance.GetWindow(type)?.Open();
        }

        Complete();
    }
}
