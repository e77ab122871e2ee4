namespace Zelvan.Scenes;

/// <summary>The village's interface: the level, the counters, the buttons that end a drag, and the way out.</summary>
public static class VillageInterface
{
    /// <summary>The shop's and the board's buttons, which stand side by side at the lower left.</summary>
    public const float ButtonSize = 96;

    // The experience bar under the level's number.
    private const float LevelBarWidth = 96;

    public static SceneObject Build()
    {
        var gui = new GuiRoot();
        var flights = new ItemFlights();
        gui.Manager.uiParts = [Hud.Bubbles, Hud.Main, Hud.Counters];
        gui.Root.Add<WorldShell>();

        // Each feature links its own window to the entities it serves.
        gui.Root.Add<EntityGUIManager>();
        gui.Hud.Holding(
            Level(flights),
            Kit.Row(Counter("coins", flights, 10_000), Counter("gems", flights, 10_000))
                .Named("Counters").Gap(Theme.SmallGap).At(Anchor.UpperRight, -Theme.Margin, -Theme.Margin),
            ConfirmButtons().At(Anchor.LowerCenter, 0, Theme.Margin),
            VillageQuests.Card());
        gui.Windows.Holding(AreaWindow.Window());

        // The dialog comes after the windows that it opens over.
        VillageWindows.AddTo(gui);
        VillageTasks.AddTo(gui, flights);
        gui.Windows.Holding(DialogWindow.Build());
        flights.AddTo(gui);
        Notes.AddTo(gui);
        return gui.Root;
    }

    /// <summary>A pill with an item's count, which its flights step; a count from minShort on may be shortened.</summary>
    internal static SceneObject Counter(string name, ItemFlights flights, int minShort = 0)
    {
        var counter = new ResourceIndicator { minShort = minShort };
        var pill = Kit.Counter(out counter.icon, out counter.label).Named(name).With(counter);
        counter.icon.Sprite = ItemDatabase.Instance[name]!.Icon;
        flights.Link(name, counter);
        return pill;
    }

    /// <summary>The player's level at the upper left, with the experience that it has taken so far and takes in all; a
    /// tap opens the level's window.</summary>
    private static SceneObject Level(ItemFlights flights)
    {
        var bar = new UIExpSlider { shortForm = false };
        var counter = new ResourceIndicator { slider = bar };
        var track = Kit.ProgressBar(out var fill, height: 10).Width(LevelBarWidth);
        bar.Slider = track.Add(new FillSlider { fillImage = fill });
        var words = Kit.Column(
                Kit.Row(
                        Kit.Label("level_number").Oriented(
                            word => word.Require<Text>().Enabled = true,
                            word => word.Require<Text>().Enabled = false),
                        Kit.Label().As(out bar.levelText))
                    .Gap(Theme.NarrowGap).Height(Theme.LineHeight),
                Kit.Row(track, Kit.Label().FontSize(Theme.SmallestSize).Tint(Theme.SoftInk).As(out bar.Count))
                    .Gap(Theme.NarrowGap).Height(Theme.LineHeight - Theme.TinyGap))
            .Gap(0);
        var pill = Kit.Row(Kit.Art("items/experience", 46).As(out counter.icon), words)
            .Named("Level").Gap(Theme.NarrowGap).Pad(new Padding(Theme.SmallGap, Theme.Gap, 0, 0)).Height(Theme.PillHeight)
            .On(Theme.Card, Theme.CardShape with { Radius = 30 })
            .Clickable(out _).OnClick(UIVillageLevel.Show)
            .At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin)
            .With(bar).With(counter);
        flights.Link("experience", counter);
        return pill;
    }

    private static SceneObject ConfirmButtons()
    {
        var buttons = new MapConfirmButtons();
        var row = Kit.Row(
                Kit.IconButton("close", out buttons.cancel, 88, Theme.SoftInk),
                Kit.IconButton("check", out buttons.confirm, 88, Theme.Teal))
            .Named("Drag buttons").Gap(Theme.Gap);
        buttons.panel = row;
        return Kit.Box(row).Named("Drag confirmation").Size(260, 120).With(buttons);
    }
}
