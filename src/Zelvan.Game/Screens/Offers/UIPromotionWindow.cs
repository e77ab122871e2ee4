/*
 * Loads a banner at each opening and shows its holder if a promo came of it.
 */
namespace Zelvan.Game.Screens;

/// <summary>The window that shows the banners of other games.</summary>
public class UIPromotionWindow : BannerRouterWindow
{
    public Button closeBtn = null!;

    /// <summary>
    /// Switches the banner button's parent, so anything else under that parent goes with it.
    /// </summary>
    public void SetVisibleBanner(bool visible) => bannerButton?.SceneObject.Parent?.Active = visible;

    protected override void OnOpen()
    {
        closeBtn.Clicked += Close;
        LoadBanner();
        SetVisibleBanner(CurrentPromo is not null);
        base.OnOpen();
    }

    protected override void OnClose()
    {
        closeBtn.RemoveListeners();
        base.OnClose();
    }
}
