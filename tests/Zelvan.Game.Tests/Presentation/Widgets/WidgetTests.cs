/*
 * Checks small screen widgets on one shared root object: a toast, a running counter, a text that
 * shrinks to fit, and a speech bubble that moves between screens. Part makes the child components
 * that each widget is wired to, and the root is then put on a canvas or a GUI overlay. Time moves
 * only through app.Wait and app.Step, so the waits between the checks are part of what is tested.
 */
using Toast = Zelvan.SDK.Defaults.SoaringText;

namespace Zelvan.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject root = SceneObject.UI("Widget");

    public void Dispose() => app.Dispose();

    [Fact]
    public void AToastFadesOnTimeRestartsAndMakesWayForWindows()
    {
        // No toast exists yet, so these two static calls must simply do nothing.
        Toast.Show("nobody is there to show this");
        Toast.Hide();
        var (text, window) = (Part<Text>(), new LowerWindow());
        var toast = root.Add(new Toast
        {
            text = text,
            colorTweener = text.SceneObject.Add(new ColorTween { to = Color.Clear }),
            scaleTweener = text.SceneObject.Add<ScaleTween>(),
            defaultWidth = 600,
        });
        app.AddGui(window).Overlay.AddChild(root);

        Messages.Show("First", 2.5f);
        app.Wait(2.25f);
        // A quarter of a second is left of 2.5, and the text is about half transparent, as in a
        // fade over the last half second.
        Assert.InRange(text.Alpha, 0.4f, 0.6f);
        Toast.Show("Second");
        // The first toast had 0.25 seconds left. Text that is still there after 2.6 more shows
        // that the second call started the time anew, and by 2.9 it is gone.
        app.Wait(2.6f);
        Assert.True(app.Shows("Second"));
        app.Wait(0.3f);
        Assert.False(toast.IsActive());

        Toast.ShowAnchored("Third", _element: Part<Image>().Rect);
        Assert.Equal((300, 70), (text.Rect.Width, MathF.Round(text.Rect.LocalPosition.Y)));
        window.Open();
        // No time has passed since the third toast appeared, so it was the opening window that hid
        // it.
        Assert.False(toast.IsActive());
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(0, 5000)]
    [InlineData(5, 5)]
    public void ACountEndsExactlyOnItsTarget(int from, int target)
    {
        var counter = root.Add(new CounterText { text = Part<Text>() });
        app.AddCanvas(root);
        counter.Set(from);

        counter.RunCounter(target);
        app.Wait(0.3f);
        // After 0.3 seconds the count is still running, so the text matches the target only in the
        // row 5 to 5, which has nowhere to go.
        Assert.Equal(from == target, counter.text.Value == $"{target}");
        app.Wait(0.6f);
        // After 0.9 seconds in all, a count over 5000 has ended just like one over 10.
        Assert.Equal($"{target}", counter.text.Value);
    }

    [Fact]
    public void ALongTextShrinksToNineTenthsOfItsWidth()
    {
        var text = Part<AutoSizingText>();
        text.Value = "A caption that is far too long";
        // A new part is 100 wide, so nine tenths is 90. The text keeps its preferred width and is
        // scaled down, hence the product.
        Assert.Equal(90, text.PreferredWidth * text.Rect.LocalScale.X, 0.01f);
        text.Value = "Ok";
        // A short text must undo the earlier shrinking.
        Assert.Equal(Vector3.One, text.Rect.LocalScale);
    }

    [Fact]
    public void TheBubbleVisitsTheNamedPlaceOfAShownScreenAndGoesHome()
    {
        var (bubble, tail, top, side) = (Part<Image>().Rect, Part<Image>(), Part<Image>().Rect, Part<Image>().Rect);
        (top.AnchoredPosition, side.AnchoredPosition, side.SizeDelta) = (new(0, 200), new(300, 0), new(50, 60));
        root.Add(new BubbleTargetViewController { bubble = bubble, hiddenGameObjects = [tail.SceneObject] });
        app.Add<Delay>();
        app.AddCanvas(root);
        // No rect has this key, and no screen exists yet. Once the screen appears, the bubble goes
        // to its first rect, "top".
        UIBubbleController.SetPositionKey("unknown");

        var screen = app.Add(new UIBubbleController
        {
            rects = [new() { id = "top", target = top }, new() { id = "side", target = side }],
        });
        app.Step(3);
        Assert.Equal((top.Position, false), (bubble.Position, tail.SceneObject.Active));
        UIBubbleController.SetPositionKey("side");
        // A new key moves the bubble without a step in between, and the bubble also takes on the
        // target's size of 50 by 60.
        Assert.Equal((side.Position, side.Size), (bubble.Position, bubble.Size));

        // Going off, on and off again within one frame must still send the bubble home, with its
        // own width of 100 and its hidden objects back.
        screen.Enabled = false;
        screen.Enabled = true;
        screen.Enabled = false;
        app.Step(3);
        Assert.Equal((Vector2.Zero, 100, true), (bubble.AnchoredPosition, bubble.Width, tail.SceneObject.Active));
    }

    /// <summary>
    /// Puts each component on a child of its own, so that moving or scaling one part leaves its
    /// siblings alone.
    /// </summary>
    private T Part<T>() where T : Component, new() => root.AddChild(SceneObject.UI(typeof(T).Name)).Add<T>();
}
