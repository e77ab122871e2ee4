/*
 * Builds the bank page and the "best value" sticker. Page fills a UIBank from "shops/bank" and
 * hands it two nested patterns: Group for a column of goods and Good for one card in it. Below the
 * groups stand three extras, of which the two quests come from QuestBox and the third from Club.
 * Cards are laid out by Strip and are buttons as a whole. Each builder creates its component
 * first, lets the Kit calls write parts into its fields, and attaches it to the finished card.
 */
namespace Zelvan.Scenes;

/// <summary>The shop: a column of goods for each page of the bank, and under them what can be had for free.</summary>
public static class BankScreen
{
    /// <summary>
    /// Goods and extras share this height, because both get their layout from Strip.
    /// </summary>
    private const float CardHeight = 120;

    public static SceneObject Page() => Kit.Page<UIBank>("bank_title", (bank, frame) =>
    {
        Resources.Fill(bank, "shops/bank");
        frame.Header.Gap(Theme.RowGap)
            .Holding(ShopObjects.Purse("paint"), ShopObjects.Purse("coins"), ShopObjects.Purse("gems"));
        return Kit.Scroll(Kit.Column(
                Kit.RowOrColumn().Listing(out bank.itemsGroups, Group()).Wide(),
                Kit.RowOrColumn(VideoQuest(), WallQuest(), Club()).Wide())
            .Pad(new Padding(Theme.Margin, Theme.Margin, Theme.SmallGap, Theme.RowGap)));
    });

    /// <summary>
    /// Handed to Templates as a factory by ShopObjects.RegisterTemplates, so it must stay callable
    /// without arguments. It is untouchable so that a click on it still reaches the card
    /// underneath.
    /// </summary>
    public static SceneObject BestValue() =>
        Kit.Row(Kit.Label("bank_best").FontSize(Theme.SmallestSize).Tint(Theme.Light))
            .Named("Best value").Size(110, 28).Pad(Theme.NarrowGap, 0).On(Theme.Accent, RoundedShape.Pill)
            .At(Anchor.MiddleCenter).Turned(6).Untouchable();

    /// <summary>
    /// This is a pattern for the bank's list of groups, not a group on show. Its own list takes
    /// Good() as the pattern in turn.
    /// </summary>
    private static SceneObject Group() => Kit.Column().Gap(Theme.NarrowGap).Wide().Made<UIBankGroup>(group =>
    [
        Kit.Heading().Height(Theme.HeadingHeight).As(out group.title),
        Kit.Column().Gap(Theme.SmallGap).Listing(out group.items, Good()).Wide(),
    ]);

    private static SceneObject Good()
    {
        // The item has to exist before the parts, since the out arguments below write straight
        // into its fields.
        var good = new BankItem();
        var price = Tag(Theme.Gold, Kit.Label().FontSize(Theme.CaptionSize).As(out good.priceText));
        var video = FreeTag("video", "bank_free");
        var count = Amount(out good.countText);
        var videoCount = Amount(out good.adsCountText);
        var card = Strip(
                Kit.Art(null, 96).As(out good.typeImage),
                Kit.Label().As(out good.titleText),
                Kit.Row(count, videoCount, price, video).Gap(Theme.TinyGap))
            .Holding(Kit.Box().Size(1).At(Anchor.UpperLeft, 58, -Theme.TinyGap).As(out good.sticker))
            .Clickable(out good.button)
            .As(out good.bg);
        // Both counts and both tags sit in the same row, and the mode decides which pair shows.
        // "buy" and "no video" list the same pair, count and price; only "video" swaps in the
        // count for an advert and the free tag.
        good.Modes = card.Add<ModeSwitcher>()
            .With("buy", count, price).With("video", videoCount, video).With("no video", count, price);
        return card.With(good);
    }

    /// <summary>
    /// QuestBox returns the card and gives out the box, which is assigned before the controller is
    /// created, so the controller can drive that very box.
    /// </summary>
    private static SceneObject VideoQuest() => QuestBox("items/spin", "quest_box_watch", "video", out var box)
        .With(new VideoOfferViewController
        {
            questBox = box,
            adsPlace = AdsPlace.spin_menu,
            reward = Item.Parse("1 spin"),
        });

    private static SceneObject WallQuest() => QuestBox("items/gift", "quest_box_open", "quest", out var box)
        .With(new TapjoyViewController { questBox = box });

    /// <summary>A small quest's card, which is its button.</summary>
    public static SceneObject QuestBox(string art, string actionKey, string icon, out UIQuestBox box)
    {
        // An out parameter must be assigned before it is read, and the calls below already write
        // into the box's fields.
        box = new();
        var ready = FreeTag(icon, actionKey);
        var collect = Tag(Theme.Gold, Kit.Label("quest_box_collect").FontSize(Theme.CaptionSize));
        var (later, done) = (Note("quest_box_later"), Note("quest_box_done"));
        var prize = Kit.Art(art, 84).As(out box.reward);
        var card = Extra(prize, Kit.Label().As(out box.title), later, ready, done, collect)
            .Clickable(out box.questButton);
        // All four labels are children of the card, so each state needs its own entry here; a new
        // QuestBoxMode needs a label in the row and a line in this chain.
        box.mode = card.Add<ModeSwitcher>()
            .With(QuestBoxMode.NotReady, later)
            .With(QuestBoxMode.Ready, ready)
            .With(QuestBoxMode.Finish, done)
            .With(QuestBoxMode.Collect, collect);
        return card.With(box);
    }

    /// <summary>
    /// Uses the same bundle id as the Subscription window, through OfferScreens.Club, so both sell
    /// the same thing.
    /// </summary>
    private static SceneObject Club()
    {
        var panel = new SubscribtionPanel
        {
            subscribtionBundle = OfferScreens.Club,
            subActiveTag = "club_active",
            subInactiveTag = "club_inactive",
        };
        var price = Tag(Theme.Gold, Kit.Label().FontSize(Theme.LabelSize).As(out panel.subscribeText))
            .Pad(Theme.NarrowGap, 0).Wide();
        return Extra(Kit.Art("items/club", 84), Kit.Label("good_club"), price)
            .Clickable(out panel.subscribeButton).With(panel);
    }

    /// <summary>
    /// Strip has already put the card on Theme.Card; the later On call gives the extras
    /// Theme.Paper, which sets them apart from the goods.
    /// </summary>
    private static SceneObject Extra(SceneObject art, SceneObject title, params SceneObject[] actions) =>
        Strip(art, title, Kit.Row(actions).Align(Anchor.MiddleLeft)).On(Theme.Paper, Theme.CardShape);

    /// <summary>
    /// Sets the title's font size and alignment and the action's height itself, so what callers set
    /// for these before is overridden.
    /// </summary>
    private static SceneObject Strip(SceneObject art, SceneObject title, SceneObject action) =>
        Kit.Row(
                art,
                Kit.Column(title.FontSize(Theme.CaptionSize).Align(Anchor.MiddleLeft).Wide(),
                    action.Height(Theme.CompactHeight).Wide()).Gap(Theme.NarrowGap).Wide())
            .Gap(Theme.SmallGap).Pad(Theme.RowGap, 0).Height(CardHeight).Wide().On(Theme.Card, Theme.CardShape);

    private static SceneObject Amount(out Text text) => Kit.Heading().Align(Anchor.MiddleLeft).Wide().As(out text);

    private static SceneObject Note(string key) => Kit.Caption(key).OneLine().Align(Anchor.MiddleLeft).Wide();

    private static SceneObject FreeTag(string icon, string key) =>
        Tag(Theme.Teal, Kit.Icon(icon, Theme.SmallIconSize).Tint(Theme.Light),
            Kit.Label(key).FontSize(Theme.CaptionSize).Tint(Theme.Light));

    // The whole card is the button; this only looks like one.
    private static SceneObject Tag(Color face, params SceneObject[] content) =>
        Kit.Row(content).Gap(Theme.NarrowGap).Pad(Theme.RowGap, 0).Height(Theme.CompactHeight)
            .On(face, Theme.ButtonShape with { Lip = 4 });
}
