/*
 * Builds the booster buttons, the gauges on two of them and the label for a booster reward. Build
 * walks BoosterKinds.All and calls each kind's Button delegate, which leads back to PlainButton,
 * BombButton or BrushButton here; all three go through the private Button, which sets the fields
 * that boosters share. The bomb and brush methods make their gauge first, pass it in to lie under
 * the icon, and then look up named children of the finished button to animate or tint them.
 */
using static Zelvan.Scenes.PaletteStrip;

namespace Zelvan.Scenes;

/// <summary>The four booster buttons: down the right side of a wide window, above the palette in a tall one.</summary>
public static class BoosterBar
{
    /// <summary>
    /// The side of a square button; the gauge discs and the tray's padding are worked out from it.
    /// </summary>
    private const float Size = 96;

    /// <summary>
    /// The padding makes up the difference between a button and Thickness, so the tray is as thick
    /// as that measure of the palette strip. In a tall window the bar is raised by the same
    /// thickness, a margin and a gap, to stand clear of the strip.
    /// </summary>
    public static SceneObject Build(ItemFlights flights) => Kit.Row(
            [.. BoosterKinds.All.Select(kind => kind.Button(kind, flights))])
        .Named("Boosters").Gap(Theme.RowGap).Pad((Thickness - Size) / 2).On(Theme.Card, Tray)
        .Oriented(
            static bar => Place(bar.At(Anchor.MiddleRight, -Theme.Margin), vertical: true),
            static bar => Place(bar.At(Anchor.LowerCenter, 0, Theme.Margin + Thickness + Theme.RowGap), vertical: false));

    public static SceneObject RewardLabel()
    {
        var label = new BonusBoosterLabel();
        var pill = Kit.Row(
                Kit.Art(null, 40).As(out label.image),
                Kit.Label().Says("+"),
                Kit.Label().With(out label.countText))
            .Named("Pill").Gap(Theme.TinyGap).Pad(Theme.Gap, 0).Height(Theme.PillHeight)
            .On(Theme.Card, Theme.CardShape with { Radius = 30 })
            .At(Anchor.MiddleCenter).Untouchable();
        // The clips below move and fade the child named Pill, not this root, so the label's place
        // in either window shape is left alone.
        var root = Kit.Box(pill).Named("Booster reward").Size(Size, 60).With(label).Oriented(
            static spot => spot.At(Anchor.MiddleRight, -Theme.Margin, -280),
            static spot => spot.At(Anchor.LowerRight, -Theme.Margin, Thickness + 68));
        label.animator = root.Add<Animator>()
            .With(
                new AnimationClip("Away").Alpha("Pill", [0]).Move("Pill", [(0, 24)]),
                new AnimationClip("Shown").Alpha("Pill", [1]).Move("Pill", [(0, 0)]))
            .When("active", true, "Shown", fade: Theme.ShowSeconds)
            .When("active", false, "Away", fade: Theme.ShowSeconds);
        return root;
    }

    private static void Place(SceneObject bar, bool vertical) => bar.Require<LinearLayout>().IsVertical = vertical;

    /// <summary>
    /// Has no use for the flights, but takes them to fit the delegate type of BoosterKind.Button.
    /// </summary>
    public static SceneObject PlainButton(BoosterKind kind, ItemFlights flights) => Button(new Booster(), kind);

    public static SceneObject BombButton(BoosterKind kind, ItemFlights flights)
    {
        var meter = Resources.Fill(
            new CommulateBooster
            {
                itemFiller = ItemDatabase.Instance["bomb_charge"]!,
                itemMain = ItemDatabase.Instance[kind.Item]!,
            },
            "boosters/bomb_charge");
        var bomb = new Bomb { bombFiller = meter, doneSound = "bomb_ready" };
        bomb.UnlockConditionForHint = new AfterBoosterLessons();
        var gauge = Gauge(Theme.Accent, out meter.fillSlider).With(meter);
        var button = Button(bomb, kind, gauge);
        button.Holding(Kit.Art("items/bomb_charge", 30).Named("Charge")
            .At(Anchor.UpperLeft, -Theme.Hairline, Theme.Hairline).As(out meter.icon));
        // The meter and the bomb share one animator, on the child that Button names Icon; renaming
        // that child there would break this lookup.
        meter.bombIconAnimation = bomb.bombIconAnimation = button.Find("Icon")!.Add<Animator>()
            .With(
                new AnimationClip("Idle"),
                new AnimationClip("Ready", 1.6f).Rotate("", [0, 9, -9, 6, -4, 0], end: 0.7f).Looping(),
                new AnimationClip("Up", 0.2f).Scale("", [1, 1.14f, 1]).Then("Idle"))
            .When("Done", true, "Ready")
            .When("Done", false, "Idle")
            .OnTrigger("Up", "Up");
        flights.Link("bomb_charge", meter);
        return button;
    }

    public static SceneObject BrushButton(BoosterKind kind, ItemFlights flights)
    {
        var brush = new BrushBooster { brushSound = "brush" };
        var gauge = Gauge(Theme.Teal, out brush.filler);
        var button = Button(brush, kind, gauge);
        // Has to follow the call of Button, which creates brush.mode and adds the badge found
        // here. The other modes do not list the gauge, so it shows only while brushing.
        brush.mode.With("brushing", gauge, Switch.Color(button.Find("Badge")!.Require<Image>(), Theme.Teal));
        return button.Holding(Bursts.Sparkle().Hidden().As(out brush.brushEffects));
    }

    private static SceneObject Gauge(Color color, out Image fill)
    {
        // With Size at 96 the ring is 88 across and the paper disc over it 74, which leaves a rim
        // of 7 in view.
        var ring = Ring(Size - 8, color, out fill);
        fill.FillAmount = 0;
        return Kit.Box(Disc(Size - 8, Theme.Line), ring, Disc(Size - 22, Theme.Paper)).Named("Gauge").Fill();
    }

    // A booster's reward for each use, and any other tuning, comes from the data file of its item.
    private static SceneObject Button(Booster booster, BoosterKind kind, SceneObject? gauge = null)
    {
        var item = kind.Item;
        (booster.boostAction, booster.item) = (kind.Action, ItemDatabase.Instance[item]!);
        Resources.Fill(booster, $"boosters/{item}");
        var badge = Kit.Badge(out booster.countText).At(Anchor.LowerRight, Theme.TinyGap, -Theme.TinyGap)
            .As(out Image badgeFace);
        // The gauge comes first so that the icon and the badge are drawn over it; a plain button
        // passes null here.
        var button = Kit.Box(
                gauge,
                Kit.Art($"items/{item}", 60).Named("Icon").At(Anchor.MiddleCenter),
                Kit.Art(null, 26).Named("Reward").At(Anchor.UpperRight, Theme.Hairline, Theme.Hairline)
                    .As(out booster.rewardImage),
                badge)
            .Named(item).Size(Size).On(Theme.Sand, Theme.ButtonShape with { Lip = 3, Shadow = default })
            .Clickable(out booster.button);
        booster.mode = button.Add<ModeSwitcher>()
            .With("none", Switch.Color(badgeFace, Theme.Teal))
            .With("owned", Switch.Color(badgeFace, Theme.Ink));
        return button.With(booster);
    }
}
