/*
 * Checks that the picture keeps to the part of the screen that the tools leave free, the camera's
 * Room, at the start and through panning and zooming. OnScreen works out the rectangle that the
 * picture covers, and AssertClear compares it with the room on each axis separately. All
 * rectangles are in screen pixels, and small tolerances absorb rounding.
 */
namespace Zelvan.Scenes.Tests;

public class PictureRoomTests
{
    // A picture that fits the room beside the tools lies within it, and one that does not covers it.
    [Theory]
    [InlineData(1280, 720, "red-barn")]
    [InlineData(720, 1280, "red-barn")]
    [InlineData(720, 1280, "glass-rose-window")]
    public void EveryZoomKeepsThePictureClearOfTheTools(int width, int height, string picture)
    {
        using var game = TestGame.InPicture(picture, _ => Screen.Resize(width, height));
        var room = SVGCameraController.Room!()!.Value;
        // Zooming about a point near the room's corner pulls the picture to one side, so the
        // camera has to correct its position on the way out.
        var corner = room.Min + new Vector2(30);
        AssertClear(room);

        game.TurnWheel(corner, 10);
        game.Wait(1);
        // Drags by a whole screen, further than the picture may go, so that zooming out begins at
        // the limit.
        game.Drag(room.Center, room.Center + new Vector2(width, height), frames: 20);
        game.Wait(1);
        for (var notch = 0; notch < 14; notch++)
        {
            game.TurnWheel(corner, -1);
            for (var frame = 0; frame < 8; frame++)
            {
                // Checks after every step and not only at rest, since an eased zoom could leave
                // the room in between.
                game.Step();
                AssertClear(room);
            }
        }
    }

    [Fact]
    public void InPortraitThePictureStartsInTheMiddleOfTheRoom()
    {
        using var game = TestGame.InPicture("red-barn", _ => Screen.Resize(720, 1280));
        var room = SVGCameraController.Room!()!.Value;

        Assert.Equal(room.Center.Y, OnScreen().Center.Y, 2f);
        // The greater of the two values belongs to the side of the room that lies closer to its
        // screen edge; that gap must be the height of the top bar.
        Assert.Equal(Screen.Size.Y - ColouringScreen.TopBar, Math.Max(room.Max.Y, Screen.Size.Y - room.Min.Y), 1f);
    }

    private static void AssertClear(Rect room)
    {
        var picture = OnScreen();
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (picture.Min[axis], picture.Max[axis]);
            var fits = high - low <= room.Size[axis] + 1;
            // With a room from 100 to 900, a picture from 200 to 700 fits and must stay inside.
            // One 1000 long must begin at 101 or lower and end at 899 or higher, leaving no gap.
            var clear = fits
                ? low >= room.Min[axis] - 1 && high <= room.Max[axis] + 1
                : low <= room.Min[axis] + 1 && high >= room.Max[axis] - 1;
            Assert.True(clear, $"Axis {axis}: the picture spans {low:0}-{high:0} in a room of {room.Min[axis]:0}-{room.Max[axis]:0}");
        }
    }

    private static Rect OnScreen()
    {
        var frame = SceneTree.Find<PictureFrame>()!;
        // The mount is larger than the picture by the margin on both sides, so twice the margin is
        // taken off.
        var (centre, size) = (frame.mount.Transform.Position, frame.mount.Size!.Value - new Vector2(2 * frame.margin));
        var camera = SVGCameraController.MainCamera;
        var a = camera.WorldToScreen(centre - (size / 2).ToVector3()).AsVector2();
        var b = camera.WorldToScreen(centre + (size / 2).ToVector3()).AsVector2();
        // Sorts the corners by axis, so the rectangle is valid whichever way the projection turns
        // them.
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
