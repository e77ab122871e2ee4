/*
 * Drives the tutorial pointers (arrow, frame and hand) through the static FloatingGUI calls, in
 * which an owner string, or null, names the pointer. The constructor adds the main camera and the
 * GUI first, because targets are placed in the HUD and a world target is projected through that
 * camera. Tests then show a pointer, let the app step and read back its place, its visibility or
 * its sprite. Pointers are reused between owners, so several tests check that one owner's calls do
 * not disturb another's.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

public sealed class FloatingGUITests : IDisposable
{
    private readonly TestApp app = new();
    private readonly GuiRoot gui;

    public FloatingGUITests()
    {
        // A size of 3.6 is half the view's height in world units, so 7.2 units fill 720 pixels and
        // one unit measures 100.
        app.Add(new Camera { IsMain = true, Size = 3.6f });
        gui = app.AddGui();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnArrowSitsAboveTheCentreOfItsTargetAndUnderTheWindows()
    {
        // With its pivot in the lower left corner the target has its centre at (100, 50), so the
        // arrow must follow the centre and not the pivot; it hovers 85 above it.
        var target = Target(0);
        (target.Pivot, target.SizeDelta) = (Vector2.Zero, new Vector2(200, 100));

        FloatingGUI.ArrowShow("tutorial", target, Vector3.UnitY);
        app.Step();

        var arrow = FloatingGUI.Get("tutorial")!.Transform;
        AssertNear(new(100, 135), arrow.LocalPosition.AsVector2());
        // Directly after the HUD means drawn over it but under whatever follows, and the arrow
        // must not catch the target's clicks.
        Assert.Equal(gui.Hud.Transform.SiblingIndex + 1, arrow.SiblingIndex);
        Assert.True(app.CanClick(target));
    }

    [Fact]
    public void AnArrowKeepsBobbingAfterItWasHiddenInMidAir()
    {
        FloatingGUI.ArrowShow(null, Target(0));
        app.Wait(0.2f);
        FloatingGUI.SetVisible(null, false);
        FloatingGUI.SetVisible(null, true);
        var body = FloatingGUI.Get(null)!.Transform.Children[0];

        // Reaching both extremes proves that the swing was not cut short by hiding it halfway, and
        // the single tweener that showing it again did not add a second one.
        app.WaitUntil(() => body.LocalPosition.Y > 19);
        app.WaitUntil(() => body.LocalPosition.Y < -19);
        Assert.Single(body.GetAll<FloatLinearTweener>());
    }

    [Fact]
    public void TheNewestPointerShowsUnlessAHandIsShowing()
    {
        var target = Target(0);
        FloatingGUI.ArrowShow("first", target);
        FloatingGUI.FrameShow("second", target);
        Assert.Equal(["second"], Showing("first", "second"));
        FloatingGUI.Hide("second");
        Assert.Equal(["first"], Showing("first", "second"));

        FloatingGUI.HandBegin("hand", Target(200));
        // While a hand is showing, a newer arrow has to wait. A null target ends the hand, and the
        // arrow then appears without being asked for again.
        FloatingGUI.ArrowShow("first", target);
        Assert.Equal(["hand"], Showing("first", "hand"));
        FloatingGUI.HandBegin("hand", null);
        Assert.Equal(["first"], Showing("first", "hand"));
    }

    [Fact]
    public void AWishToStayHiddenOutlivesThePointer()
    {
        // The wish is stored under the owner's name before any pointer exists, and it holds until
        // ClearVisible drops it.
        FloatingGUI.SetVisible("shy", false);
        FloatingGUI.ArrowShow("shy", Target(0));
        Assert.Empty(Showing("shy"));

        FloatingGUI.ClearVisible("shy");
        FloatingGUI.ArrowShow("shy", Target(0));
        Assert.Single(Showing("shy"));
    }

    [Fact]
    public void AHandPressesSlidesToTheEndAndStartsOver()
    {
        FloatingGUI.HandAppend("swipe", Target(-200));
        FloatingGUI.HandAppend("swipe", Target(200));
        var hand = (TutorialHand)FloatingGUI.Get("swipe")!;

        // The hand presses at the first target and is still there 0.7 seconds later. It lets go
        // only at the second, then returns to the first for the next round.
        app.WaitUntil(() => hand.img.Sprite == hand.spritePressed);
        app.Wait(0.7f);
        AssertNear(new(-200, 0), hand.Transform.LocalPosition.AsVector2());
        app.WaitUntil(() => hand.img.Sprite == hand.spriteNormal);
        AssertNear(new(200, 0), hand.Transform.LocalPosition.AsVector2());
        app.Wait(0.6f);
        AssertNear(new(-200, 0), hand.Transform.LocalPosition.AsVector2());
    }

    [Fact]
    public void AFrameEnclosesABoxInTheWorldWithItsPadding()
    {
        var box = app.Add(new BoxCollider { Size = new Vector3(2, 1, 1) });
        box.Transform.Position = new Vector3(1, 1, 5);

        // The box covers 200 by 100 pixels around (100, 100). Padding on two sides makes it 220 by
        // 110 and moves the centre by half of that, to (110, 105).
        FloatingGUI.FrameShow("hint", box.Transform, _padding: new Vector4(0, 0, 20, 10), _rotation: 90);
        app.Step();

        var frame = (FloatingFrame)FloatingGUI.Get("hint")!;
        AssertNear(new(110, 105), frame.Transform.LocalPosition.AsVector2());
        AssertNear(new(220, 110), frame.sizeTransform.Size);
        AssertNear(new(0, 0.5f), frame.arrowRotation!.AnchorMin);
    }

    [Fact]
    public void TheOwnerOfADestroyedTargetCannotTouchTheReusedPointer()
    {
        var target = Target(0);
        FloatingGUI.ArrowShow("old", target);
        target.SceneObject.Destroy();
        // Destruction is not immediate, so the pointer gets two steps to notice that its target is
        // gone and to free itself.
        app.Step(2);
        Assert.False(FloatingGUI.DoesExists("old"));

        FloatingGUI.ArrowShow("new", Target(0));
        FloatingGUI.Hide("old");
        Assert.Single(Showing("new"));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Keeps the order of the names given and leaves out owners with no pointer as well as those
    /// whose pointer is hidden.
    /// </summary>
    private static IEnumerable<string> Showing(params string[] owners) =>
        owners.Where(owner => FloatingGUI.Get(owner)?.SceneObject.Active == true);

    private UIRect Target(float x)
    {
        var target = gui.Hud.AddChild(SceneObject.UI("Target")).Add<Image>().Rect;
        target.AnchoredPosition = new Vector2(x, 0);
        return target;
    }
}
