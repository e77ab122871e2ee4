/*
 * Lays out the village's four windows and hangs them, with the shop's button, on the interface.
 * Each builder arranges Kit pieces and hands the ones that change to the window's component
 * through out arguments, so the layout lives here and the content and behaviour live in the UI
 * components. Cards, rows and tiles that repeat come from the private builders below, and are
 * passed to a Listing along with the field that receives the list. The buttons inside the windows
 * get no click handler here; they are only handed over.
 */
namespace Zelvan.Scenes;

/// <summary>The windows of the village's production: a producer's, the yard's feeding and the shop.</summary>
public static class VillageWindows
{
    // Three recipe cards abreast in the producer's window, four offers in the shop's.
    private const float ProducerWidth = 900, ShopWidth = 1030;
    private const float YardWidth = 640;

    // Two of what the next level opens side by side, four of the goods.
    private const float LevelWidth = 640, OpenedWidth = 270;

    /// <summary>Puts the windows in place, with the shop's button on the HUD.</summary>
    public static void AddTo(GuiRoot gui)
    {
        gui.Windows.Holding(Producer(), Yard(), Shop(), Level());
        gui.Hud.Holding(Kit.IconButton("shop", out var shop, VillageInterface.ButtonSize, Theme.Teal).Named("Shop")
            .OnClick(() => UIEntityShop.Show(null)).At(Anchor.LowerLeft, Theme.Margin, Theme.Margin));
        gui.Root.Add<ProductionWindowsLink>();
    }

    /// <summary>
    /// The title label goes to the component, which can then name the window after the producer
    /// shown; the shop has a fixed title and keeps no such handle. The parts stack as recipes,
    /// queue, finished goods and a note.
    /// </summary>
    public static SceneObject Producer() => Kit.Window<UIProducer>("", (window, frame) =>
    {
        window.title = frame.Title;
        window.emptySlot = Sprites.Get("village/slot");
        // RecipeCard runs once per window and the listing gets that one card, so whatever differs
        // between recipes must be set through the fields of UIRecipeCard.
        var recipes = Kit.Row().Gap(Theme.SmallGap).Listing(out window.recipes, RecipeCard()).Wide();
        var bar = Kit.ProgressBar(out var fill).Wide();
        // The bar's fill is wrapped twice: FillSlider drives the image, and UIValueSlider drives
        // FillSlider and is what the window holds. The inner Add runs first, so the bar has its
        // FillSlider before the outer component joins it.
        window.progress = bar.Add(new UIValueSlider { Slider = bar.Add(new FillSlider { fillImage = fill }) });
        // This row and the idle text are kept in locals because they are used twice, as children
        // of the queue's well and as the modes of its switcher.
        var running = Kit.Row(
                Kit.Icon("clock", Theme.IconSize).Tint(Theme.SoftInk),
                Kit.Label().As(out window.timer).Width(120),
                bar,
                GemButton(out window.speedUp, out window.speedUpPrice))
            .Gap(Theme.SmallGap).Wide();
        var idle = Kit.Body("village_idle").Wide();
        // The plus sign and the gem button are handed over together as slotOffer, so the offer of
        // another slot can be shown or hidden in one go.
        var queue = Kit.Well(
                Kit.Row(
                        Kit.Heading("village_queue"),
                        Kit.Row().Gap(Theme.NarrowGap).Listing(out window.queue, SlotTile()),
                        Kit.Spacer(),
                        Kit.Row(Kit.Icon("plus", Theme.SmallIconSize).Tint(Theme.SoftInk), GemButton(out window.buySlot, out window.slotPrice))
                            .Gap(Theme.NarrowGap).As(out window.slotOffer))
                    .Gap(Theme.SmallGap).Wide(),
                running,
                idle)
            .Gap(Theme.SmallGap).Pad(Theme.RowGap).Wide();
        // The switcher sits on the well that holds both modes, not on either of them, so hiding
        // one cannot take the switcher with it. The window has to use these same two names to
        // choose a mode.
        window.working = queue.Add<ModeSwitcher>().With("running", running).With("idle", idle);
        // The row is handed over whole as readyRow, so that its heading, goods and button can come
        // and go together.
        var ready = Kit.Row(
                Kit.Heading("village_ready"),
                Kit.Row().Gap(Theme.NarrowGap).Listing(out window.drops, ItemViews.Tile(56)),
                Kit.Spacer(),
                Kit.MainButton("village_collect", out window.collect))
            .Gap(Theme.SmallGap).Wide().As(out window.readyRow);
        return Kit.Column(recipes, queue, ready, Kit.Caption().As(out window.note).Wide()).Gap(Theme.Gap);
    }, width: ProducerWidth);

    /// <summary>
    /// Feeding and collecting exist twice: in each animal's row, through UIAnimalRow, and below the
    /// list for the whole yard, through UIYard.
    /// </summary>
    public static SceneObject Yard() => Kit.Window<UIYard>("", (window, frame) =>
    {
        window.title = frame.Title;
        var rows = Kit.Column().Gap(Theme.SmallGap).Listing(out window.animals, AnimalRow()).Wide();
        return Kit.Column(
                rows,
                Kit.Row(
                        Kit.QuietButton("village_feed_all", out window.feedAll),
                        Kit.MainButton("village_collect_all", out window.collectAll))
                    .Gap(Theme.Gap))
            .Gap(Theme.Gap);
    }, width: YardWidth);

    /// <summary>
    /// Four columns of 222 take 888 of the window's 1030, and an offer is 210 wide, which leaves 12
    /// between neighbours. Widening the offer or the columns needs this sum checked again, or the
    /// fourth offer drops to the next line.
    /// </summary>
    public static SceneObject Shop() => Kit.Window<UIEntityShop>("village_shop_title", window =>
        Kit.Column(
                Kit.Body("village_shop_text").Wide(),
                Kit.Grid(222, 330).Listing(out window.offers, Offer()).Wide())
            .Gap(Theme.Gap), width: ShopWidth);

    /// <summary>The level's window, which its pill opens: the experience, what the next level opens and the goods held.</summary>
    public static SceneObject Level() => Kit.Window<UIVillageLevel>("", (window, frame) =>
    {
        window.title = frame.Title;
        var bar = Kit.ProgressBar(out var fill).Wide();
        window.progress = bar.Add(new UIValueSlider { Slider = bar.Add(new FillSlider { fillImage = fill }) });
        // Two columns of 270 take 540 of the window's 640, which is what keeps the opened things
        // in pairs.
        return Kit.Column(
                Kit.Row(Kit.Art("items/experience", 40), bar, Kit.Label().As(out window.experience))
                    .Gap(Theme.SmallGap).Wide(),
                Kit.Heading().As(out window.next).Align(Anchor.MiddleLeft).Wide(),
                Kit.Grid(OpenedWidth, 48).Listing(out window.opens, ItemViews.Inline(out ItemPrefab _, 40)).Wide(),
                Kit.Heading("village_level_goods").Align(Anchor.MiddleLeft).Wide(),
                Kit.Grid(88, 100).Listing(out window.goods, ItemViews.Tile(44)).Wide())
            .Gap(Theme.SmallGap);
    }, width: LevelWidth);

    private static SceneObject AnimalRow()
    {
        // The component is made before the layout so that the out arguments have fields to fill,
        // and With attaches it at the end. The need's view must come before its WhereFrom button
        // in the chain, because that button is given row.need, which Inline has only just set.
        var row = new UIAnimalRow();
        return Kit.Well(
                Kit.Row(
                        Kit.Art(null, 64).As(out row.icon),
                        Kit.Label().As(out row.state).Align(Anchor.MiddleLeft).Wide(),
                        ItemViews.Inline(out row.need, 36).Holding(ItemViews.WhereFrom(row.need, 36)),
                        Kit.QuietButton("village_collect", out row.collect),
                        Kit.MainButton("village_feed", out row.feed))
                    .Gap(Theme.SmallGap).Height(Theme.ButtonHeight).Wide())
            .Pad(Theme.RowGap, Theme.NarrowGap).Wide().With(row);
    }

    private static SceneObject Offer()
    {
        var offer = new UIEntityShopOffer();
        // Made puts an ItemPrefab on the row and gives it the picture and label built inside, so
        // the price is filled like any other item view. The price is built apart only to keep the
        // card's layout below readable.
        var price = Kit.Row()
            .Made<ItemPrefab>(item => [Kit.Art(null, 34).As(out item.Image), Kit.Label().As(out item.Text)])
            .Gap(Theme.TinyGap).As(out offer.price);
        return Kit.Well(
                Kit.Art(null, 100).As(out offer.icon),
                Kit.Heading().As(out offer.title),
                Kit.Caption().As(out offer.owned),
                price,
                ButtonOrWhy(
                    Kit.MainButton("village_build", out offer.buy).Width(170),
                    Kit.Caption().As(out offer.reason).Width(180)))
            .Gap(Theme.NarrowGap).Pad(Theme.SmallGap, Theme.RowGap).Width(210).With(offer);
    }

    private static SceneObject RecipeCard()
    {
        var card = new UIRecipeCard();
        // The picture is 84 in a box of 96, and the count lies over its lower right corner, 2 in
        // from both edges. The box keeps its size whatever the picture, so cards abreast stay
        // level.
        var product = Kit.Box()
            .Made<ItemPrefab>(item => [Kit.Art(null, 84).As(out item.Image), Kit.Label().As(out item.Text)
                .At(Anchor.LowerRight, -2, 2)])
            .Size(96).As(out card.product);
        var parts = Kit.Row().Gap(Theme.TinyGap).Listing(out card.ingredients, Ingredient());
        return Kit.Well(
                product,
                parts,
                Kit.Caption().As(out card.time),
                ButtonOrWhy(
                    Kit.MainButton("village_start", out card.start).Width(160),
                    Kit.Caption().As(out card.locked)))
            .Gap(Theme.NarrowGap).Pad(Theme.SmallGap).Width(250).With(card);
    }

    // A card shows its button or, in the same room, why it cannot be pressed, so that cards side by side line up.
    private static SceneObject ButtonOrWhy(SceneObject button, SceneObject why) => Kit.Box(
            button.At(Anchor.MiddleCenter), why.At(Anchor.MiddleCenter))
        .Named("Action").Height(Theme.ButtonHeight).Wide();

    // An ingredient's picture, with a button at its corner that shows where it can be had, over the count owned and the
    // count that the recipe takes, which read "2/3".
    private static SceneObject Ingredient()
    {
        // The figure is two labels with no gap because two components fill them: the item view
        // writes its own Text, and UIRecipeNeed writes count, which has a softer tint. Both
        // components sit on the same column.
        var need = new UIRecipeNeed();
        var view = Kit.Column()
            .Made<Zelvan.SDK.Defaults.DragItemPrefab>(item =>
            [
                Kit.Box(
                        Kit.Art(null, 36).As(out item.Image).At(Anchor.MiddleCenter),
                        ItemViews.WhereFrom(item, 26).At(Anchor.UpperRight, 4, 4))
                    .Size(60, 44),
                Kit.Row(Kit.Label().As(out item.Text), Kit.Label().Tint(Theme.SoftInk).As(out need.count)).Gap(0),
            ])
            .Named("Item").Gap(0).With(need).As(out Zelvan.SDK.Defaults.DragItemPrefab ingredient);
        // These settings can only follow the layout, since the component does not exist until Made
        // has run. The view is one that can be dragged elsewhere, and here it only shows a count.
        ingredient.ShowFulfilled = true;
        ingredient.Draggable = false;

        // Enough of it reads as the task board's fulfilled counts do, not in white on the card.
        ingredient.DefaultTextColor = FontColorSettings.GoodColor;
        return view;
    }

    /// <summary>
    /// The pattern for one place in the producer's queue: a picture of 52 in a box of 64, with a
    /// caption-sized count in the very corner.
    /// </summary>
    private static SceneObject SlotTile() => Kit.Box()
        .Made<ItemPrefab>(item => [Kit.Art(null, 52).As(out item.Image), Kit.Label().As(out item.Text)
            .FontSize(Theme.CaptionSize).At(Anchor.LowerRight, 0, 0)])
        .Size(64).On(Theme.Card, RoundedShape.Pill);

    /// <summary>
    /// The whole row is the button, so a press on the gem or on the price counts alike. The price
    /// label starts without text, and the caller's component has to fill it; the producer uses one
    /// for speeding up and one for buying a slot.
    /// </summary>
    private static SceneObject GemButton(out Button button, out Text price) => Kit.Row(
            Kit.Art("items/gems", 30), Kit.Label().As(out price))
        .Gap(Theme.TinyGap).Pad(Theme.RowGap, 0).Height(Theme.IconButtonSize).On(Theme.Gold, Theme.ButtonShape).Clickable(out button);
}
