/*
 * Checks the GUI manager's shared services: hiding and showing parts of the HUD, converting
 * positions between spaces, swapping sprite materials and announcing a new screen size. Visibility
 * requests are kept under the name of whoever made them and settled at the next step, so the tests
 * step the app before they read the events. Most calls go through static members, which need a GUI
 * added to the app first.
 */
namespace Zelvan.Game.Tests;

public sealed class GUIManagerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ShowingWinsAndOnlyNetChangesAreAnnounced()
    {
        app.AddGui();
        List<string> heard = [];
        GUIManager.OnUIVisibilityChanged += (part, visible) => heard.Add($"{part} {(visible ? "on" : "off")}");

        // Hide and show for Main fall into the same step. Show wins, Main stays as it was, and
        // nothing is announced.
        GUIManager.UIHide("a", "Main");
        GUIManager.UIShow("b", "Main");
        app.Step();
        Assert.Empty(heard);

        // Once the show request of "b" is withdrawn, the older hide of "a" takes effect: Main goes
        // off.
        GUIManager.UIReset("b");
        app.Step();
        // A new hide from "a" replaces its earlier one, so Main comes back as Bubbles goes.
        GUIManager.UIHide("a", "Bubbles");
        app.Step();
        // The parts named here are the exceptions that stay visible, so Bubbles comes back and
        // Main is unchanged.
        GUIManager.UIHideAll("a", "Main", "Bubbles");
        app.Step();
        Assert.Equal(["Main off", "Main on", "Bubbles off", "Bubbles on"], heard);
    }

    [Fact]
    public void AWindowHidesTheHudWhileItIsOpen()
    {
        var window = new LowerWindow { settings = WindowBase.WindowSettings.HideMainUI };
        // Bubbles is exempt from HideMainUI, which leaves Main as the one hidden part.
        window.remainingUIParts = ["Bubbles"];
        app.AddGui(window);

        window.Open();
        Assert.Equal(["Main"], GUIManager.UIParts.Where(GUIManager.IsUIHidden));
        window.Close();
        Assert.False(GUIManager.IsAnyUIHidden());
    }

    [Fact]
    public void APositionIsKnownInEverySpaceEvenAfterItsTargetIsGone()
    {
        app.Resize(640, 360);
        var camera = app.Add(new Camera { IsMain = true, Size = 18 });
        var marker = app.AddGui().Hud.AddChild(SceneObject.UI("Marker"));
        marker.Rect.AnchoredPosition = new Vector2(320, 180);
        // The position is taken when the object is built, so it outlives the marker destroyed
        // next.
        var position = new GUIManager.MultispacePosition(marker.Transform);
        marker.DestroyNow();

        void Expect(Vector2 expected, CoordSpace space) =>
            Assert.InRange(Vector2.Distance(expected, position.GetPosition(space).AsVector2()), 0, 0.01f);
        // The canvas is 1280 by 720 units on a 640 by 360 screen, a scale of 0.5. From the centre
        // at (320, 180) the marker lies 320 * 0.5 = 160 and 180 * 0.5 = 90 pixels away, which
        // gives (480, 270).
        Expect(new(480, 270), CoordSpace.ScreenSpace);
        Expect(new(320, 180), CoordSpace.UISpaceLocal);
        // A camera size of 18 spans half the screen height, 180 pixels, so 160 and 90 pixels
        // become 16 and 9 world units.
        Expect(new(16, 9), CoordSpace.WorldSpace);
        Assert.InRange(position.GetPosition(CoordSpace.WorldSpace).Z, 100, 100 + camera.Near + 0.01f);
    }

    [Theory]
    [InlineData(MaterialType.UINormal, GUIManager.SpriteMode.Grayscale, MaterialType.Grayscale)]
    [InlineData(MaterialType.UIPostDraw, GUIManager.SpriteMode.Additive, MaterialType.UIPostDrawAdditive)]
    [InlineData(MaterialType.GrayscalePost, GUIManager.SpriteMode.Normal, MaterialType.UIPostDraw)]
    public void APostDrawnImageStaysSoInEveryMode(MaterialType from, GUIManager.SpriteMode mode, MaterialType to)
    {
        // Each material type gets its own instance, so Assert.Same can tell exactly which one was
        // chosen.
        app.Add(new Materials { list = [.. Enum.GetValues<MaterialType>().Select(_ => new Material())] });
        var image = new Image { Material = Materials.Get(from) };

        GUIManager.ToggleSpriteMode([image], mode);

        Assert.Same(Materials.Get(to), image.Material);
    }

    [Fact]
    public void AResizedScreenIsAnnounced()
    {
        app.AddGui();
        var sizes = new List<Vector2>();
        GUIManager.OnDimentionChangeGlobal += () => sizes.Add(GUIManager.RectTransform.Size);

        app.Resize(450, 800);
        app.Step();

        // A screen of 450 by 800 gives a canvas of 720 by 1280, and the change is announced once.
        Assert.Equal([new Vector2(720, 1280)], sizes);
    }
}
