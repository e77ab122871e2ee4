namespace Zelvan.SDK.World;

/// <summary>The back key of a world scene: it closes the open windows, or else asks whether to leave.</summary>
public class WorldShell : Component
{
    public void Escape(bool anyWindowOpened)
    {
        if (anyWindowOpened)
        {
            return;
        }

        if (GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false))
        {
            GUIManager.Instance.CloseAllWindows();
        }
        else
        {
            WindowBase.Open<QuitWindow>();
        }
    }

    protected override void OnCreated() => GUIManager.OnReturn += Escape;

    protected override void OnDestroyed() => GUIManager.OnReturn -= Escape;
}
