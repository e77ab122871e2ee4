namespace Zelvan.SDK.Presentation;

/// <summary>Holds queued calls back while a window is open.</summary>
public class QueueConditionWindows : Delay.Condition
{
    public override bool IsValid => GUIManager.Instance?.AnyWindowsOpened() != true;

    public override void Subscribe() => GUIManager.OnWindowClosed += CheckWindow;

    public override void Unsubscribe() => GUIManager.OnWindowClosed -= CheckWindow;

    private void CheckWindow(WindowBase _window) => CallConditionModified();
}
