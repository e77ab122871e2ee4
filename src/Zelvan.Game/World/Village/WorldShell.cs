namespace Zelvan.SDK.World;

/// <summary>The back key of a world scene: it closes the open windows, puts back what is being moved, or else asks whether to leave.</summary>
public class WorldShell : Component
{
    [LocaleTag]
    public string titleTag = "quit_title";

    [LocaleTag]
    public string quitTag = "quit";

    [LocaleTag]
    public string stayTag = "quit_stay";

    public void Escape(bool anyWindowOpened)
    {
        if (anyWindowOpened)
        {
            return;
        }

        if (GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false))
        {
            GUIManager.Instance.CloseAllWindows();
            return;
        }

        if (Map.CurrentMode == Map.MapControlMode.Drag)
        {
            Map.Instance?.DragCancel(false);
            return;
        }

        // The first answer leaves; staying is the main button.
        Messages.ShowDialog(
            Language.Get(titleTag),
            answer =>
            {
                if (answer == 0)
                {
                    NativeTools.QuitApplication();
                }
            },
            _message: null,
            Language.Get(quitTag),
            Language.Get(stayTag));
    }

    protected override void OnCreated() => GUIManager.OnReturn += Escape;

    protected override void OnDestroyed() => GUIManager.OnReturn -= Escape;
}
