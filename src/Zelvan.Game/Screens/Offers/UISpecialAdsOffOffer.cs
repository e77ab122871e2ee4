namespace Zelvan.Game.Screens;

/// <summary>The offer to be rid of interstitials, which answers only every few requests to open.</summary>
public class UISpecialAdsOffOffer : WindowBase
{
    public Button removeAdButton = null!;
    public Button closeButton = null!;

    /// <summary>The level from which it may be offered.</summary>
    public int level;

    public int showFrequency = 5;

    /// <summary>The requests since it last opened.</summary>
    public int currentCount = 5;

    public static int Level => GUIManager.Instance.GetWindow<UISpecialAdsOffOffer>()?.level ?? int.MaxValue;

    public void OpenBank()
    {
        Close();
        GUIManager.Instance.OpenWindow<UIBank>();
    }

    protected override bool TryOpen()
    {
        if (++currentCount < showFrequency)
        {
            return false;
        }

        currentCount = 0;
        return true;
    }

    protected override void OnOpen()
    {
        removeAdButton.Clicked += OpenBank;
        closeButton.Clicked += Close;
    }

    protected override void OnClose()
    {
        removeAdButton.RemoveListeners();
        closeButton.RemoveListeners();
    }
}
