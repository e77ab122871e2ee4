namespace Zelvan.SDK.Ads;

/// <summary>The base of windows that show a promotion's banner, with buttons that draw another.</summary>
public abstract class BannerRouterWindow : WindowBase
{
    public const string HasBannerMode = "Banner";
    public const string NoBannerMode = "No banner";

    public BannerButton? bannerButton;
    public Button prevButton = null!;
    public Button nextButton = null!;
    public ModeSwitcher? ViewModes;

    public GamePromo? CurrentGame { get; private set; }

    public LoadedBase? CurrentPromo { get; private set; }

    /// <summary>Chooses a banner, which a window may do before it opens to learn whether there is one.</summary>
    public void LoadBanner()
    {
        bannerButton?.SceneObject.Active = false;
        if (BannerRouter.Initialized)
        {
            BannerRouter.GetRandomBanner(out var game, out var promo);
            (CurrentGame, CurrentPromo) = (game, promo);
        }
    }

    public void Next(bool clear)
    {
        if (clear || CurrentPromo is null)
        {
            LoadBanner();
        }

        ViewModes?.SetMode(CurrentPromo is null ? NoBannerMode : HasBannerMode);

        // An arrow that could only draw the same banner again would seem broken.
        prevButton.SceneObject.Active = nextButton.SceneObject.Active = BannerRouter.Count(PromoType.lanscape) > 1;
        bannerButton?.SceneObject.Active = CurrentPromo is not null;
        if (bannerButton is not null && CurrentPromo is not null)
        {
            _ = bannerButton.Init(CurrentGame, CurrentPromo);
            Statistics.SetEvent(StatEvent.BANNER_SHOW, CurrentPromo.Name);
        }
    }

    protected override void OnOpen()
    {
        prevButton.Clicked += () => Next(clear: true);
        nextButton.Clicked += () => Next(clear: true);
        Next(clear: false);
    }

    protected override void OnClose()
    {
        nextButton.RemoveListeners();
        prevButton.RemoveListeners();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CurrentPromo?.UnTexture();
        (CurrentGame, CurrentPromo) = (null, null);
    }
}
