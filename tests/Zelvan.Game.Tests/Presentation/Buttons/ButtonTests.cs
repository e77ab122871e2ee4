/*
 * Clicks and presses UI buttons through TestApp and checks what they report and how they look. The
 * shared heard list collects both the ids of requested 2D sounds and the strings written by
 * callbacks, so one assert covers sound and action together. The constructor prepares root with a
 * gray image, each test adds the button parts it needs, and AddCanvas then puts root on screen so
 * that pointer input can reach it.
 */
namespace Zelvan.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject root = SceneObject.UI("Button");
    private readonly List<string> heard = [];
    private readonly Image image;

    public ButtonTests()
    {
        image = root.Add(new Image { Color = Color.Gray });
        // Sounds land in the same list as callbacks, so an unexpected sound makes an exact
        // comparison of heard fail.
        AudioController.OnAudioRequested2D += (id, _) => heard.Add(id);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void APressShrinksAndLightsTheButtonUntilItIsReleased()
    {
        var additive = new Material();
        // The pair maps "no material" to the additive one. The image starts with a null Material,
        // so a press lights it with additive and a release gives null back.
        app.Add(new Materials { swaps = [new() { Materials = [null, additive] }] });
        root.Add(
            new EnhancedButton { scaleTweener = [root.Add<ScaleTween>()], colorTweener = [root.Add<ColorTween>()] });
        app.AddCanvas(root);

        app.PointerDown(app.ScreenPoint(root));
        // 0.2 s is enough for both tweens to finish, so the asserts see end values and not a point
        // on the way.
        app.Wait(0.2f);
        Assert.Equal((0.9f, 0.185f, additive), (root.Transform.LocalScale.X, image.Color.R, image.Material));
        app.PointerUp();
        app.Wait(0.2f);
        Assert.Equal((1, Color.Gray, null), (root.Transform.LocalScale.X, image.Color, image.Material));
        Assert.Equal(["tap"], heard);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsReleasedAndComesBackAtRest()
    {
        root.Add(new EnhancedButton { scaleTweener = [root.Add<ScaleTween>()] }).OnTap += down => heard.Add($"{down}");
        root.Add(new HoldableButton { onPress = () => heard.Add("press"), onRelease = () => heard.Add("release") });
        app.AddCanvas(root);

        app.PointerDown(app.ScreenPoint(root));
        app.Wait(0.2f);
        // The object is hidden with the pointer still down and no PointerUp follows, so the
        // release has to come from the deactivation.
        root.Active = false;
        root.Active = true;

        // The list is sorted because the order between components is not under test. Ordinal order
        // puts capitals first, which is why False and True lead. Each string appears once, so
        // nothing is released twice.
        Assert.Equal(["False", "True", "press", "release", "tap"], heard.Order(StringComparer.Ordinal));
        // No frame has run since the button came back, so the scale is restored at once and not by
        // a tween.
        Assert.Equal(Vector3.One, root.Transform.LocalScale);
    }

    [Fact]
    public void ATabReportsItsCategoryAndKeepsItsBadgeUnlessGivenACount()
    {
        var badge = root.AddChild(SceneObject.UI("Badge"));
        var count = badge.AddChild(SceneObject.UI("Count")).Add<Text>();
        var tab = root.Add(
            new TabItem { icon = image, tabImage = image, myButton = root.Add<Button>(), CountOfNew = count });
        app.AddCanvas(root);

        // 3 is the badge count and 7 the category passed to the callback on a click.
        tab.Init(null, 3, false, 7, category => heard.Add($"tab {category}"), "Gems");
        app.Click(root);
        // A count of -1 means "leave the badge alone", so 3 is still shown. A count of 0 hides the
        // Badge object, the parent of the count text.
        tab.Reset(true, -1);
        Assert.Equal(["tab 7", "tap"], heard);
        Assert.True(app.Shows("3"));
        tab.Reset(true, 0);
        Assert.False(badge.Active);
    }

    [Fact]
    public void AReusedListButtonHasOnlyItsLastAction()
    {
        root.Add<Button>();
        var item = root.Add<SimpleTextButton>();
        app.AddCanvas(root);

        item.Init(() => heard.Add("old"), "Old");
        // A second Init replaces the action instead of adding to it, and Deinit removes it, so the
        // last click adds nothing. No sound id appears either, unlike with the tab.
        item.Init(() => heard.Add("new"), "New");
        app.Click(root);
        item.Deinit();
        app.Click(root);

        Assert.Equal(["new"], heard);
    }

    [Fact]
    public void AConfirmButtonActsOnOneClickAndReturnsToNormal()
    {
        var modes = root.Add<ModeSwitcher>().With("Normal").With("Wait");
        var button = root.Add(new ConfirmButton { animator = root.Add<Animator>(), onClick = () => heard.Add("paid") });
        app.AddCanvas(root);
        // Setting Wait in code stands for a first click. The one real click then pays and puts the
        // ModeSwitcher back at index 0, Normal.
        button.Mode = ConfirmButton.Modes.Wait;

        app.Click(root);

        Assert.Equal(("paid", 0), (heard.Single(), modes.Mode));
    }

    [Fact]
    public void ASliderSwitchTellsItsAnimatorItsMode()
    {
        var animator = root.Add<Animator>().With(new AnimationClip("Off", 1), new AnimationClip("On", 1))
            .When("isOn", true, "On");
        var toggle = root.Add(new Zelvan.SDK.Defaults.ToggleSlider { animator = animator }).With("off").With("on");
        app.AddCanvas(root);

        // SetMode passes the mode on as the animator's isOn value, and the When rule turns that
        // into the On clip. The wait gives the animator frames to change state.
        toggle.SetMode("on");
        app.Wait(0.5f);

        Assert.True(animator.Current.Is("On"));
    }

    [Fact]
    public void ACheckBoxReportsClicksOnly()
    {
        var box = root.Add(new CheckBoxButton { checkImage = root.AddChild(SceneObject.UI("Tick")).Add<Image>() });
        box.OnChange += on => heard.Add($"{on}");
        app.AddCanvas(root);

        // Active here is the tick and not the object's visibility, so root can still be clicked.
        // Setting it in code stays silent, and the click then turns it on and reports True once.
        box.Active = false;
        app.Click(root);

        Assert.Equal(["True"], heard);
    }
}
