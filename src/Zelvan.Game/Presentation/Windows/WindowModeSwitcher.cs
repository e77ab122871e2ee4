namespace Zelvan.SDK.Presentation;

/// <summary>For an object that carries several windows: takes the mode named after the one that opens.</summary>
public class WindowModeSwitcher : ModeSwitcher
{
    private WindowBase[] attachedWindows = [];

    protected override void OnCreated()
    {
        attachedWindows = [.. GetAll<WindowBase>()];
        foreach (var window in attachedWindows.Where(window => window.IsOpened))
        {
            Follow(window);
        }

        GUIManager.OnWindowOpened += Follow;
    }

    protected override void OnDestroyed() => GUIManager.OnWindowOpened -= Follow;

    private void Follow(WindowBase window)
    {
        if (attachedWindows.Contains(window))
        {
            SetMode(window.GetType().Name);
        }
    }
}
