namespace Zelvan.Game.Screens;

/// <summary>Asks a player who leaves a picture whether to stay, to go, or to save it for a video first.</summary>
public class UIBreakLevel : WindowBase
{
    public Button cancel = null!;
    public Button exit = null!;
    public Button saveProgress = null!;

    public void SaveProgress() => MainUIController.OfferVideo(AdsPlace.saveProgress, watched =>
    {
        if (watched)
        {
            SVGGameController.Instance.SaveProgress();
        }

        Close();
        Leave();
    });

    protected override void OnOpen()
    {
        cancel.Clicked += Close;
        exit.Clicked += Leave;
        saveProgress.Clicked += SaveProgress;
    }

    protected override void OnClose()
    {
        cancel.RemoveListeners();
        exit.RemoveListeners();
        saveProgress.RemoveListeners();
    }

    private static void Leave() => GameModeSwitcher.Menu(showAds: true, currencyDoubles: false);
}
