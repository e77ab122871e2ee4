/*
 * Stages the menu, its pages and the windows on the way into a picture and out of it. Most shots
 * start from a menu with a given number of finished pictures and open one window. Others play
 * through a real change of mode and wait until the game is ready before the next step. Shots that
 * start with Undisturbed add a handler to WindowBase.CanOpenGlobal that answers false, so that an
 * offer does not cover them.
 */
namespace Zelvan.Shots;

/// <summary>The menu and the ways from it into a picture and back.</summary>
public sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu", () => TestGame.InMenuAfter(5)),
        new("menu-seaside", () => Undisturbed(13), _ =>
            PlayerSVGs.Current.SetCurrentPack(PackDatabase.Instance["seaside"]!)),
        new("map", () => TestGame.InMenuAfter(5), _ => WindowBase.Open<UIMap>()),
        new("packs", () => TestGame.InMenuAfter(5), _ => WindowBase.Open<UIPacks>()),
        new("collections", () => TestGame.InMenuAfter(5), _ => WindowBase.Open<UICollections>()),
        new("gallery", () => TestGame.InMenu(), game =>
        {
            game.FinishLevel("tulip");
            game.FinishLevel("snail");
            // The wait lets the effects of finishing two pictures pass before the gallery is
            // opened.
            game.Wait(3);
            WindowBase.Open<UIPackInfo>();
        }),
        new("gallery-collection", () => TestGame.InMenuAfter(5), game =>
        {
            var pack = game.Picture("glass-koi").Owner;
            // The collection is bought first, so the gallery shows it as owned.
            pack.Buy();
            UIPackInfo.Show(pack);
        }),
        new("level-start", () => TestGame.InMenuAfter(5), game => UIStartLevel.Show(game.Picture("red-barn"))),
        new("level-continue", () => TestGame.InMenuAfter(1), game =>
        {
            GameModeSwitcher.PlayCurrent(showPreloader: false);
            // Painting needs a loaded picture, so the change of mode must be over first.
            game.WaitUntilReady();
            game.PaintColour(1);
            game.Wait(1);
            // Progress is saved before leaving, so the start window finds a picture with one
            // colour painted and can offer to continue it.
            SVGGameController.Instance.SaveProgress();
            GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
            // The start window belongs over the menu and must wait until the way back is complete.
            game.WaitUntilReady();
            UIStartLevel.Show(game.Picture("snail"));
        }),
        new("break", () => TestGame.InPicture("snail"), game => game.Press(Key.Escape)),
        new("new-picture", () => TestGame.InMenuAfter(5), game =>
            Window<UINewImage>().Show(game.Picture("teatime"))),
        new("test-images", () => TestGame.InMenuAfter(0), _ => WindowBase.Open<UITestImages>()),
        new("hint", () => TestGame.InMenuAfter(5), _ => Window<UIItemHint>()
            .Init(ItemDatabase.Instance["paint"], MainUIPartsController.instance!.energyIndicator.Transform)),
        new("quit", () => TestGame.InMenuAfter(5), game =>
        {
            // Escape waits for the banners, because the quit window shows one of them.
            game.Await(() => BannerRouter.Initialized);
            game.Press(Key.Escape);
        }),
        new("banner", () => Undisturbed(10), game => game.WaitUntil(() => game.Shows(Language.Get("house_banner")))),
        new("pack-done", () => Undisturbed(11), game =>
        {
            GameModeSwitcher.PlayCurrent(showPreloader: false);
            game.WaitUntilReady();
            // The picture is marked as done directly, without painting it, and the return to the
            // menu then brings the message about the pack.
            PlayerSVGs.Current.SetImageDone(game.Picture("lake-cabin"), lvlUp: true);
            GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
            // Waiting for the text itself avoids guessing how long the way back takes.
            game.WaitUntil(() => game.Shows(Language.Get("pack_done")));
        }),
        new("toast", () => TestGame.InMenuAfter(5), _ => MainUIController.ShowOutOfAds()),
        new("video", () => TestGame.InMenuAfter(5), _ => MainUIController.OfferVideo(AdsPlace.saveProgress, _ => { })),
    ];

    // At these levels an offer may open by itself over the menu.
    private static TestGame Undisturbed(int pictures) =>
        TestGame.InMenuAfter(pictures, _ => WindowBase.CanOpenGlobal += _ => false);
}
