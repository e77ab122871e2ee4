using SourceView = Zelvan.SDK.Defaults.ItemPrefab;

namespace Zelvan.Scenes;

/// <summary>The templates that show an item and its count.</summary>
public static class ItemViews
{
    private const float WhereFromSize = 40;

    /// <summary>An icon over its count in a well; a tap explains the item.</summary>
    public static SceneObject Tile(float iconSize = 88) => Tile<ItemPrefab>(iconSize);

    /// <summary>A tile of an item asked for, with a button at its corner that shows where more can be had.</summary>
    public static SceneObject SourceTile(float iconSize)
    {
        var tile = Well<SourceView>(iconSize).As(out SourceView item);
        return tile.Holding(WhereFrom(item, WhereFromSize).At(Anchor.UpperRight, Theme.NarrowGap, Theme.NarrowGap));
    }

    /// <summary>The round button of an item view that shows where the item can be had, while it is short.</summary>
    public static SceneObject WhereFrom(SourceView item, float size) =>
        Kit.IconButton("map", out item.InstantShowButton, size, Theme.Teal).Named("Where from");

    /// <summary>An icon beside its count, for a price or a reward inside something else.</summary>
    public static SceneObject Inline<T>(out T item, float iconSize = 42)
        where T : IconPrefab, new() => Kit.Row()
        .Made<T>(view => [Kit.Art(null, iconSize).As(out view.Image), Kit.Label().As(out view.Text)])
        .Named("Item").Gap(Theme.TinyGap).As(out item);

    /// <summary>An icon and a count on a light pill, for a button, whose clicks it lets through.</summary>
    public static SceneObject Chip(out Image icon, out Text count) =>
        Kit.Row(Kit.Art(null, 38).As(out icon), Kit.Label().As(out count))
            .Named("Chip").Gap(Theme.TinyGap).Pad(new Padding(Theme.NarrowGap, Theme.RowGap, 0, 0))
            .Height(Theme.ChipHeight)
            .On(Theme.Card, RoundedShape.Pill).Untouchable();

    /// <summary>A tile that is ticked when enough is owned, and otherwise offers to buy the rest.</summary>
    public static SceneObject BuyTile()
    {
        var tile = Tile<BuyItemPrefab>(88).As(out BuyItemPrefab item);
        var mark = Kit.Box(Kit.Icon("check", Theme.SmallIconSize).Tint(Theme.Light).At(Anchor.MiddleCenter))
            .Size(40).On(Theme.Teal, RoundedShape.Pill).At(Anchor.UpperRight, Theme.NarrowGap, Theme.NarrowGap)
            .Pivoted(Anchor.MiddleCenter)
            .With(new ScaleTween { from = Vector3.Zero, duration = Theme.HideSeconds, Enabled = false });
        var button = Kit.Row(
                Kit.Row(Kit.Art("items/gems", 32), Kit.Label().As(out item.Price)).Gap(Theme.TinyGap)
                    .As(out item.ForItems),
                Kit.Icon("plus", Theme.SmallIconSize).As(out item.ForCurrency))
            .Size(108, 52).On(Theme.Gold, Theme.ButtonShape).Clickable(out item.BuyItemButton);
        return tile.Holding(mark.As(out item.Mark), button);
    }

    /// <summary>A large icon before turning rays, for the one thing that a window presents.</summary>
    public static SceneObject Spotlight(out Image icon, float size)
    {
        var rays = Kit.Art("effects/rays", size * 1.9f).At(Anchor.MiddleCenter);
        rays.Add<Animator>().With(new AnimationClip("Turn", 40).Rotate("", [0, -360], Easing.linear).Looping());
        return Kit.Box(rays, Kit.Art(null, size).As(out icon).At(Anchor.MiddleCenter).Appearing())
            .Named("Spotlight").Size(size * 1.9f, size * 1.5f);
    }

    private static SceneObject Tile<T>(float iconSize)
        where T : ItemPrefab, new() => Well<T>(iconSize).Set<T>(item => item.showHint = true);

    private static SceneObject Well<T>(float iconSize)
        where T : IconPrefab, new() => Kit.Well()
        .Made<T>(item => [Kit.Art(null, iconSize).As(out item.Image), Kit.Label().As(out item.Text)])
        .Set<T>(item => item.SoundOnAppear = "appear")
        .Named("Item").Gap(Theme.TinyGap).Pad(Theme.SmallGap, Theme.RowGap).Width(iconSize + 44);
}
