namespace Zelvan.Scenes;

/// <summary>The parts that the kit puts around a window's content.</summary>
/// <param name="Card">The card of a window or the sheet of a page.</param>
/// <param name="Header">What holds the title; on a page, a row that can take more, such as counters.</param>
/// <param name="Close">The close or back button, which closes the window.</param>
public sealed record Frame(SceneObject Card, SceneObject Header, Text Title, Button Close)
{
    /// <summary>The close button without its action, for a window that listens to it itself.</summary>
    public Button TakeClose()
    {
        Close.onClick = null;
        return Close;
    }

    public void HideClose() => Close.SceneObject.Hidden();
}
