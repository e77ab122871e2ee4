namespace Zelvan.Shots;

/// <summary>The menu and the ways from it into a picture and back.</summary>
public sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu", () => AfterLevels(5)),
        new("menu-seaside", () => AfterLevels(13), _ => PlayerSVGs.Current.SetCurrentPack(PackDatabase.Instance["seaside"]!))
        {
            Settle = 3,
        },
        new("map", () => AfterLevels(5), _ => WindowBase.Open<UIMap>()),
        new("packs", () => AfterLevels(5), _ => WindowBase.Open<UIPacks>()),
        new("collections", () => AfterLevels(5), _ => WindowBase.Open<UICollections>()),
        new("gallery", () => AfterLevels(0), _ => WindowBase.Open<UIPackInfo>()),
        new("level-start", () => AfterLevels(5), game => UIStartLevel.Show(game.Picture("red-barn"))),
        new("level-continue", () => TestGame.InPicture("snail"), game =>
        {
            game.PaintColour(1);
            game.Wait(1);
            SVGGameController.Instance.SaveProgress();
            GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
            game.WaitUntilReady();
            UIStartLevel.Show(game.Picture("snail"));
        }),
        new("break", () => TestGame.InPicture("snail"), game => game.Press(Key.Escape)),
        new("new-picture", () => AfterLevels(5), game =>
            GUIManager.Instance.GetWindow<UINewImage>()!.Show(game.Picture("snail"))),
        new("test-images", () => AfterLevels(0), _ => WindowBase.Open<UITestImages>()),
        new("hint", () => AfterLevels(5), _ => GUIManager.Instance.GetWindow<UIItemHint>()!
            .Init(ItemDatabase.Instance["paint"], MainUIPartsController.instance!.energyIndicator.Transform)),
        new("toast", () => AfterLevels(5), _ => MainUIController.ShowOutOfAds()),
        new("video", () => AfterLevels(5), _ => MainUIController.OfferVideo(AdsPlace.saveProgress, _ => { })),
    ];

    private static TestGame AfterLevels(int count) => TestGame.InMenuAfter(count);
}
