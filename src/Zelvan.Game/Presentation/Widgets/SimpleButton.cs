namespace Zelvan.SDK.Presentation;

/// <summary>A list item that is a button with one action, which it forgets when it is put away.</summary>
public abstract class SimpleButton : GUIItem
{
    public Button? button;

    public override void Deinit()
    {
        button?.RemoveListeners();
        base.Deinit();
    }

    protected void InitWith(Action? onClick)
    {
        button ??= Get<Button>()!;
        button.RemoveListeners();
        button.Clicked += onClick;
        Init();
    }
}
