/*
 * Gets pictures and boosters through the shop, the booster offers, the prize machine and the
 * collections. Each method clicks its way from a button to the purchase or picture, waiting for a
 * window where the next click needs one. SpinForAPicture and StartFromCollection end inside a
 * picture, ready for painting, while the others only settle.
 */
namespace Zelvan.Endurance.Tests;

internal sealed partial class ScriptedPlayer
{
    public void BuyInShop(string good)
    {
        game.Click("Shop");
        ScrollAndClick(() => SceneTree.FindAll<BankItem>().Find(item => item.good.ID == good));
        game.AnswerStore("Confirm");
        Settle();
    }

    /// <summary>Clicks a booster that has run out, and takes the first offer with a price.</summary>
    public void Restock(BoostActions booster)
    {
        game.Click(game.Booster(booster));
        game.WaitUntil(() => Front is UIBoosterShop);
        // Offers whose button is inactive are passed over, and First throws if none is left.
        game.Click(SceneTree.FindAll<UIBoosterShopItem>().First(offer => offer.itemBtn.IsActiveAndEnabled).itemBtn);
        game.WaitUntil(() => Front is null);
        Settle();
    }

    public void SpinForAPicture()
    {
        game.Click("Prizes");
        game.Click(Window<UISlotMachine>().spinButton);
        game.WaitUntil(() => Front is UINewImage);
        game.Click("Colour it");
        AwaitPicture();
    }

    public void BuyCollection(string name)
    {
        game.Click("Collections");
        ScrollAndClick(() => Card(name));
        Settle();
    }

    public void StartFromCollection(string name, string picture)
    {
        game.Click("Collections");
        ScrollAndClick(() => Card(name));
        ScrollAndClick(() => SceneTree.FindAll<TexturedButton>().Find(card => card.data?.Name == picture));
        game.Click("Start colouring");
        AwaitPicture();
    }

    /// <summary>
    /// Gives null while no card of that pack is found, so callers pass it as a lookup to repeat.
    /// </summary>
    private static Button? Card(string pack) =>
        SceneTree.FindAll<UICollectionItem>().Find(card => (card.Data as Pack)?.Data.Name == pack)?.playButton;
}
