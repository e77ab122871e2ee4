namespace Zelvan.Scenes;

/// <summary>Leads a player who opened a gallery or the collections from the menu back the same way.</summary>
/// <remarks>Those pages are apps of the phone and open it on the back key, but the dock leads to them too.</remarks>
public sealed class PageReturn : Component
{
    public UIPhone phone = null!;

    private bool cameThroughPhone;

    /// <summary>The page of a player from the menu that has closed in this frame.</summary>
    private WindowBase? justLeft;

    protected override void OnCreated()
    {
        phone.CanOpen += () => justLeft is null;
        GUIManager.OnWindowClosed += OnWindowClosed;
        GUIManager.OnReturn += OnReturn;
    }

    protected override void LateUpdate()
    {
        cameThroughPhone = phone.IsOpened || (cameThroughPhone && GUIManager.Instance.AnyWindowsOpened());
        justLeft = null;
    }

    protected override void OnDestroyed()
    {
        GUIManager.OnWindowClosed -= OnWindowClosed;
        GUIManager.OnReturn -= OnReturn;
    }

    private void OnWindowClosed(WindowBase window)
    {
        if (window is UIPackInfo or UICollections && !cameThroughPhone)
        {
            justLeft = window;
        }
    }

    private void OnReturn(bool anyWindowOpened)
    {
        if (justLeft is UIPackInfo && UIPackInfo.pack is { Data.isLineLevel: true } && !GameModeSwitcher.IsPreload)
        {
            WindowBase.Open<UIPacks>();
        }
    }
}
