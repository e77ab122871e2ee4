namespace Zelvan.Scenes;

/// <summary>What stays on screen around the menu and the pictures: the counters and the back button.</summary>
public sealed class Hud
{
    public const string Back = "Back";
    public const string Bubbles = "Bubbles";
    public const string Main = "Main";
    public const string Counters = MainUIPartsController.IndicatorPanel;

    /// <summary>The height of the strip that the counters take at the top of the screen.</summary>
    public const float BarHeight = 104;

    /// <summary>The room that one counter needs.</summary>
    public const float CounterWidth = 176;

    private const float PeekSeconds = 3;

    private readonly Animator flags = new();
    private readonly ItemFlights flights;

    public Hud(GuiRoot gui, ItemFlights flights)
    {
        this.flights = flights;

        // The counters come last: each takes the last change that it hears of for its own.
        gui.Manager.uiParts = [Back, Bubbles, Main, Counters];
        foreach (var part in gui.Manager.uiParts)
        {
            flags.Declare(part, ParameterKind.Bool).SetBool(part, true);
        }

        var parts = gui.Hud.With(flags).Add(new MainUIPartsController { hideAnimation = flags, bgPart = [Back] });
        Controller = gui.Hud.Add<MainUIController>();
        BackButton = Part(Back, Kit.Box(Kit.IconButton("back", out Controller.backBtn).At(Anchor.MiddleCenter)))
            .Size(72).At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin);

        var row = Kit.Row(
                Paint().As(out parts.energyIndicator),
                Kit.Row(Money("coins"), Money("gems")).Gap(Theme.SmallGap).As(out parts.coinIndicator))
            .Named("Counters").Gap(Theme.SmallGap).At(Anchor.UpperRight, -Theme.Margin, -Theme.Margin);
        var over = Kit.Box().Named("Lifted counters").Fill();
        CounterLayer = Kit.Box(row).Named("Counter layer").Fill();
        row.With(new CounterLift { under = CounterLayer.Transform, over = over.Transform });
        gui.Hud.Holding(BackButton, CounterLayer);
        gui.Overlay.Holding(over);
        over.Transform.MoveToFirst();
    }

    public MainUIController Controller { get; }

    /// <summary>Belongs to the screen of a picture.</summary>
    public SceneObject BackButton { get; }

    public SceneObject CounterLayer { get; }

    /// <summary>Makes a window hide the menu's buttons and show the counters over its upper right.</summary>
    public static void KeepCountersOver(WindowBase window)
    {
        window.settings |= WindowBase.WindowSettings.HideMainUI;
        window.remainingUIParts = [Counters];
    }

    /// <summary>Makes an object come and go with a part.</summary>
    public SceneObject Part(string part, SceneObject member) =>
        member.With(new HudPart { part = part, flags = flags, fade = member.Ensure<OpacityGroup>() });

    private SceneObject Counter(string name, ResourceIndicator counter)
    {
        var item = ItemDatabase.Instance[name]!;
        var pill = Kit.Counter(out counter.icon, out counter.label).Named(name)
            .Holding(Kit.PlusButton(out _).OnClick(() => Payment.ShowBank(item.ID)));
        (counter.icon.Sprite, counter.minShort) = (item.Icon, 10_000);
        flights.Link(name, counter);
        return Part(Counters, pill);
    }

    // Only the refill's own indicator hears of a refill, so it keeps the count too.
    private SceneObject Paint()
    {
        var countdown = ShopObjects.Refill("paint").As(out RenewableItemsIndicator counter);
        return Counter("paint", counter).Holding(countdown);
    }

    /// <summary>A counter that peeks in when it grows during a picture.</summary>
    private SceneObject Money(string name)
    {
        var counter = new AnimatedResourceIndicator { _targetItem = ItemDatabase.Instance[name]! };
        var pill = Counter(name, counter).With(counter);
        counter.m_animator = pill.Add<Animator>()
            .With(Peek("Rest", 0, 0), Peek("Stay", PeekSeconds, 1, 1).Then("Leave"), Peek("Leave", 1.2f, 1, 1, 1, 0))
            .OnTrigger(AnimatedResourceIndicator.Show, "Stay", fade: Theme.ShowSeconds)
            .OnTrigger(AnimatedResourceIndicator.Hide, "Leave");
        return pill;
    }

    private static AnimationClip Peek(string name, float seconds, params float[] amounts) =>
        new AnimationClip(name, seconds).Drive<HudPart>("", part => part.Peek, (part, to) => part.Peek = to, amounts);
}
