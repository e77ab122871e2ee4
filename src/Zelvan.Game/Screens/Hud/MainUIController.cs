/*
 * Ties the back button, GUIManager's return event and the ad events to the HUD. A return arrives
 * in Escape, which picks one reaction by the state of the windows and the game mode. Play starts
 * the current picture, or says that none is left.
 */
namespace Zelvan.Game.Screens;

/// <summary>The HUD's controller: decides what the back key does and starts the next picture.</summary>
public partial class MainUIController : Component
{
    private const int FrameRate = 50;

    public Button backBtn = null!;

    public static MainUIController instance { get; private set; } = null!;

    public static bool IsLandScape => Screen.Width > Screen.Height;

    public void Play()
    {
        if (PlayerSVGs.Current.GetImage() is null)
        {
            SoaringText.Show(Language.Get("line_finished"), ToastSeconds);
        }
        else
        {
            GameModeSwitcher.PlayCurrent(true);
        }
    }

    public void Escape(bool _anyWindowOpened)
    {
        // A return that concerned an open window, or that comes in bomb or brush mode, is not
        // acted on here.
        if (_anyWindowOpened || SVGGameController.IsBombMode || SVGGameController.IsBrushMode)
        {
            return;
        }

        // Secondary windows count as well, so one press closes them and only the next reaches the
        // game or the quit dialog.
        if (GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false))
        {
            GUIManager.Instance.CloseAllWindows();
        }
        else if (GameModeSwitcher.IsPlaying)
        {
            // IsPlaying is tested before IsGame: a picture in play opens a window first, any other
            // game state goes straight to the menu.
            WindowBase.Open<UIBreakLevel>();
        }
        else if (GameModeSwitcher.IsGame)
        {
            GameModeSwitcher.Menu(showAds: true, currencyDoubles: false);
        }
        else if (!GameModeSwitcher.IsPreload)
        {
            // Under the curtain the player is not in the menu, and may just have paid for a picture.
            WindowBase.Open<QuitWindow>();
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        backBtn.Clicked += () => GUIManager.Instance.Escape();
        adsBoosterBtn.Clicked += OfferBoosterVideo;
        GUIManager.OnReturn += Escape;
        Player.OnAfterLoaded += OnProfileLoaded;
        AdsZelvan.OnVideoReady += RefreshBoosterButton;
    }

    protected override void OnStart()
    {
        Application.TargetFrameRate = FrameRate;
        Screen.KeepAwake = true;
        RefreshBoosterButton();
    }

    protected override void OnDestroyed()
    {
        // These events are static and would keep calling a destroyed component. OnProfileLoaded
        // may have detached itself already, and removing it twice does no harm.
        GUIManager.OnReturn -= Escape;
        Player.OnAfterLoaded -= OnProfileLoaded;
        AdsZelvan.OnVideoReady -= RefreshBoosterButton;
    }
}
