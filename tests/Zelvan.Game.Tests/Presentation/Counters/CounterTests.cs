/*
 * Exercises the counter, bars, countdown and stage marks, comparing label text, fill and events as
 * TestApp time passes. Bars are built by the Bar helper with a maximum of 100 and full-length
 * numbers, which the expected texts and fills rely on. Language is initialised in the constructor,
 * before a widget writes its text. Values set without the instant flag are animated, so those
 * tests wait before they read the end state.
 */
namespace Zelvan.Game.Tests;

public sealed class CounterTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject root = SceneObject.UI("Widget");

    public CounterTests() => Language.Init();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ParticlesStepTheCounterAndTheLastKeyEndsThePulse()
    {
        var (normal, additive) = (Material.DefaultUI, new Material());
        app.Add(new Materials { swaps = [new() { Materials = [normal, additive] }] });
        var counter = root.Add(new ResourceIndicator { icon = Part<Image>(), label = Part<Text>(), shortForm = false });
        app.AddCanvas(root);
        List<string> seen = [];
        counter.OnAnimationStep += _ => seen.Add(counter.label!.Value);
        counter.OnAnimationFinish += key => seen.Add($"{key} done");
        counter.OnAllAnimationsFinished += () => seen.Add("all done");

        counter.Init(100);
        // Key a takes the value from 100 to 160 in 3 steps of 20, and b adds the 20 from 160 to
        // 180 with no steps declared. The value is already 120 before AnimationStep is first
        // called.
        counter.AnimationStart("a", 160, 3);
        counter.AnimationStart("b", 180, 0);
        Assert.Equal(120, counter.VisualValue);
        // Key a is stepped four times though it declared three. The label still stops at 180, and
        // a line naming a is logged.
        Array.ForEach(["a", "b", "a", "a", "a"], counter.AnimationStep);
        counter.AnimationEnd("a");

        Assert.Equal(["120", "140", "b done", "160", "180", "a done", "all done"], seen);
        Assert.Contains(app.Logged, entry => entry.Text.EndsWith("StepCount for a", StringComparison.Ordinal));
        // The icon is still lit when the last key ends. The pulse fades over the following frames,
        // and 0.3 s later the normal material is back.
        Assert.Same(additive, counter.icon.Material);
        app.Wait(0.3f);
        Assert.Same(normal, counter.icon.Material);
    }

    /// <summary>
    /// 25 of 50 fills half. 60 of 50 counts as full and the fill stops at 1. A maximum of 0 writes
    /// the value alone, cut to 50 and not rounded to 51, with a full bar.
    /// </summary>
    [Theory]
    [InlineData(25, 50, "25 of 50", 0.5f)]
    [InlineData(60, 50, "Full", 1)]
    [InlineData(50.9, 0, "50", 1)]
    public void ABarWritesItsValue(double value, double max, string text, float fill)
    {
        var bar = Bar(new UIValueSlider { usePatterns = true, normalMode = "{0} of {1}", fullMode = "Full" });
        bar.Set(value, max, true);
        Assert.Equal((text, fill), (bar.Count!.Value, bar.Slider!.Value));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(240)]
    public void ABarTakesTheSameTimeAtAnyFrameRate(int framesPerSecond)
    {
        app.FrameTime = 1f / framesPerSecond;
        var (bar, finishes) = (Bar(new UIValueSlider()), 0);
        bar.OnAnimationFinish += () => finishes++;

        bar.Value = 100;
        app.Wait(0.25f);
        // Halfway through a move of roughly half a second the bar must be near 50 at 60 and at 240
        // frames a second alike, so progress has to depend on time and not on frames.
        Assert.InRange(bar.Value, 40, 60);
        app.Wait(0.3f);
        Assert.Equal(("100/100", 1, false), (bar.Count!.Value, finishes, bar.isUpdating));
    }

    /// <summary>
    /// The bar is at 50 when hidden. A drop to 20 is shown at once on return, while a rise to 80
    /// starts from the old 50 so that the player sees it grow.
    /// </summary>
    [Theory]
    [InlineData(20, "20/100")]
    [InlineData(80, "50/100")]
    public void AChangeWhileHiddenFallsAtOnceOrRisesInView(double value, string firstShown)
    {
        var bar = Bar(new UIValueSlider());
        bar.Init(50);
        root.Active = false;
        bar.Value = value;

        root.Active = true;
        Assert.Equal(firstShown, bar.Count!.Value);
        app.Wait(0.5f);
        Assert.Equal(value, bar.Value);
    }

    [Fact]
    public void ACountdownFillsAsTimeRunsOut()
    {
        var bar = Bar(new UITimeSlider());
        bar.Set(15, 60, true);
        // The fill is the share of time used up: 1 - 15/60 = 0.75.
        Assert.Equal(("15 s", 0.75f), (bar.Count!.Value, bar.Slider!.Value));
    }

    [Fact]
    public void StageMarksKeepTheirWidthAndFollowTheBar()
    {
        var mark = SceneObject.UI("Mark").Add<UIMultistageItem>();
        mark.Rect.Width = 20;
        mark.modeSwitcher = mark.SceneObject.Add<ModeSwitcher>().With("Default").With("Completed");
        var marks = root.Add(new GUIList { prefab = mark.Transform });
        // Stages 0 and 1 are the ends of the bar and get no mark, so four stages give two marks,
        // at 25 and 50.
        var bar = Bar(new UIMultistageSlider { delimiterList = marks, stages = [0, 0.25f, 1, 0.5f] });
        // Switching the root off and on makes the slider lay out its marks before they are read.
        root.Active = false;
        root.Active = true;
        Assert.Equal([(25, 10), (50, 10)], marks.Select(each => (each.Rect.OffsetMin.X, each.Rect.Width)));

        var (half, falls) = ((UIMultistageItem)marks[1]!, 0);
        // Despite its name, OnStageCompleted stays silent when the bar rises past the mark and
        // fires when it falls back below it.
        half.OnStageCompleted += () => falls++;
        bar.Value = 70;
        app.Wait(0.6f);
        Assert.Equal((UIMultistageItem.ItemMode.Completed, 0), (half.Mode, falls));
        bar.Value = 30;
        app.Wait(0.6f);
        Assert.Equal((UIMultistageItem.ItemMode.Default, 1), (half.Mode, falls));
    }

    private T Part<T>() where T : Component, new() => root.AddChild(SceneObject.UI(typeof(T).Name)).Add<T>();

    /// <summary>
    /// Fills in the parts before the bar joins the canvas, so it is complete when it is first
    /// enabled. Returning T keeps the subclass type for the caller.
    /// </summary>
    private T Bar<T>(T bar) where T : UIValueSlider
    {
        (bar.Count, bar.Slider, bar.maxValue, bar.shortForm) = (Part<Text>(), Part<AnchorSlider>(), 100, false);
        app.AddCanvas(root.Add(bar).SceneObject);
        return bar;
    }
}
