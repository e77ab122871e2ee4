/*
 * Decides in TryOpen whether the window appears: it loads a banner and, when no promotion results,
 * asks the application to quit and refuses to open. Otherwise the buttons let the player close the
 * window, see offers or quit.
 */
namespace Zelvan.Game.Screens;

/// <summary>Asks before quitting, beside a promotion; with nothing to promote, the game quits at once.</summary>
public class QuitWindow : BannerRouterWindow
{
    public Button closeButton = null!;
    public Button MoreAppsButton = null!;
    public Button QuitButton = null!;

    public void MoreAppsButtonClick()
    {
        TapjoyZelvan.ShowOffers();
        Close();
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += Close;
        QuitButton.Clicked += NativeTools.QuitApplication;
        MoreAppsButton.Clicked += MoreAppsButtonClick;
    }

    protected override bool TryOpen()
    {
        LoadBanner();
        if (CurrentPromo is null)
        {
            NativeTools.QuitApplication();
        }

        return CurrentPromo is not null;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        WindowBackground.Show(this, WindowBackground.Mode.Clickable);
        // Decided anew at each opening, from whether offers are cached by then.
        MoreAppsButton.SceneObject.Active = TapjoyZelvan.OffersCached;
    }
}
