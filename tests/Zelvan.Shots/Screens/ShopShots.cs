/*
 * Stages the shops, the offers and the slot machine, mostly by opening one window over the menu.
 * Some shots first change the player's level or items, because the window depends on them. The
 * booster shop is opened inside a picture, and Win plays a whole spin for the shots that show a
 * prize.
 */
namespace Zelvan.Shots;

/// <summary>The shops, the offers and the games of chance.</summary>
public sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("bank", () => TestGame.InMenu(), game =>
        {
            // The bank opens only after its video is ready, so that the offer of a video is in the
            // picture.
            game.AwaitVideo(AdsPlace.bank_coin);
            Player.Current.level++;
            WindowBase.Open<UIBank>();
        }),
        new("booster-shop", InPicture, _ => UIBoosterShop.Open(ItemDatabase.Instance["brush"]!)),
        new("booster-bought", InPicture, game =>
        {
            UIBoosterShop.Open(ItemDatabase.Instance["bomb"]!);
            game.Wait(0.5f);
            // The shop must be open by now, since its instance and its item button are used here.
            game.Click(UIBoosterShop.instance!.singleItem.itemBtn);
        }) { Settle = 0.8f },
        new("slot-machine", () => TestGame.InMenu(), _ => WindowBase.Open<UISlotMachine>()),
        new("slot-spinning", () => TestGame.InMenu(), _ => WindowBase.Open<UISlotMachine>()!.StartSpinning())
        {
            Settle = 6,
        },
        new("slot-picture", () => TestGame.InMenu(), game =>
        {
            // Dropping the first prepared reward moves the next one to the front, so this spin
            // ends on another prize than slot-win.
            SlotMachineSettings.Instance.preparedRewards.RemoveAt(0);
            Win(game);
        }),
        new("slot-win", () => TestGame.InMenu(), Win) { Settle = 0.6f },
        new("roulette", () => TestGame.InMenu(), _ => GUIManager.Instance.SceneObject.AddChild(RouletteScreen.Card())),
        new("special-offer", () => TestGame.InMenu(), game =>
        {
            Player.Current.level = 7;
            // Nothing here opens the offer: the raised level lets the game do it, and the shot
            // waits for that.
            game.WaitUntil(IsOpen<UISuperOfferInterface>);
        }),
        new("refilling", () => TestGame.InMenu(), game =>
        {
            game.Wait(1);
            // Taking paint away leaves the supply short, so that it starts to refill.
            PlayerItems.Current.RemoveItem(Item.Parse("3 paint"));
        }) { Settle = 2 },
        new("ads-off", () => TestGame.InMenu(), _ => WindowBase.Open<UISpecialAdsOffOffer>()),
        new("club", () => TestGame.InMenu(), _ => WindowBase.Open<UISubscribtion>()),
        new("featured", () => TestGame.InMenu(), _ => WindowBase.Open<UIPromotionWindow>()),
    ];

    private static TestGame InPicture() => TestGame.InPicture("snail");

    private static void Win(TestGame game)
    {
        var window = WindowBase.Open<UISlotMachine>()!;
        window.StartSpinning();
        // The spin must have been started before this line, or the condition would hold at once
        // and no prize would show.
        game.WaitUntil(() => !window.IsSpinning, 20);
    }
}
