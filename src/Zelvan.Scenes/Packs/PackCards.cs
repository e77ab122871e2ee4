/*
 * Assembles the cards of packs, collections and pictures from shared builders, which the map's
 * stations use too. A card creates its item component first, the builders write the references
 * they make into its fields, and the item is attached to the outer box last. ModeSwitchers then
 * decide by name which pieces show, so a mode renamed here must be renamed wherever it is chosen.
 */
namespace Zelvan.Scenes;

/// <summary>The cards of packs and pictures, and the pieces that they share.</summary>
public static class PackCards
{
    /// <summary>
    /// The lambda builds the sticker when it is called, not on registration.
    /// </summary>
    public static void RegisterTemplates() => Templates.Register("stickers/fine", () =>
        Tag("sticker_fine", Theme.Gold, Theme.Ink).At(Anchor.MiddleCenter).Turned(8));

    /// <summary>The card of a pack on a shelf.</summary>
    public static SceneObject Pack<T>(out T item)
        where T : UIPackItem, new()
    {
        // Has to exist before the builders below run, since they write into its fields.
        item = new();
        var cover = Cover(item).Tall().Wide();
        var card = Kit.Card(cover, Title(item), Progress(item), Action(item, "pack_open").Wide())
            .Pad(new Padding(Theme.RowGap, Theme.RowGap, Theme.RowGap, Theme.Gap)).Fill(new(14, 18));
        return Kit.Box(card).Named("Pack").With(item);
    }

    public static SceneObject Collection()
    {
        var card = Pack<UICollectionItem>(out var item);
        // A mount without size: whatever is centred on it has its middle 104 units in and 44 down.
        return card.Holding(Kit.Box().Size(0).At(Anchor.UpperLeft, 104, -44).As(out item.sticker));
    }

    /// <summary>The card of a picture in the gallery.</summary>
    public static SceneObject Picture()
    {
        var picture = new TexturedButton();
        var preview = Preview(out picture.image).Fill(Theme.SmallGap);
        var closed = Kit.Picture("covers/wrapped").Holding(Seal("lock", Theme.Ink).At(Anchor.MiddleCenter))
            .Fill(Theme.SmallGap);
        var number = Kit.Box(Kit.Label().FontSize(Theme.CaptionSize).Tint(Theme.Light).Fill().As(out picture.levelText))
            .Size(46).On(Theme.Ink, RoundedShape.Pill with { Outline = (Theme.Card, 3) })
            .At(Anchor.UpperLeft, -Theme.TinyGap, Theme.TinyGap);
        var price = Price(out picture.price).Pad(Theme.SmallGap, 0).Height(Theme.ChipHeight)
            .On(Theme.Card, RoundedShape.Pill)
            .At(Anchor.LowerRight);
        // Belongs to none of the modes below and is handed over as openIndicator instead. This At
        // replaces the inset that Fresh sets and lets the tag hang over the corner.
        var fresh = Fresh().At(Anchor.UpperRight, Theme.NarrowGap, Theme.NarrowGap).As(out picture.openIndicator);
        var card = Kit.Box(preview, closed, number, price, fresh)
            .On(Theme.Light, Theme.CardShape).Fill(Theme.RowGap).Clickable(out picture.button);
        // Lock shows the wrapping alone; level and open both show the preview, one with the number
        // and the other with the price.
        picture.mode = card.Add<ModeSwitcher>()
            .With("lock", closed).With("level", preview, number).With("open", preview, price);
        return Kit.Box(card).Named("Picture").With(picture);
    }

    /// <summary>A picture's preview, whole, on a sheet of paper.</summary>
    public static SceneObject Preview(out RawImage image)
    {
        // Not a raycast target, so presses reach the card or sheet that holds it.
        image = new() { Radius = Theme.SmallRadius, RaycastTarget = false };
        return Kit.Box(Kit.Box().At(Anchor.MiddleCenter).With(image).With(new KeepProportions { image = image }))
            .Named("Preview");
    }

    /// <summary>An item's picture and amount, to be put on something.</summary>
    public static SceneObject Price(out ItemPrefab view)
    {
        view = new();
        var row = Kit.Row(
            Kit.Art(null, 40).As(out view.Image),
            Kit.Label().FontSize(Theme.ButtonSize).As(out view.Text));
        // Untouchable, so a press on a price goes to the button under it.
        return row.Named("Price").Gap(Theme.NarrowGap).With(view).Untouchable();
    }

    /// <summary>Dims a cover and puts a lock on it.</summary>
    public static SceneObject Veil() => Kit.Box(Seal("lock", Theme.Ink).At(Anchor.MiddleCenter))
        .Named("Veil").On(Theme.Sand.WithAlpha(0.62f), Theme.SmallRadius).Fill();

    /// <summary>
    /// The icon scales with the disc: a size of 56 gives about 30, the map's 68 about 37.
    /// </summary>
    public static SceneObject Seal(string icon, Color color, float size = 56) =>
        Kit.Box(Kit.Icon(icon, size * 0.54f).Tint(Theme.Light).At(Anchor.MiddleCenter)).Named("Seal").Size(size)
            .On(color, RoundedShape.Pill with { Outline = (Theme.Card, 3), Shadow = (Theme.Shadow, 8, 3) });

    internal static SceneObject Cover(UIPackItem item) =>
        Kit.Picture().As(out item.image).Holding(Fresh().As(out item.newImageIndicator));

    internal static SceneObject Title(UIPackItem item) => Kit.Heading().Height(Theme.ChipHeight).Wide()
        .As(out item.titleText);

    /// <summary>
    /// The count and the notice share one line of fixed height, so the card keeps its layout
    /// whichever mode is chosen.
    /// </summary>
    internal static SceneObject Progress(UIPackItem item)
    {
        var count = Kit.Row(
            Kit.Icon("gallery", Theme.SmallIconSize).Tint(Theme.SoftInk),
            Kit.Label().Tint(Theme.SoftInk).As(out item.progressText));
        var soon = Kit.Caption("pack_soon");
        var line = Kit.Row(count.Gap(Theme.NarrowGap), soon).Height(Theme.TagHeight);
        item.packItemMode = line.Add<ModeSwitcher>().With("pictures", count).With("empty", soon);
        return line;
    }

    /// <summary>
    /// Puts the price inside the button and the switcher on the button itself. Play shows the
    /// caption; buy shows the price in its place and turns the face gold.
    /// </summary>
    internal static SceneObject Action(UIPackItem item, string key)
    {
        var button = Kit.MainButton(key, out item.playButton).As(out Image face).As(out Text caption);
        var price = Price(out item.price);
        item.buttonMode = button.Holding(price).Add<ModeSwitcher>()
            .With("play", caption.SceneObject)
            .With("buy", price, Switch.Color(face, Theme.Gold));
        return button;
    }

    private static SceneObject Fresh() => Tag("pack_fresh", Theme.Teal, Theme.Light)
        .At(Anchor.UpperRight, -Theme.NarrowGap, -Theme.NarrowGap);

    private static SceneObject Tag(string key, Color color, Color ink) =>
        Kit.Row(Kit.Label(key).FontSize(Theme.LabelSize).Tint(ink)).Pad(Theme.RowGap, 0).Height(Theme.TagHeight)
            .On(color, RoundedShape.Pill with { Outline = (Theme.Card, 2.5f) }).Untouchable();
}
