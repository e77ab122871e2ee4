namespace Zelvan.Game.Pictures;

public partial class SVGCameraController
{
    /// <summary>
    /// The nearest position at which the picture lies within the room where it fits and covers it where it does
    /// not, axis by axis; the tools then never hide a picture that leaves room beside it.
    /// </summary>
    private Vector3 KeptInRoom(Vector3 centre)
    {
        if (Room?.Invoke() is not { } room || pictureArea.Width <= 0 || mainCamera.PixelHeight <= 0)
        {
            return centre;
        }

        var (corner, opposite) = (FromCentre(room.Min).AsVector2(), FromCentre(room.Max).AsVector2());
        var (near, far) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

        // Fitting, the camera may go from where the far edges meet to where the near ones do; otherwise the reverse.
        var (meetFar, meetNear) = (pictureArea.Max - far, pictureArea.Min - near);
        var kept = Vector2.Clamp(centre.AsVector2(), Vector2.Min(meetFar, meetNear), Vector2.Max(meetFar, meetNear));
        return new Vector3(kept, centre.Z);
    }

    /// <summary>Where the camera stands for the picture to be in the middle of the room at the start zoom.</summary>
    private static Vector3 HomeInRoom(Vector3 usual)
    {
        var camera = instance;
        if (Room?.Invoke() is not { } room || camera.pictureArea.Width <= 0 || camera.mainCamera.PixelHeight <= 0)
        {
            return usual;
        }

        var size = Maths.Lerp(MinSize, MaxSize, camera.GetZoomValue(DefaultZoomLevel));
        var offset = (2 * room.Center - camera.mainCamera.PixelSize) * size / camera.mainCamera.PixelHeight;
        var centre = camera.pictureArea.Center - homeShift.AsVector2();
        return new Vector3(centre - Vector3.Transform(offset.ToVector3(), camera.mainCamera.Transform.Rotation).AsVector2(), usual.Z);
    }

    /// <summary>
    /// The part of the picture that is in view and clear of the tools, in world units; null without a picture.
    /// </summary>
    public static Rect? FreeArea()
    {
        var camera = instance;
        if (camera.pictureArea.Width <= 0 || camera.mainCamera.PixelHeight <= 0)
        {
            return null;
        }

        var screen = Room?.Invoke() ?? new Engine.Rect(Vector2.Zero, camera.mainCamera.PixelSize);
        var centre = camera.Transform.Position.AsVector2();
        var (corner, opposite) = (
            centre + camera.FromCentre(screen.Min).AsVector2(), centre + camera.FromCentre(screen.Max).AsVector2());
        var (min, max) = (
            Vector2.Max(Vector2.Min(corner, opposite), camera.pictureArea.Min),
            Vector2.Min(Vector2.Max(corner, opposite), camera.pictureArea.Max));
        return max.X > min.X && max.Y > min.Y ? Engine.Rect.FromMinMax(min, max) : null;
    }
}
