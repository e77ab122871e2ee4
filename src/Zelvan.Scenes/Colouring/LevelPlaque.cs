/*
 * Shows the logo until GameModeSwitcher raises OnRewardsShown, then swaps it for a card with the
 * picture's title and its rewards. Build makes a fixed set of reward cells once and keeps their
 * parts in a list, which Show refills. Enabling restores the logo and subscribes; disabling
 * unsubscribes, so a disabled plaque does not react to the event.
 */
namespace Zelvan.Scenes;

/// <summary>The middle of the curtain: the logo, or the rewards of a level that has just been passed.</summary>
public sealed class LevelPlaque : Component
{
    private const int MostRewards = 5;

    public SceneObject logo = null!;
    public SceneObject card = null!;
    public Text picture = null!;
    public List<(SceneObject Cell, Image Icon, Text Count)> rewards = [];

    public static SceneObject Build()
    {
        var plaque = new LevelPlaque { logo = Kit.Art("logo", 460, 244).At(Anchor.MiddleCenter) };
        var row = Kit.Row().Gap(Theme.SmallGap);
        for (var i = 0; i < MostRewards; i++)
        {
            var cell = Kit.Well(Kit.Art(null, 68).As(out Image icon), Kit.Label().As(out Text count));
            plaque.rewards.Add((row.AddChild(cell.Pad(Theme.RowGap, Theme.RowGap).Gap(Theme.TinyGap)), icon, count));
        }

        plaque.card = Kit.Award("level_passed", Kit.Heading().As(out plaque.picture), row).Appearing().Hidden();
        return Kit.Box(plaque.logo, plaque.card).Named("Emblem").At(Anchor.MiddleCenter).With(plaque);
    }

    protected override void OnEnabled()
    {
        (logo.Active, card.Active) = (true, false);
        GameModeSwitcher.OnRewardsShown += Show;
    }

    protected override void OnDisabled() => GameModeSwitcher.OnRewardsShown -= Show;

    private void Show(IReadOnlyList<Item> items)
    {
        (logo.Active, card.Active) = (false, true);
        // The current picture must still be set when the rewards are announced, since the title is
        // read from it.
        picture.Value = GameModeSwitcher.currentSVG!.Data.Title;
        // Cells without an item are hidden: with two items, cells 0 and 1 show and cells 2 to 4 go
        // inactive.
        foreach (var (index, (cell, icon, count)) in rewards.Index())
        {
            var item = items.ElementAtOrDefault(index);
            cell.Active = item is not null;
            (icon.Sprite, count.Value) = (item?.Icon, $"+{item?.Count.ToStringShortened()}");
        }

        AudioController.Play("level_up");
    }
}
