/*
 * Shows an object with the camera and keeps a pointing arrow on it until a permitted tap. The
 * constructor pools an arrow template under a GUI canvas for the show to draw from, and the test
 * taps once under a click block and once after it is lifted.
 */
namespace Zelvan.Game.Tests;

public class ExShowTests : WorldCameraFixture
{
    public ExShowTests()
    {
        GameCamera.Camera.IsMain = true;
        var arrow = SceneObject.UI(FloatingGUI.ArrowTemplate);
        arrow.AddChild(SceneObject.UI("Tip"));
        arrow.Add<TutorialArrow>();
        var canvas = app.AddCanvas();
        canvas.SceneObject.Add<GUIManager>();
        app.Add(new Pool { poolName = FloatingGUI.PoolName }.Add(arrow, parent: canvas.Transform));
        app.Add<Delay>();
    }

    [Fact]
    public void TheNearestObjectIsShownUntilATapThatIsAllowed()
    {
        Transform? near = Thing(3);
        near.SceneObject.Add(new BoxCollider { Size = new(10) });
        var owner = Thing();
        GameCamera.Block(owner, GameCamera.Restrictions.Clicks);
        // The far object comes first in the list, so picking near depends on distance and not on
        // order.
        camera.ShowObject(owner, [Thing(50).SceneObject, near.SceneObject]);
        app.Wait(1.5f);
        Assert.Equal(0.7f, camera.zoom, 3);

        app.Click(Middle);
        Assert.Equal((near, false), (FloatingGUI.GetTarget(owner), FloatingGUI.IsVisible(owner)));
        // The owner's block on clicks still stands here, so near passes the gate because the show
        // has allowed it.
        Assert.True(GameCamera.CheckClickAllowed(ref near));

        GameCamera.Unblock(owner);
        app.Click(Middle);
        app.Wait(1.5f);
        Assert.False(FloatingGUI.DoesExists(owner) || GameCamera.GotPermissions(owner));
        Assert.Equal(0.5f, camera.zoom);
    }
}
