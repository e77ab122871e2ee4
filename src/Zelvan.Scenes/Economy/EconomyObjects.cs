namespace Zelvan.Scenes;

/// <summary>The economy's components, tuned by the files of content/data/economy.</summary>
public static class EconomyObjects
{
    /// <summary>Gives a player their inventory and their purchase book.</summary>
    public static void Equip(Player player)
    {
        Resources.Fill(player.AddComponent<PlayerItems>(true)!, "economy/inventory");
        Resources.Fill(player.AddComponent<PlayerValue>(true)!, "economy/spending");
    }

    public static SceneObject PricesAndOffers()
    {
        var economy = new SceneObject("Economy");
        Resources.Fill(economy.Add<GamePricing>(), "economy/pricing");
        Resources.Fill(economy.Add<SpecialOffers>(), "economy/offers");
        return economy;
    }
}
