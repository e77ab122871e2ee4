/*
 * Checks the life of windows: how they are found, opened, closed, refused, queued and animated,
 * and how the background and the back key treat a stack of two. Nearly every test adds the lower
 * and upper windows to a GUI, which starts them hidden, and opens them in that order. Unless the
 * second window has NoCloseallOnOpen, opening it closes the first. The order of hooks and events
 * is read from the windows' Calls list, and the background from its single shared instance.
 */
using static Zelvan.SDK.Presentation.WindowBase.WindowSettings;

namespace Zelvan.Game.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// A screen point that the small centred windows leave free, so a click here lands on the
    /// background.
    /// </summary>
    private static readonly Vector2 Corner = new(5, 5);

    private readonly TestApp app = new();
    private readonly LowerWindow lower = new();
    private readonly UpperWindow upper = new();

    private static WindowBackground Background => WindowBackground.Instance!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void WindowsAreFoundByTheirExactTypeAndStartHidden()
    {
        // This holds until a GUI has been added, so it must be read before AddGui.
        Assert.True(GUIManager.IsInitializing);
        var manager = app.AddGui(lower, upper).Manager;

        Assert.False(GUIManager.IsInitializing || lower.SceneObject.Active);
        // GetWindows accepts derived types, but OpenWindow wants the exact type. Neither window is
        // exactly a RecordingWindow, hence the error and the null below.
        Assert.Equal([lower, upper], manager.GetWindows(typeof(RecordingWindow)));
        app.ExpectError("GUI Element of type RecordingWindow not found!");
        Assert.Null(manager.OpenWindow<RecordingWindow>());
        Assert.Same(upper, manager.OpenWindow<UpperWindow>());
        Assert.Same(upper, manager.GetOpened(typeof(LowerWindow), typeof(RecordingWindow)));
        // With true, one open window among the types is enough; with false, all of them must be
        // open. Only the upper one is.
        Assert.True(manager.IsWindowOpened(true, typeof(LowerWindow), typeof(UpperWindow)));
        Assert.False(manager.IsWindowOpened(false, typeof(LowerWindow), typeof(UpperWindow)));
        // Without types, both forms hold as long as a window is open.
        Assert.True(manager.IsWindowOpened(true) && manager.IsWindowOpened(false));
    }

    [Fact]
    public void OpeningAndClosingRunInOrderAndOnlyOnce()
    {
        (lower.OpenSound, lower.CloseSound) = ("in", "out");
        app.AddGui(lower, upper);
        // Sounds and events go into the same list as the window's own hooks, so one string shows
        // the whole sequence.
        AudioController.OnAudioRequested2D += (id, _) => lower.Calls.Add(id);
        lower.OnThisOpened += () => lower.Calls.Add("own opened");
        lower.OnThisClosed += () => lower.Calls.Add("own closed");
        GUIManager.OnWindowOpened += window => lower.Calls.Add($"{window.Name} opened");
        GUIManager.OnWindowClosed += _ => lower.Calls.Add("closed");

        Assert.True(lower.Open(false));
        // The window is already open, so this returns false and adds nothing to the list.
        Assert.False(lower.Open(true));
        // Opening the upper window closes the lower one first, and the lower one finishes
        // completely, "after" included, before the upper one is announced.
        upper.Open();

        Assert.Equal(
            "in, open, own opened, LowerWindow opened, out, close hidden, own closed, closed, after, "
            + "UpperWindow opened",
            string.Join(", ", lower.Calls));
    }

    [Fact]
    public void OnlyForceOvercomesARefusal()
    {
        app.AddGui(lower, upper);
        // The upper window is barred by the global check, the lower one by its own TryOpen.
        WindowBase.CanOpenGlobal += window => window != upper;
        lower.Refuses = true;

        Assert.False(lower.Open(false) || upper.Open(false));
        lower.OpenForced();
        // Closing all windows still respects the refusal; only the forced Close below gets past
        // it.
        GUIManager.Instance.CloseAllWindows(true);
        Assert.True(lower.IsOpened);
        lower.Close(true);
        Assert.False(lower.IsOpened);
    }

    /// <summary>
    /// The last two rows differ in the upper window alone: a Secondary window closes together with
    /// a plain one above it, but two Secondary windows both stay open and the key reports false.
    /// </summary>
    [Theory]
    [InlineData(Normal, NoCloseallOnOpen, false, false, true)]
    [InlineData(Normal, Popup, false, true, true)]
    [InlineData(Secondary, NoCloseallOnOpen, false, false, true)]
    [InlineData(Secondary, Secondary | NoCloseallOnOpen, true, true, false)]
    public void TheBackKeyClosesWhatItMay(
        WindowBase.WindowSettings below, WindowBase.WindowSettings above, bool lowerStays, bool upperStays, bool wasAny)
    {
        OpenBoth(below, above);
        List<bool> returns = [];
        GUIManager.OnReturn += returns.Add;

        app.Press(Key.Escape);

        // Single also proves that OnReturn is raised exactly once per key press, even when no
        // window closes.
        Assert.Equal((lowerStays, upperStays, wasAny), (lower.IsOpened, upper.IsOpened, returns.Single()));
    }

    /// <summary>
    /// In the first three rows the Secondary window below asks for nothing, so they show the upper
    /// window's wish alone. Rows three and four differ only in the window below: a Normal one adds
    /// the solid background.
    /// </summary>
    [Theory]
    [InlineData(Secondary, HideDarkBack, false, false, false)]
    [InlineData(Secondary, HideDarkBack | UseVignetteBack, false, true, false)]
    [InlineData(Secondary, UseTransparentBack, false, false, true)]
    [InlineData(Normal, UseTransparentBack, true, false, true)]
    [InlineData(Normal, UseVignetteBack, true, true, true)]
    public void TheBackgroundIsTheUnionOfTheWindowsWishes(
        WindowBase.WindowSettings below, WindowBase.WindowSettings above, bool solid, bool vignette, bool clickable)
    {
        // NoCloseallOnOpen keeps the lower window open, so that both windows have a say.
        OpenBoth(below, above | NoCloseallOnOpen);
        // Gives the background time to settle before its images are read.
        app.Wait(0.5f);

        Assert.Equal(
            (solid, vignette, clickable),
            (Background.solidBackground!.Image.Enabled, Background.vignetteBackground!.Image.Enabled,
                Background.clickArea.Enabled));
    }

    [Fact]
    public void ClicksOnTheBackgroundCloseWindowsFromTheTopAndItFollowsThemDown()
    {
        OpenBoth(Normal, NoCloseallOnOpen);
        // Sibling order decides what lies on top. The background belongs directly below the
        // topmost open window.
        string[] Order() => [.. lower.SceneObject.Parent!.Children.Select(child => child.Name)];
        Assert.Equal([lower.Name, Background.Name, upper.Name], Order());

        app.Click(Corner);
        Assert.Equal((true, false), (lower.IsOpened, upper.IsOpened));
        // With the upper window closed, the background has moved down below the lower one, so the
        // next click closes that.
        Assert.Equal([Background.Name, lower.Name, upper.Name], Order());

        app.Click(Corner);
        app.Wait(0.5f);
        // With no window left, the background must also stop catching clicks, or it would block
        // the scene.
        Assert.False(lower.IsOpened || Pointer.IsOverUI(Corner) || Background.solidBackground!.Image.Enabled);
    }

    [Fact]
    public void AClickBehindAManualWindowClosesTheOthers()
    {
        OpenBoth(Normal, ManualCloseOnly | NoCloseallOnOpen);
        // The upper window ignores background clicks, and the click goes on to the window below
        // instead of being lost.
        app.Click(Corner);
        Assert.Equal((false, true), (lower.IsOpened, upper.IsOpened));
    }

    [Fact]
    public void AnInterruptedAnimationTurnsBackFromWhereItIs()
    {
        var root = SceneObject.UI("Animated");
        var opacity = root.Add<OpacityGroup>();
        root.Add(lower);
        // The call at the end of the Hide clip tells the window that it may finish closing.
        root.Add<Animator>().With(
            new AnimationClip("Show", 1).Alpha("", [0, 1], Easing.linear),
            new AnimationClip("Hide", 1).Alpha("", [1, 0], Easing.linear).AtEnd<WindowBase>(w => w.AnimatorFinish()));
        app.AddGui(root);

        lower.Open();
        app.Wait(0.3f);
        lower.Close();
        // Show had run for 0.3 of its one second. Hide has to start at that opacity; starting at 1
        // would make the window flash.
        Assert.InRange(opacity.Alpha, 0.25f, 0.35f);
        Assert.True(lower.isClosing && root.Active);
        // From 0.3 the rest of Hide takes 0.3 seconds, so 0.4 is enough, while a full Hide would
        // still be running.
        app.Wait(0.4f);
        Assert.False(lower.isClosing || root.Active);
    }

    [Fact]
    public void AQueuedWindowWaitsForTheOpenOne()
    {
        app.AddGui(lower, upper);
        lower.Open();
        GUIManager.Instance.OpenWindowQueued<UpperWindow>([new QueueConditionWindows()]);
        // The queue has had a whole second to open the window wrongly.
        app.Wait(1);
        Assert.False(upper.IsOpened);

        lower.Close();
        app.Wait(0.2f);
        Assert.True(upper.IsOpened);
    }

    [Fact]
    public void AWindowThatTheOneItClosesLeadsBackToOpensOnce()
    {
        app.AddGui(lower, upper);
        var opened = 0;
        lower.OnThisOpened += () => opened++;
        // Opening the lower window closes the upper one, whose closing event asks for the lower
        // one again while it is still being opened. The nested call must not open it a second
        // time.
        upper.OnThisClosed += lower.Open;
        upper.Open();

        lower.Open();
        // One Close has to be enough, which would fail if the window were opened again.
        lower.Close();

        Assert.Equal((1, false), (opened, lower.IsOpened));
    }

    [Fact]
    public void WindowsOnOneObjectEachHaveTheirMode()
    {
        var root = SceneObject.UI("Shared");
        var badge = root.AddChild(SceneObject.UI("Badge"));
        root.Add(lower);
        root.Add(upper);
        // The modes are named after the window types. The badge belongs to the upper window's
        // mode.
        root.Add<WindowModeSwitcher>().With(nameof(LowerWindow)).With(nameof(UpperWindow), badge);
        app.AddGui(root);

        upper.Open();
        // The lower window is not open, so closing it must not touch the object it shares with the
        // open one.
        lower.Close();
        Assert.True(badge.ActiveInHierarchy);
        lower.Open();
        // Opening the lower window closes the upper one, yet the shared object stays active and
        // only the badge goes.
        Assert.True(root.Active && !badge.Active);
    }

    [Fact]
    public void AFadeOutThatIsTurnedAroundNeverReportsHidden()
    {
        app.AddGui();
        var (vignette, hidden) = (GUIVignette.Main!, 0);
        vignette.OnHidden += () => hidden++;

        // The fade-out is turned around before any time passes, so the vignette ends fully shown
        // at 0.6 and OnHidden stays silent.
        GUIVignette.Hide();
        GUIVignette.Show();
        app.Wait(1);
        Assert.Equal((0, true, 0.6f), (hidden, vignette.Image.Enabled, vignette.Image.Alpha));

        GUIVignette.Hide();
        // A second Hide during the fade must not cause a second OnHidden.
        GUIVignette.Hide();
        app.Wait(1);
        Assert.Equal((1, false), (hidden, vignette.Image.Enabled));
    }

    /// <summary>
    /// Sets the windows up before they join the GUI and opens the upper one last, so it ends on
    /// top. Whether the lower one is still open afterwards depends on the settings passed as above.
    /// </summary>
    private void OpenBoth(WindowBase.WindowSettings below, WindowBase.WindowSettings above)
    {
        (lower.settings, upper.settings) = (below, above);
        app.AddGui(lower, upper);
        lower.Open();
        upper.Open();
    }
}
