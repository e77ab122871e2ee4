using Zelvan.SDK.Defaults;
using static Zelvan.Game.Tests.EconomyRig;
using Views = Zelvan.SDK.Defaults;

namespace Zelvan.Game.Tests;

public sealed class ItemViewTests : IDisposable
{
    private readonly EconomyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OwnedAndNeededFollowTheCountUntilTheViewShowsSomethingElse()
    {
        var view = Show(new Zelvan.SDK.Defaults.ItemPrefab());
        rig.Give(Saw, 3);
        view.Init(new Item(Saw, 60), showWithOwnedCount: true);
        Assert.Equal(("3/60", GUIItem.BadColor), (view.Text!.Value, view.Text.Color));

        rig.Give(Saw, 147);
        Assert.Equal(("60", GUIItem.GoodColor), (view.Text.Value, view.Text.Color));

        view.Init(new Item(Coins, 7));
        rig.Give(Saw, 1);
        Assert.Equal(("7", Coins), (view.Text.Value, view.EntryID));

        view.Init(new Item(Saw, 1), showWithOwnedCount: true);
        view.Init(Item.Coin!.Icon, Item.Coin, "purse", true);
        rig.Give(Saw, 1);
        Assert.Equal(("purse", Coins), (view.Text.Value, view.EntryID));
    }

    [Fact]
    public void OnlyAnActiveViewReportsTapsAndANewItemDropsTheBadge()
    {
        var badge = Part<Text>();
        var view = Show(new Zelvan.SDK.Defaults.BadgeItemPrefab { badge = badge.SceneObject });
        var taps = 0;
        view.OnTapCustom += _ => taps++;
        view.Init(new Item(Saw, 1));
        view.SetBadge(true, "new");
        rig.Click(view.Image);
        Assert.Equal((1, true, "new"), (taps, badge.SceneObject.Active, badge.Value));

        view.Init(new Item(Wheat, 1), isActive: false);
        rig.Click(view.Image);

        Assert.Equal((1, false), (taps, badge.SceneObject.Active));
    }

    [Fact]
    public void AMarkedViewHoldsItsAnimationAndIsMarkedOnceEnoughIsOwned()
    {
        var tick = SceneObject.UI("Tick");
        var modes = Part<ModeSwitcher>().With("Marked", tick).With("NotMarked");
        var view = Show(new Zelvan.SDK.Defaults.MarkedItemPrefab { modes = modes, Anims = Part<Animator>() });
        view.Init(Item.Get(Saw), 2, 0, 0.5f, true);
        rig.Wait(0.4f);
        Assert.Equal((false, 0), (tick.Active, view.Anims!.Speed));

        rig.Wait(0.2f);
        Assert.Equal(1, view.Anims.Speed);

        rig.Give(Saw, 2);
        Assert.Equal((true, "2/2"), (tick.Active, view.Text!.Value));
    }

    [Fact]
    public void AClickableViewMasksItsTextAndItsIconPulsesOnce()
    {
        var pulse = rig.Add(new ScaleTween { Enabled = false });
        var view = Show(new Zelvan.SDK.Defaults.ClickableItemPrefab { iconScaleTweener = pulse, mask = "x{0}" });
        view.Init(Saw, 1, 2);
        Assert.Equal((Saw, "1/2", GUIItem.BadColor), (view.ItemId, view.Text!.Value, view.Text.Color));
        view.Init(Item.Get(Wheat)!, Color.Black, "4");
        Assert.Equal((Wheat, "x4", Color.Black), (view.ItemId, view.Text.Value, view.Text.Color));

        view.MaximazeIcon();
        rig.WaitUntil(() => pulse.Transform.LocalScale.X > 1.19f);
        rig.Wait(0.3f);

        Assert.Equal((Vector3.One, false), (pulse.Transform.LocalScale, pulse.Enabled));
    }

    [Fact]
    public void ABoosterViewStandsOutWhileUnlockedAndCountsUpToTheBoostedAmount()
    {
        var booster = VIP.BoosterType.FreeSeeds;
        var view = Show(new Zelvan.SDK.Defaults.VIPBoosterItemPrefab { booster = booster, bonusColor = Color.Black });
        view.Init(Saw, "5", true);
        Assert.Equal(GUIItem.StandartColor, view.Text!.Color);
        VIP.boosterLevels[(int)booster] = 1;
        view.Init(Saw, "5", true);
        Assert.Equal(Color.Black, view.Text.Color);

        view.BonusMode(5, 10);
        rig.Wait(1);

        Assert.Equal("10", view.Text.Value);
    }

    [Fact]
    public void TheBuyButtonBuysWhatIsStillMissing()
    {
        var view = Show(new Zelvan.SDK.Defaults.BuyItemPrefab { BuyItemButton = Part<Button>(), Price = Part<Text>() });
        var bought = 0;
        view.Init(new Item(Saw, 3), () => bought++, null);
        rig.Give(Saw, 1);
        Assert.Equal("6", view.Price!.Value);

        view.BuyItem();

        Assert.Equal((1, 3, 4), (bought, rig[Saw], rig[Gems]));
        Assert.False(view.BuyItemButton!.SceneObject.Active);
    }

    [Theory]
    [InlineData(63, true)]
    [InlineData(64, false)]
    public void AShortDragIsCancelledAndTheIconAlwaysReturns(int pixels, bool cancelled)
    {
        var view = Show(new DragItemPrefab());
        view.Init(new Item(Saw, 1));
        List<(int, bool)> ends = [];
        DragItemPrefab.OnDragEnd += (id, wasCancelled) => ends.Add((id, wasCancelled));
        var start = Vector2.Round(rig.ScreenPoint(view.Image));

        rig.Drag(start, start + new Vector2(pixels, 0));

        Assert.Equal([(Saw, cancelled)], ends);
        Assert.Equal(Vector3.Zero, view.Image.Transform.LocalPosition);
    }

    [Fact]
    public void ADragViewsTimerCountsDownAndEndsOnce()
    {
        var view = Show(new DragItemPrefab { Progress = Part<UIValueSlider>() });
        var ends = 0;
        view.StartTimer(Clocks.time + 100, 300, () => ends++);
        rig.Pass(40);
        Assert.InRange(view.Progress!.Value, 59, 60);

        rig.Pass(61);
        rig.Pass(1);

        Assert.Equal((1, false), (ends, view.ProgressPanel!.Active));
    }

    [Fact]
    public void TheExperienceBarFillsOnceForEveryLevelGained()
    {
        var bar = rig.Add(new UIExpSlider { Count = Part<Text>(), levelText = Part<Text>() });
        List<string> heard = [];
        Player.OnLevelUpAnimation += (_, _) => heard.Add(bar.levelText!.Value);
        UIExpSlider.OnAnimationEnd += () => heard.Add("end");
        bar.Init(0);

        rig.Give(Exp, 350);
        bar.Value = rig[Exp];
        rig.Wait(3);

        Assert.Equal(["2", "3", "end"], heard);
        Assert.Equal("50/300", bar.Count!.Value);
    }

    [Fact]
    public void AStorageIndicatorShowsTheFillAndStaysWhileFull()
    {
        rig.Add(new Materials { swaps = [new() { Materials = [Material.DefaultUI] }], useUnknownMode = true });
        var indicator = rig.Add(new StorageIndicator
        {
            StorageTag = "barn",
            isEnableIfFull = true,
            icon = Part<Image>(),
            slider = Part<UIValueSlider>(),
        });
        Assert.False(indicator.icon.Enabled);

        rig.Give(Wheat, 29);
        rig.Give(Relic, 4);
        rig.Add(new Camera { IsMain = true });
        var burst = rig.Add(new SceneObject("Burst"));
        burst.Add<ParticleEmitter>();
        burst.Add<AttractedParticles>().Play(Item.Get(Relic), 4, DisplayType.Normal, null, null, indicator);
        rig.Wait(8);

        Assert.Equal((30, 30, true), (indicator.Value, indicator.slider!.maxValue, indicator.icon.Enabled));
        Assert.Equal(30, indicator.slider.RealValue);
    }

    private static T Part<T>() where T : Component, new() => SceneObject.UI(typeof(T).Name).Add<T>();

    private T Show<T>(T view) where T : IconPrefab
    {
        var root = SceneObject.UI("View");
        root.Add(view);
        (view.Image, view.Text) = (Part<Image>(), Part<Text>());
        root.AddChild(view.Text.SceneObject);
        root.AddChild(view.Image.SceneObject).Rect.SizeDelta = new Vector2(100);
        rig.AddCanvas(root);
        return view;
    }
}
