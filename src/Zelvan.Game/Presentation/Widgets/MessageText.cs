namespace Zelvan.SDK.Defaults;

/// <summary>A line of text that the game's messages show and hide, and that any window opening takes away.</summary>
public abstract class MessageText : Component
{
    /// <summary>Shows the text for about so many seconds.</summary>
    protected abstract void ShowMessage(string _text, float _duration);

    /// <summary>Takes the text away.</summary>
    protected abstract void HideMessage();

    protected override void OnEnabled()
    {
        Messages.OnMessageShowRequested += ShowMessage;
        Messages.OnMessageHideRequested += HideMessage;
        GUIManager.OnWindowOpened += OnWindowOpened;
    }

    protected override void OnDisabled()
    {
        Messages.OnMessageShowRequested -= ShowMessage;
        Messages.OnMessageHideRequested -= HideMessage;
        GUIManager.OnWindowOpened -= OnWindowOpened;
    }

    private void OnWindowOpened(WindowBase window) => HideMessage();
}
