namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a window of a class is open, or until any window opens.</summary>
public class TutorialConditionWindowOpened : TutorialCondition
{
    public new const string Name = "Conditions/WindowOpen";

    public TypeSerialized? WindowType;

    /// <summary>Names the class by a window of it; it is turned into <see cref="WindowType"/> on waking.</summary>
    public WindowBase? Target;

    public override string Autoname() => $"{base.Autoname()}: {WindowType?.Type?.Name ?? "Any"}";

    protected override void OnCreated()
    {
        if (Target is not null)
        {
            (WindowType, Target) = (Target.GetType(), null);
        }
    }

    protected override void Begin()
    {
        GUIManager.OnWindowOpened += Check;
        if (WindowType?.Type is { } type && GUIManager.Instance.GetOpened(type) is { isClosing: false } window)
        {
            Check(window);
        }
    }

    protected override void End() => GUIManager.OnWindowOpened -= Check;

    private void Check(WindowBase window)
    {
        if (WindowType?.Type is not { } type || window.GetType() == type)
        {
            Complete();
        }
    }
}
