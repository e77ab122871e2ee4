/*
 * Covers two ways of switching what an object shows: a ModeSwitcher, which applies the items of a
 * named or numbered mode, and a GameObjectSwitcher, which picks a child from an animated number.
 * Modes are declared with With, in index order, and chosen through SetMode or Mode. The checks
 * look at the objects, colours, texts, tweens and callbacks that a switch leaves behind.
 */
namespace Zelvan.Game.Tests;

public sealed class ModeSwitcherTests : IDisposable
{
    private static readonly Color Gold = Color.Hex(0xffcc00);

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ACopyStartsInModeZeroAndSwitchesOnlyItsOwnParts()
    {
        Language.Init();
        var template = SceneObject.UI("Card");
        var card = template.Add(new Image { Color = Color.Gray });
        var play = template.AddChild(SceneObject.UI("Play"));
        var price = template.AddChild(SceneObject.UI("Price")).Add<Text>();
        // The object given with a mode is active in that mode only. The card's colour has an item
        // in "play" alone, so leaving that mode must bring back the gray it had before.
        template.Add<ModeSwitcher>()
            .With("play", play, Switch.Color(card, Gold))
            .With("buy", price, Switch.Text(price, "confirm_click"));
        var copy = template.Copy(app.AddCanvas().Transform);
        static object Look(SceneObject of) =>
            (of.Find("Play")!.Active, of.Find("Price")!.Active, of.Get<Image>()!.Color);

        Assert.Equal((true, false, Gold), Look(copy));
        Assert.True(copy.Get<ModeSwitcher>()!.SetMode("buy"));
        Assert.Equal((false, true, Color.Gray), Look(copy));
        Assert.Equal((true, false, Gold), Look(template));

        // The text was set by key, so a change of language afterwards must translate it again
        // without another switch.
        Language.CurrentLanguage = LanguageCode.RU;
        Assert.True(app.Shows("Нажмите"));
    }

    [Fact]
    public void TheSameModeAgainAppliesOnlySoftItemsUntilItIsReset()
    {
        List<string> calls = [];
        // The soft item is declared last, yet it runs before the hard one when both apply.
        var switcher = app.Add<ModeSwitcher>()
            .With("only", Switch.Call(() => calls.Add("hard")), Switch.Call(() => calls.Add("soft"), soft: true));
        switcher.OnSetMode = mode => calls.Add($"set {mode}");

        // The switcher is in mode 0 already, so the hard item is skipped, but the soft item and
        // OnSetMode still run.
        switcher.Mode = 0;
        switcher.ResetMode();
        switcher.Mode = 0;
        // Names are case-sensitive. An unknown name returns false without raising OnSetMode,
        // whereas the unknown index 7 below is logged and still raises it.
        Assert.False(switcher.SetMode("Only"));
        switcher.Mode = 7;

        Assert.Equal(["soft", "set 0", "soft", "hard", "set 0", "set 7"], calls);
        Assert.Contains(app.Logged, entry => entry.Text == "Mode 7 is not specified.");
    }

    [Fact]
    public void ATweenPlaysOnOrJumps()
    {
        var tween = app.Add(new ScaleTween { from = Vector3.Zero, to = Vector3.One, Enabled = false });
        var switcher = app.Add<ModeSwitcher>()
            .With("off", Switch.Tween(tween, forward: false, atOnce: true))
            .With("on", Switch.Tween(tween));

        switcher.SetMode("on");
        app.Wait(0.5f);
        Assert.InRange(tween.Value.X, 0.4f, 0.6f);
        // Leaving "on" in mid-play must also end the running tween; the wait that follows would
        // show it moving away from zero again.
        switcher.SetMode("off");
        app.Wait(0.2f);
        Assert.Equal(Vector3.Zero, tween.Value);
    }

    [Fact]
    public void OlderDataBecomesItems()
    {
        // The null colour is reported with its index but keeps its place in Data, so later items
        // are not shifted. A second call finds nothing left to convert and returns false.
        var entry = new ModeSwitcher.ObjectArray { Objects = [new SceneObject("Shown")], Colors = [null, new()] };
        app.ExpectError("Item of type ColorSwap at index 0 is null");

        Assert.True(entry.ValidateLegacy());
        Assert.False(entry.ValidateLegacy());
        Assert.Equal([typeof(SwitchObjects), null, typeof(SwitchColor)], entry.Data.Select(item => item?.GetType()));
    }

    [Theory]
    [InlineData(1350, "2")]
    [InlineData(599.9f, "1")]
    [InlineData(40, "0")]
    [InlineData(0, "")]
    [InlineData(2400, "1")]
    public void AnAnimatedIndexSwitchesChildrenOnlyOnExactValues(float value, string shown)
    {
        var root = new SceneObject("Frames");
        Array.ForEach(["0", "1", "2"], name => root.AddChild(new SceneObject(name)));
        // The switcher starts from 600 and gets the tested value only once it is in the app, as an
        // animation would write it. An empty result means that no child is active.
        var switcher = root.Add(new GameObjectSwitcher { objectIndexSerialized = 600 });
        app.Add(root);

        switcher.objectIndexSerialized = value;
        app.Step();

        Assert.Equal(shown, string.Concat(root.Children.Where(child => child.Active).Select(child => child.Name)));
    }
}
