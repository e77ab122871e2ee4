/*
 * Checks where the camera looks and how its view moves: scrolling, borders, animated zoom, showing
 * a point, following targets, timeline shots, shakes and parallax. Most tests start a movement,
 * let app time pass, then compare the focus, zoom or restrictions with the expected end state.
 * Movements that take the view from the player must hand it back, so several tests also confirm
 * that the restrictions return to None.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

public class WorldCameraViewTests : WorldCameraFixture
{
    [Fact]
    public void TheViewLooksAtTheFocusAndFlattensAlongItsDirection()
    {
        camera.ScrollTo(new(3, 0, -4));
        app.Step();
        AssertNear(new(3, 0, -4), GameCamera.PointScreen2World(Middle));
        // Flattening must land where a ray through the raised point meets the ground, not straight
        // below it.
        AssertNear(GameCamera.PointRaycast(new Vector3(1, 5, 2)), GameCamera.PointFlattenHeight(new(1, 5, 2)));
        Assert.Equal((0.5f, 7), (camera.zoom, GameCamera.Camera.Size));
    }

    [Fact]
    public void TheFocusStaysWithinTheBorders()
    {
        var borders = app.Add(new BoxCollider { Center = new(5, 0, 0), Size = new(20, 1, 10) });
        var bounded = app.Add(WorldCameraRig.Build(borders)).Require<GameCamera>();
        bounded.ScrollTo(new(100, 0, -100));
        app.Step();
        // The box spans x from -5 to 15 and z from -5 to 5, so (100, -100) is held at (15, -5).
        AssertNear(new(15, 0, -5), GameCamera.PointCamera());
    }

    [Fact]
    public void AnAnimatedZoomLocksTheUserOutUntilItEndsOrIsStopped()
    {
        camera.Zoom(GameCamera.ZoomLevel.Far);
        // A direct write is ignored while the animation runs: zoom stays at 0.5 and the target at
        // 0.9.
        camera.zoom = 0;
        Assert.Equal((0.5f, 0.9f), (camera.zoom, camera.zoomTarget));
        app.Wait(1.1f);
        Assert.Equal((0.9f, GameCamera.Restrictions.None), (camera.zoom, GameCamera.GetRestrictions()));

        camera.Zoom(0.2f);
        // The value -1 is clamped to 0. The wait that follows shows that the interrupted animation
        // towards 0.2 does not resume and that its lock is gone.
        camera.Zoom(-1, instant: true);
        app.Wait(0.5f);
        Assert.Equal((0, GameCamera.Restrictions.None), (camera.zoom, GameCamera.GetRestrictions()));
    }

    [Fact]
    public void AShowGlidesWithoutInputAndAnnouncesItsArrivalOnce()
    {
        GameCamera.OnCameraReach += Note("superseded");
        camera.Show(new Vector3(-50, 0, 0));
        app.Step(3);
        // A second show completes the first one's announcement at once. The superseded handler is
        // then dropped, or it would be logged again on arrival.
        camera.Show(new Vector3(6, 0, 2));
        GameCamera.OnCameraReach += Note("reached");
        GameCamera.OnClick += _ => events.Add("click");
        app.Click(Middle);
        Assert.Equal(GameCamera.Restrictions.Move, GameCamera.GetRestrictions());

        app.Wait(1);
        app.Click(Middle);
        Assert.Equal(["superseded", "reached", "click"], events);
        Assert.Equal(GameCamera.Restrictions.None, GameCamera.GetRestrictions());
        AssertNear(new(6, 0, 2), GameCamera.PointCamera());
    }

    [Fact]
    public void AFollowTracksItsTargetUntilAnUnrestrictedPress()
    {
        var target = Thing(4);
        GameCamera.OnStopFollow += Note("stopped");
        GameCamera.Block(target, GameCamera.Restrictions.Clicks);
        camera.Follow(target);
        app.Wait(1);
        // The target's block on clicks makes this tap ineffective, so the follow goes on and the
        // camera reaches the new position.
        app.Click(Middle);
        target.Position = new(0, 0, 9);
        app.Step(2);
        AssertNear(target.Position, GameCamera.PointCamera());
        Assert.Empty(events);

        GameCamera.Unblock(target);
        app.Click(Middle);
        Assert.Equal(["stopped"], events);
        // The scroll offset takes over the followed position, so the view does not jump back when
        // the follow ends.
        AssertNear(target.Position, camera.scrollOffset);
    }

    [Fact]
    public void LosingTheTargetsGivesInputBack()
    {
        Transform[] group = [Thing(4), Thing(0, 4)];
        GameCamera.OnStopFollow += Note("stopped");
        GameCamera.OnClick += _ => events.Add("click");
        camera.Follow(group);
        app.Step(5);
        Array.ForEach(group, member => member.SceneObject.DestroyNow());
        // The camera notices the loss during a step, so one must pass between destroying the
        // targets and tapping.
        app.Step();
        app.Click(Middle);
        Assert.Equal(["stopped", "click"], events);
        Assert.Equal((false, GameCamera.Restrictions.None), (camera.show, GameCamera.GetRestrictions()));
    }

    [Fact]
    public void ATimelineHandsItsViewToTheCamera()
    {
        var shot = app.Add(new Camera { Size = 16, Enabled = false });
        shot.Transform.Position = GameCamera.Transform.Position + new Vector3(8, 0, 0);
        var track = new TimelineCameraTrack().With(new TimelineCameraAsset { TargetCamera = shot }, 0, 0.2f);
        app.Add(new TimelinePlayer { tracks = [track] });
        // The clip lasts 0.2 s, so the check runs after its end, when the camera itself must hold
        // the shot's position and zoom.
        app.Wait(0.5f);
        AssertNear(new(8, 0, 0), GameCamera.PointCamera());
        Assert.Equal(1, camera.zoom);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShakeEndsWhereItBegan(bool uniform)
    {
        var rest = GameCamera.Transform.Position;
        (uniform ? (Action<float, float>)camera.ShakeUniform : camera.ShakePerlin)(5, 0.5f);
        app.Wait(0.3f);
        Assert.NotEqual(rest, GameCamera.Transform.Position);
        app.Wait(1);
        // Equality is exact: the shake has to restore the starting position, not merely come close
        // to it.
        Assert.Equal(rest, GameCamera.Transform.Position);
    }

    [Fact]
    public void ADecorationDriftsAgainstThePan()
    {
        var cloud = app.Add<Paralax>();
        camera.ScrollTo(GameCamera.Transform.Right * 10);
        app.Step();
        // A pan of 10 units moves the decoration one unit the opposite way.
        AssertNear(-GameCamera.Transform.Right, cloud.Transform.Position);
    }
}
