/*
 * Drives buttons, scroll views, toggles and text fields with simulated pointer and keyboard input.
 * The constructor adds one canvas, on which Ui.Make puts things in the middle, so a pointer at
 * Middle meets them. Counted makes buttons that raise the shared clicks field, and tests compare
 * it after the input has been played. TestApp sends the events and runs the frames.
 */
namespace Zelvan.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestApp app = new();
    private readonly Canvas canvas;
    private int clicks;

    public PointerTests() => canvas = app.AddCanvas();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TenClicksPostedAtOnceAllArriveThroughAChild()
    {
        Ui.Make(new Text { Value = "Go" }).Under(Counted().Under(canvas));
        InputEvent[] click =
            [new InputEvent.KeyChanged(Key.Primary, true), new InputEvent.KeyChanged(Key.Primary, false)];
        // All twenty key events come in one batch, so code that looked at the key's state once a
        // frame would miss clicks. The text lies over the button and must pass them to its parent.
        app.Send([new InputEvent.PointerMoved(Middle), .. Enumerable.Repeat(click, 10).SelectMany(each => each)]);
        Assert.Equal(10, clicks);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("covered")]
    [InlineData("covered while held")]
    [InlineData("switched off")]
    [InlineData("group switched off")]
    [InlineData("group lets through")]
    [InlineData("clipped away")]
    [InlineData("canvas disabled")]
    [InlineData("shrunk to nothing")]
    public void AButtonIsNotClickedWhen(string obstacle)
    {
        // The button stands at x = 20 and reaches from -30 to 70, so Middle is on it. The group is
        // 10 wide, from 15 to 25, so its clip, once enabled, cuts Middle away.
        var group = Ui.Make(new OpacityGroup(), 10, 10, x: 20).Under(canvas);
        var button = Counted().Under(group);
        button.Interactable = obstacle != "switched off";
        group.Interactable = obstacle != "group switched off";
        group.BlocksPointer = obstacle != "group lets through";
        group.SceneObject.Add<Clip>().Enabled = obstacle == "clipped away";
        // Added after the group, so it lies in front of the button when enabled.
        var cover = Ui.Make(new Image { Enabled = obstacle == "covered" }).Under(canvas);
        // Covers the button once it is pressed, and |= keeps the cover there, so the release lands
        // on the cover.
        button.StateChanged += () => cover.Enabled |= button.IsPressed && obstacle == "covered while held";
        canvas.Enabled = obstacle != "canvas disabled";
        group.Transform.LocalScale = new Vector3(obstacle == "shrunk to nothing" ? 0 : 1);

        // With equal ends this is a press and release in place; otherwise the release falls in the
        // screen's corner.
        app.Drag(Middle, obstacle == "released outside" ? Vector2.Zero : Middle);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The pill is a circle of radius 50 and its lip reaches 5 further down, so -54 hits while 52
    /// above misses. (-34, -34) is 48 from the middle, (-45, -45) is 64.
    /// </summary>
    [Theory]
    [InlineData(-49, 0, true)]
    [InlineData(0, -54, true)]
    [InlineData(-34, -34, true)]
    [InlineData(-45, -45, false)]
    [InlineData(45, 45, false)]
    [InlineData(0, 52, false)]
    public void ARoundButtonIsHitWhereItIsDrawnItsLipIncluded(float x, float y, bool hit)
    {
        var button = Counted().Under(canvas);
        button.Get<Image>()!.Shape = RoundedShape.Pill with { Lip = 5 };
        app.Click(Middle + new Vector2(x, y));
        Assert.Equal(hit ? 1 : 0, clicks);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("card")]
    public void AButtonThatShrinksWhilePressedKeepsATapAtItsEdge(string? under)
    {
        var card = Ui.Make(new Image(), 300, 300).Under(canvas);
        var button = Counted().Under(under is null ? canvas : card);
        card.Enabled = under is not null;
        button.StateChanged += () => button.Transform.LocalScale = new Vector3(button.IsPressed ? 0.9f : 1);
        // The press is 48 from the middle on both axes: inside the full half size of 50, outside
        // the 45 left after shrinking. The release must still count, whether the card or nothing
        // lies beneath.
        app.PointerDown(Middle + new Vector2(48, -48));
        app.Wait(0.5f);
        app.PointerUp();
        app.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnInnerCanvasWithItsOwnOrderIsInFrontOfLaterSiblings()
    {
        // The image added next would cover the button by sibling order; the inner canvas's own
        // sorting order has to outrank that.
        Counted().Under(Ui.Make(new Canvas { OverrideSorting = true, SortingOrder = 1 }).Under(canvas));
        Ui.Make(new Image()).Under(canvas);
        app.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(800, 450, 1280, 720)]
    [InlineData(450, 800, 720, 1280)]
    [InlineData(1000, 1000, 1280, 1280)]
    public void AScaledCanvasIsClickedThroughItsCamera(int width, int height, float canvasWidth, float canvasHeight)
    {
        (canvas.Camera, canvas.ReferenceSize) = (app.Add<Camera>(), new(1280, 720));
        var button = Counted().Under(canvas);
        // Pins the button to the corner at Screen.Size, where it fills the last 100 units each
        // way.
        button.Rect.AnchorMin = button.Rect.AnchorMax = button.Rect.Pivot = Vector2.One;
        app.Resize(width, height);

        Assert.Equal(new(canvasWidth, canvasHeight), canvas.Rect.Size);
        // 105 units from the corner misses and 95 hits, so exactly one click proves the scale. At
        // 800 by 450 a unit is 800 / 1280 = 0.625 pixels.
        app.Click(Screen.Size - new Vector2(105 * canvas.ScaleFactor));
        app.Click(Screen.Size - new Vector2(95 * canvas.ScaleFactor));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListByAButtonScrollsItCoastsAndClicksNothing()
    {
        var view = List(out var button);
        app.Drag(Middle, Middle + new Vector2(0, 40), frames: 4);
        var released = view.VerticalPosition;
        app.Wait(3);

        Assert.Equal((0, false), (clicks, button.IsPressed));
        // The content is 1000 taller than the view, so from the middle, 0.5, a pull of 40 leads to
        // about 0.46. Coasting must add at least 0.05 more.
        Assert.InRange(released, 0.4f, 0.48f);
        Assert.InRange(view.VerticalPosition, 0, released - 0.05f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndAnOverPullSpringsBack()
    {
        var view = List(out _);
        var reported = Vector2.Zero;
        view.Moved += position => reported = position;
        app.TurnWheel(Middle, 50);
        app.Wait(1);
        Assert.Equal(1, reported.Y, 0.001f);

        app.Drag(Middle, Middle - new Vector2(0, 200));
        // Pulling beyond the end may pass 1 while the pointer holds it; after the release it
        // returns.
        Assert.True(reported.Y > 1.01f);
        app.Wait(2);
        Assert.Equal(1, reported.Y, 0.001f);
    }

    [Fact]
    public void AToggleReportsClicksButNotSilentChanges()
    {
        var toggle = Ui.Make(new Image()).Under(canvas).SceneObject.Add<Toggle>();
        List<bool> changes = [];
        toggle.Changed += changes.Add;
        app.Click(toggle);
        toggle.SetSilently(false);
        app.Click(toggle);
        app.Click(toggle);
        // The first click switches on, the silent change switches off unreported, and the next two
        // clicks switch on and off.
        Assert.Equal([true, true, false], changes);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimitUntilAClickElsewhere()
    {
        var field = Ui.Make(new Image()).Under(canvas).SceneObject.Add(new TextField { CharacterLimit = 4 });
        field.Label = Ui.Make(new Text()).Under(field);
        string? ended = null;
        field.EndEdit += value => ended = value;

        app.Click(field);
        // The line break is dropped, and the limit counts the emoji as one character although it
        // takes two UTF-16 units.
        app.Type("Я\n😀ab-too long");
        Assert.Equal("Я😀ab", field.Label.Value);
        app.Press(Key.Left);
        app.Press(Key.Left);
        // The caret stands behind the emoji, which goes as a whole. Three characters remain, so of
        // "<b>" just "<" fits.
        app.Press(Key.Backspace);
        app.Type("<b>");
        app.Click(Vector2.Zero);
        // The click elsewhere ended the editing, so this key must change nothing.
        app.Press(Key.Backspace);
        Assert.Equal(("Я<ab", "Я<ab", false), (field.Value, ended, Input.WantsText));
    }

    private Button Counted()
    {
        var button = Ui.Clickable();
        button.Clicked += () => clicks++;
        return button;
    }

    /// <summary>
    /// Puts a button in the middle of content six times the view's height, so that a drag from
    /// Middle starts on the button.
    /// </summary>
    private ScrollView List(out Button button)
    {
        var content = Ui.Make(new Image(), 200, 1200);
        var view = Ui.Make(new ScrollView { Content = content.Rect, Horizontal = false }, 200, 200);
        button = Counted().Under(content.Under(view));
        return view.Under(canvas);
    }
}
