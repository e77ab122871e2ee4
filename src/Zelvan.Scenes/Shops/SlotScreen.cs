/*
 * Lays out the prize machine's page and the popup for tickets won. Page sets the machine beside or
 * above a card of prizes and puts counters for coins and spins in the header. Prizes reads the
 * rewards from the slot machine's data while the page is built, and Prize turns each into one
 * cell.
 */
namespace Zelvan.Scenes;

/// <summary>The prize machine with its table of prizes.</summary>
public static partial class SlotScreen
{
    public static SceneObject Page() => Kit.Page<UISlotMachine>("slot_title", (window, frame) =>
    {
        window.closeButton = frame.TakeClose();
        var tickets = ShopObjects.Purse("spin").Holding(ShopObjects.Refill("spin"));
        frame.Header.Gap(Theme.RowGap).Holding(ShopObjects.Purse("coins"), tickets);
        // Oriented takes one setting for each orientation of the screen, here a wider and a
        // narrower gap.
        return Kit.RowOrColumn(Machine(window), Prizes()).Pad(new Padding(0, 0, 0, Theme.NarrowGap))
            .Oriented(line => line.Gap(Theme.WindowPadding), line => line.Gap(Theme.SmallGap));
    }, "backdrops/countryside");

    public static SceneObject TicketPopup() => Kit.Overlay<SpinDropInterface>(popup =>
    {
        popup.spinItem = ItemDatabase.Instance["spin"]!;
        // The flags are combined: opening the popup leaves other windows open, and no dark back is
        // drawn behind it.
        popup.settings = WindowBase.WindowSettings.NoCloseallOnOpen | WindowBase.WindowSettings.HideDarkBack
            | WindowBase.WindowSettings.Secondary;
        return Kit.Row(
                Kit.Art(null, 72).As(out popup.itemImage),
                Kit.Title().Says("+"),
                Kit.Title().As(out popup.itemCount))
            .Gap(Theme.TinyGap).Pad(Theme.Margin, Theme.SmallGap).On(Theme.Card, Theme.WindowShape)
            .At(Anchor.UpperCenter, 0, -Theme.SmallGap);
    });

    private static SceneObject Prizes()
    {
        // This copy of the settings is only read for the table and joins no scene object; the one
        // in the scene is made by ShopObjects.Rules.
        var rules = new SlotMachineSettings();
        Resources.Fill(rules, "shops/slot-machine");
        // The grid's width of 416 takes three cells of 132, which make 396, and leaves 20 for the
        // two gaps.
        return Kit.Card(
                Kit.Heading("slot_prizes").Wide(),
                Kit.Grid(132, 84, [.. rules.Rewards.Select(Prize)]).Gap(Theme.SmallGap).Width(416),
                Kit.Body("slot_rule").FontSize(Theme.CaptionSize).Wide(),
                Kit.Caption("slot_tickets").Wide())
            .Pad(Theme.Margin).Gap(Theme.RowGap)
            .Oriented(card => card.Width(470), card => card.Width(672));
    }

    private static SceneObject Prize(SlotMachineReward reward)
    {
        // A reward may list several items, and the one with the smallest count stands for them
        // all, icon included. The list must not be empty, since there would be no item to read.
        var least = reward._rewardItems.MinBy(item => item.Count)!;
        var amount = AmountText.Plain(least.Count);
        // Counts of 5 and 10 are shown as "5+", while a single item of 5 is shown as "×5".
        return Kit.Row(
                Kit.Art(null, 56).Set<Image>(icon => icon.Sprite = least.Icon),
                Kit.Label().Says(reward._rewardItems.Length > 1 ? amount + "+" : "×" + amount))
            .Gap(Theme.NarrowGap).On(Theme.Sand.WithAlpha(0.6f), Theme.SmallRadius);
    }
}
