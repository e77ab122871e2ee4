namespace Zelvan.Game.Screens;

/// <summary>Reopens a window after a visit to the bank, and knows when the back key closed it.</summary>
internal sealed class WayBack(WindowBase window)
{
    private const float MemorySeconds = 0.1f;

    private bool wasOpened;
    private Action? onRestart;

    /// <summary>True in a handler of the back key when that press has just closed the window.</summary>
    public bool WasJustLeft => wasOpened && !GameModeSwitcher.IsPreload;

    public void Opened(Action reopen)
    {
        onRestart = reopen;
        GUIManager.OnCloseAllWindows += Mark;
        Payment.OnBankWindowRequested += OnBankRequested;
    }

    /// <param name="forget">Runs a moment later, unless the window has opened again.</param>
    public void Closed(Action? forget = null)
    {
        GUIManager.OnCloseAllWindows -= Mark;
        Payment.OnBankWindowRequested -= OnBankRequested;
        Delay.CallIn(
            () =>
            {
                wasOpened = false;
                if (!window.IsOpened)
                {
                    forget?.Invoke();
                }
            },
            MemorySeconds);
    }

    private void Mark() => wasOpened = true;

    private void OnBankRequested(int itemId)
    {
        if (GUIManager.Instance.GetWindow<UIBank>() is not { } bank)
        {
            return;
        }

        bank.OnThisClosed += Restart;

        void Restart()
        {
            bank.OnThisClosed -= Restart;
            onRestart?.Invoke();
        }
    }
}
