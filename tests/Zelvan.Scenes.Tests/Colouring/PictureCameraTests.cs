/*
 * Checks the camera over a staged picture: clicks, swipes, panning, zoom, flights to a fragment,
 * restrictions and the framing of the whole picture. The constructor subscribes to the camera's
 * static events and writes each click and swipe into one list in order, so a test can compare what
 * was heard and what was not. Input goes in through the stage, and a wait lets glides and eased
 * zooms settle before positions are compared. The static usings let the camera's static members,
 * such as Reset, Seek and Block, be used by their bare names.
 */
using static Zelvan.Game.Pictures.SVGCameraController;
using static Zelvan.SDK.Core.RestrictedCamera<Zelvan.Game.Pictures.SVGCameraController, Zelvan.Game.Pictures.SVGCameraController.Restrictions>;

namespace Zelvan.Scenes.Tests;

public sealed class PictureCameraTests : IDisposable
{
    private static readonly Vector2 Spot = new(800, 300);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the stage exists before the
    /// handlers are added.
    /// </summary>
    private readonly StagedPicture app = new();
    private readonly List<string> heard = [];

    public PictureCameraTests()
    {
        // A refused click is recorded as well, for example as "click refused on UI", which tells
        // it from one that was never reported.
        OnClick += (allowed, isUI) => heard.Add($"click{(allowed ? "" : " refused")}{(isUI ? " on UI" : "")}");
        OnSwipe += (allowed, way) => heard.Add($"swipe{(allowed ? "" : " refused")} {way.X} {way.Y}");
    }

    private SVGCameraController Camera => app.Camera;

    public void Dispose() => app.Dispose();

    [Fact]
    public void NoneOfTenInstantClicksIsLostThoughAListenerFails()
    {
        app.ExpectError("broken listener");
        OnClick += (_, _) => throw new InvalidOperationException("broken listener");

        // Even numbers press and odd ones release, so 20 events sent at once make ten clicks.
        app.Send([.. Enumerable.Range(0, 20).Select(i => new InputEvent.KeyChanged(Key.Primary, i % 2 == 0))]);

        Assert.Equal(Enumerable.Repeat("click", 10), heard);
    }

    [Fact]
    public void ADragKeepsThePointUnderThePointerAndGlidesOn()
    {
        var grabbed = Under(Spot);
        app.Drag(Spot, Spot + new Vector2(100, 0));
        var released = Camera.scrollOffset.X;
        Assert.Equal(grabbed.X, Under(Spot + new Vector2(100, 0)).X, 0.2f);

        app.Wait(1);

        // The offset goes on falling after the release: the camera moves left while the picture
        // follows the drag to the right.
        Assert.InRange(released - Camera.scrollOffset.X, 0.3f, 1.5f);
        Assert.StartsWith("swipe", Assert.Single(heard));
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerWithinTheLevels()
    {
        var (point, zoom) = (Under(Spot), Camera.zoom);
        app.TurnWheel(Spot, 3);
        app.Wait(0.5f);
        // Each notch divides the zoom by 1.25, so three turn 1 into 0.512; a smaller value is a
        // closer view.
        Assert.Equal(zoom / (1.25f * 1.25f * 1.25f), Camera.zoom, 0.001f);
        Assert.Equal(0, Vector3.Distance(point, Under(Spot)), 0.001f);

        app.TurnWheel(Spot, -1);
        app.Wait(0.5f);
        Assert.Equal(0, Vector3.Distance(point, Under(Spot)), 0.001f);

        app.TurnWheel(Spot, 30);
        app.Wait(2);
        Assert.Equal(Camera.minZoomValue, Camera.zoom);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void WheelingOutEndsAtTheWholePictureInItsPlace(int width, int height)
    {
        app.Resize(width, height);
        Reset();
        app.Wait(2);
        // Zooms in and pans away first, so that wheeling out has both to undo.
        app.TurnWheel(Screen.Size / 3, 6);
        app.Drag(Screen.Size / 2, Screen.Size);
        app.Wait(1);

        app.TurnWheel(Screen.Size * 0.7f, -20);
        app.Wait(1);

        Assert.InRange(Camera.zoom / Camera.DefaultZoom, 0.99f, 1.2f);
        Assert.Equal(0, Vector3.Distance(startingPosition, Camera.scrollOffset), 0.01f);
    }

    [Fact]
    public void SpreadingTwoFingersToTwiceTheirDistanceHalvesTheZoomAndIsNoTap()
    {
        var (point, zoom, half) = (Under(Spot), Camera.zoom, new Vector2(50, 0));
        // The reach scales the half distance: the fingers begin 100 pixels apart and end 200
        // apart, always with Spot in the middle. The point there must therefore stay in place
        // while the zoom halves.
        foreach (var (phase, reach) in new[] { (TouchPhase.Began, 1), (TouchPhase.Moved, 2), (TouchPhase.Ended, 2) })
        {
            app.Send(
                new InputEvent.Touched(1, phase, Spot - half * reach),
                new InputEvent.Touched(2, phase, Spot + half * reach));
        }

        app.Wait(1);

        Assert.Equal(zoom / 2, Camera.zoom, 0.001f);
        Assert.Equal(0, Vector3.Distance(point, Under(Spot)), 0.001f);
        Assert.Empty(heard);
    }

    [Fact]
    public void RestrictionsStopPanWheelAndButtonsButNotWhatIsAllowed()
    {
        var button = SceneObject.UI("Button");
        button.Add<Image>();
        button.Add<Button>().Clicked += () => heard.Add("button");
        app.AddCanvas(button).SceneObject.Add<GraphicRaycasterRestrictedSVGCamera>();
        var (item, view) = (app.Items.First(), (Camera.scrollOffset, Camera.zoom));
        // Everything is blocked first, and then one item is let through as the exception.
        Block(Camera, Restrictions.Everything);
        Allow(Camera, Restrictions.None, [item.SceneObject]);

        app.TurnWheel(Spot, 2);
        app.Drag(Spot, Spot + new Vector2(0, 100));
        app.Click(Screen.Size / 2);

        // Blocked input is still reported, as refused, but the button hears nothing and the view
        // does not move.
        Assert.Equal(["swipe refused 0 -1", "click refused on UI"], heard);
        Assert.Equal(view, (Camera.scrollOffset, Camera.zoom));
        Assert.Equal([item], app.Items.Where(other => CheckClickAllowed(other.Transform)));

        Block(Restrictions.None, forced: true);
        app.Click(Screen.Size / 2);
        Assert.Contains("button", heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InputRestsDuringAFlightAndReturnsHoweverItEnds(bool cutShortByZoom)
    {
        var item = app.Items.Last(item => item.CanSelect);
        OnCameraReach += () => heard.Add("reached");
        Seek(item);
        // This click falls into the flight and must leave no trace, not even a refused one; only
        // the click after the wait is heard.
        app.Click(Spot);
        if (cutShortByZoom)
        {
            // An instant zoom ends the flight early. The arrival must still be announced and input
            // must return, though the item is then not brought to the middle.
            Camera.Zoom(ZoomLevel.Min, 0, instant: true);
        }

        app.Wait(1.1f);
        app.Click(Spot);

        Assert.Equal(["reached", "click"], heard);
        Assert.Equal(Camera.GetZoomValue(cutShortByZoom ? ZoomLevel.Min : ZoomLevel.Show), Camera.zoom);
        Assert.Equal(!cutShortByZoom, Vector2.Distance(app.OnScreen(StagedPicture.Middle(item)), Screen.Size / 2) < 1);
    }

    [Theory]
    [InlineData("tulip", 1280, 720)]
    [InlineData("window-cat", 1280, 720)]
    [InlineData("window-cat", 450, 800)]
    public void AResetShowsTheWholePictureClearOfThePalette(string name, int width, int height)
    {
        app.Resize(width, height);
        Reset();
        app.Load(ImageHolder.GetFileContent(name));
        app.Wait(1.5f);

        var corners = app.Items.Select(item => item.Collider.Bounds).SelectMany(box => new[] { box.Min, box.Max });
        // Shares of the screen that the palette and bars leave free. In portrait at 450 by 800,
        // the picture must lie between y = 176 and y = 736.
        var room = Screen.IsLandscape ? new Rect(0.12f, 0.04f, 0.76f, 0.92f) : new Rect(0, 0.22f, 1, 0.7f);
        Assert.All(corners, corner => Assert.True(room.Contains(app.OnScreen(corner) / Screen.Size)));
    }

    /// <summary>
    /// The ray's origin follows pan and zoom, so equal origins before and after mean that the same
    /// point is still under the pointer.
    /// </summary>
    private Vector3 Under(Vector2 screenPoint) => Camera.mainCamera.ScreenToRay(screenPoint).Origin;
}
