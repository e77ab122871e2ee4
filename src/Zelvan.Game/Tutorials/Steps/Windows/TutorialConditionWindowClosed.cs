/*
 * With no class set, the step waits in the queue for the Windows condition. With one, it listens
 * for the close event only if that window is open and not already closing, and otherwise completes
 * at once.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until the window of a class is closed, or until all windows are.</summary>
public class TutorialConditionWindowClosed : TutorialCondition
{
    public new const string Name = "Conditions/WindowClosed";

    public TypeSerialized? WindowType;

    public override string Autoname() => $"{base.Autoname()}: {WindowType?.Type?.Name ?? "None"}";

    protected override void Begin()
    {
        if (WindowType?.Type is not { } type)
        {
            Delay.Queue.CallInQueue(CompleteIfPlaying, QueueConditions.Windows);
        }
        else if (GUIManager.Instance.GetWindow(type) is { IsOpened: true, isClosing: false })
        {
            GUIManager.OnWindowClosed += Check;
        }
        else
        {
            Complete();
        }
    }

    protected override void End() => GUIManager.OnWindowClosed -= Check;

    private void CompleteIfPlaying()
    {
        // End drops only the event handler, so the queued call may still arrive after the step has
        // stopped.
        if (IsPlaying)
        {
            Complete();
        }
    }

    private void Check(WindowBase window)
    {
        // The class must match exactly; a subclass does not count.
        if (window.GetType() == WindowType?.Type)
        {
            Complete();
        }
    }
}
