/*
 * Joins the shops to the rest of the game and holds the small parts they share. RegisterTemplates,
 * Rules and AddTo are the ways in: a sticker's template, an object with the rules for refills, the
 * slot machine and adverts, and the windows with their menu buttons. Purse, Refill and Rays are
 * building blocks for the screens.
 */
namespace Zelvan.Scenes;

/// <summary>Everything that sells, refills or raffles, tuned by the files of content/data/shops.</summary>
public static class ShopObjects
{
    public static void RegisterTemplates() => Templates.Register("stickers/best", BankScreen.BestValue);

    public static SceneObject Rules()
    {
        var rules = new SceneObject("Shops");
        Resources.Fill(rules.Add<RenewableItems>(), "shops/refills");
        // SlotScreen.Prizes fills its table from the same data, which keeps the prizes on show in
        // step with these rules.
        Resources.Fill(rules.Add<SlotMachineSettings>(), "shops/slot-machine");
        rules.Add<RenewableAds>();
        rules.Add(new VideoReward { place = AdsPlace.spin_uislot, reward = Item.Parse("1 spin") });
        return rules;
    }

    /// <summary>
    /// The menu's buttons name the window they open by its type, so that window has to be among
    /// those added here. The booster shop, the adverts offer, the subscription and the ticket popup
    /// get no button in this method.
    /// </summary>
    public static void AddTo(GuiRoot gui, Menu menu)
    {
        gui.Windows.Holding(
            SlotScreen.Page(),
            BankScreen.Page(),
            BoosterShopScreen.Window(),
            OfferScreens.SpecialOffer(),
            OfferScreens.AdsOff(),
            OfferScreens.Subscription(),
            OfferScreens.Promotion(),
            SlotScreen.TicketPopup());
        menu.Dock.Holding(
            Menu.Opening<UISlotMachine>(Menu.Tile("slots", "menu_prizes", Theme.Sky, out _)),
            Menu.Opening<UIBank>(Menu.Tile("shop", "bank_title", Theme.Teal, out _)));
        menu.LeftRail.Holding(Menu.Opening<UIPromotionWindow>(Menu.Medal("menu/featured", "promotion_title", out _)));
        menu.RightRail.Holding(OfferScreens.SpecialOfferButton());
    }

    /// <summary>A counter for screens that cover the HUD's own.</summary>
    internal static SceneObject Purse(string item)
    {
        // The item must be in the database, as its icon is read at once. OwnedCount then writes
        // the amount whenever it is enabled and after each change of the player's items.
        var data = ItemDatabase.Instance[item]!;
        var counter = Kit.Counter(out var icon, out var amount);
        icon.Sprite = data.Icon;
        return counter.With(new OwnedCount { item = data, label = amount });
    }

    /// <summary>Hangs under a counter while its item grows back, and counts down to the next one.</summary>
    internal static SceneObject Refill(string item)
    {
        var timer = new RenewableItemsIndicator
        {
            itemData = ItemDatabase.Instance[item]!,
            timerMode = RenewableItemsTimerMode.SecToNext,
        };
        var pill = Kit.Row(
                Kit.Icon("clock", Theme.TinyIconSize).Tint(Theme.Light).As(out timer.icon),
                Kit.Label().FontSize(Theme.NoteSize).Tint(Theme.Light).As(out timer.timeText))
            .Gap(Theme.TinyGap).Size(92, 26).On(Theme.Ink, RoundedShape.Pill).At(Anchor.LowerCenter, 0, -Theme.Gap);
        // The holder fills the counter and lets clicks through. It carries the indicator and the
        // switcher, so they stay active while the pill is hidden.
        var holder = Kit.Box(pill).Named("Refill").Fill().Untouchable();
        // "full" lists nothing, which is what hides the pill once there is nothing to wait for.
        timer.timeTextMode = holder.Add<ModeSwitcher>().With("full").With("refilling", pill);
        return holder.With(timer);
    }

    /// <summary>Slowly turning rays, to be put behind a prize.</summary>
    internal static SceneObject Rays(float size) =>
        Kit.Box(Kit.Art("slots/rays", size).Named("Rays").At(Anchor.MiddleCenter))
            .At(Anchor.MiddleCenter)
            .With<Animator>(motion => motion.With(new AnimationClip("Turn", 60).Rotate("Rays", [0, -360]).Looping()));
}
