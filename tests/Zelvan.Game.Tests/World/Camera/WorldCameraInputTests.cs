/*
 * Drives the camera with raw key, pointer, wheel and touch input and checks the resulting event
 * order, pan, zoom and frame rate. The constructor subscribes a recorder to the camera's static
 * events, and the Events property joins the entries into one string, so an assertion covers order
 * as well as presence. Tests add further handlers or blocks before sending input.
 */
namespace Zelvan.Game.Tests;

public class WorldCameraInputTests : WorldCameraFixture
{
    public WorldCameraInputTests()
    {
        GameCamera.OnPreClick += _ => events.Add("pre");
        GameCamera.OnClick += _ => events.Add("click");
        GameCamera.OnClickCharged += Note("charged");
        GameCamera.OnClickEndCharge += Note("end-charge");
        GameCamera.OnScrollBegin += Note("scroll");
        GameCamera.OnScrollEnd += Note("rest");
    }

    private string Events => string.Join(' ', events);

    [Fact]
    public void TapsInSuccessiveFramesAllCount()
    {
        InputEvent down = new InputEvent.KeyChanged(Key.Primary, true);
        InputEvent up = new InputEvent.KeyChanged(Key.Primary, false);
        app.Send(down, up, down, up);
        // Both taps must run the whole sequence; end-charge comes before click even though no
        // charge had begun.
        Assert.Equal("pre end-charge click pre end-charge click", Events);
    }

    [Fact]
    public void ADragKeepsTheGroundUnderThePointerAndGlidesOn()
    {
        var grabbed = GameCamera.PointScreen2World(Middle);
        app.PointerDown(Middle);
        app.MovePointer(Middle + new Vector2(200, 50));
        // The ground point taken at the press must still lie under the pointer after it has moved.
        AssertNear(grabbed, GameCamera.PointMouse());

        var released = camera.scrollOffset;
        app.PointerUp();
        app.Wait(1);
        // The offset keeps growing by more than one unit after the release, which is the glide;
        // rest is logged after the second end-charge.
        Assert.True(camera.scrollOffset.Length() > released.Length() + 1);
        Assert.Equal("pre end-charge scroll end-charge rest", Events);
    }

    [Fact]
    public void ARestrictedDragMovesNothing()
    {
        GameCamera.Block(Thing(), GameCamera.Restrictions.Move);
        app.Drag(Middle, Middle + new Vector2(200, 0));
        // The events match those of a free drag although the offset stays zero, so a scroll event
        // does not prove that the view moved.
        Assert.Equal(("pre end-charge scroll end-charge rest", Vector3.Zero), (Events, camera.scrollOffset));
    }

    /// <summary>
    /// The rows mark the hold's stages: 0.1 s is a click, 0.5 s is too long for a click but too
    /// short to charge, and 1.5 s charges. When validation refuses, nothing follows the pre-click,
    /// not even end-charge.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, "pre end-charge click")]
    [InlineData(0.5f, true, "pre end-charge")]
    [InlineData(1.5f, true, "pre charged end-charge")]
    [InlineData(1.5f, false, "pre")]
    public void HoldingCharges(float seconds, bool valid, string expected)
    {
        GameCamera.OnClickBeginCharge += () => true;
        GameCamera.OnClickValidate += () => valid;
        app.PointerDown(Middle);
        app.Wait(seconds);
        app.PointerUp();
        Assert.Equal(expected, Events);
    }

    [Fact]
    public void APinchKeepsItsMiddleInPlaceAndSettlesOnTheNextLevel()
    {
        // This is the midpoint of the two fingers, which start at x 800 and 1000 and spread evenly
        // to 775 and 1025.
        var between = GameCamera.PointScreen2World(new(900, 500));
        app.Send(Finger(1, TouchPhase.Began, 800), Finger(2, TouchPhase.Began, 1000));
        app.Send(Finger(1, TouchPhase.Moved, 775), Finger(2, TouchPhase.Moved, 1025));
        Assert.Equal(0.4f, camera.zoom, 3);
        AssertNear(between, GameCamera.PointScreen2World(new(900, 500)));

        app.Send(Finger(1, TouchPhase.Ended, 775), Finger(2, TouchPhase.Ended, 1025));
        app.Wait(5);
        Assert.DoesNotContain("click", events);
        // From 0.4 the level 0.5 is nearer, yet the zoom settles on 0.1, so it follows the
        // direction of the pinch and not the distance.
        Assert.Equal(0.1f, camera.zoom);

        static InputEvent Finger(int id, TouchPhase phase, float x) => new InputEvent.Touched(id, phase, new(x, 500));
    }

    /// <summary>
    /// Starting from 0.5, one notch moves a whole level, up to 0.9 or down to 0.1, unless zoom is
    /// blocked.
    /// </summary>
    [Theory]
    [InlineData(1, GameCamera.Restrictions.None, 0.1f)]
    [InlineData(-1, GameCamera.Restrictions.None, 0.9f)]
    [InlineData(1, GameCamera.Restrictions.Zoom, 0.5f)]
    public void TheWheelStandsInForThePinch(float notches, GameCamera.Restrictions blocked, float expected)
    {
        GameCamera.Block(Thing(), blocked);
        app.TurnWheel(Middle, notches);
        app.Wait(5);
        Assert.Equal(expected, camera.zoom);
    }

    [Fact]
    public void TheFrameRateFallsAtRestUnlessThePlayerHasChosenOne()
    {
        app.FrameTime = 0.25f;
        app.Click(Middle);
        app.Wait(18);
        Assert.Equal(GameCamera.FPS_Min, Application.TargetFrameRate);
        app.PointerDown(Middle);
        Assert.Equal(GameCamera.FPS_Max, Application.TargetFrameRate);

        // A chosen rate is stored under the fps key and must survive the same 18 seconds of rest
        // that lowered the rate above.
        GameCamera.TargetFPS = 50;
        app.PointerUp();
        app.Wait(18);
        Assert.Equal((50, 50), (Application.TargetFrameRate, Preferences.GetInt("fps")));
    }
}
