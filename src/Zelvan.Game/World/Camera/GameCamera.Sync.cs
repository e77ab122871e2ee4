namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>Blends towards another camera's view, and derives focus and zoom from the rig's new place.</summary>
    public void SyncCamera(Camera camera, float weight, bool finaliseZoom = false)
    {
        CurrentShowTargets.Clear();
        Rig.Position = Maths.Lerp(Rig.Position, camera.Transform.Position, weight);
        var focus = PointRaycast(new Ray(Rig.Position, Rig.Forward));
        scrollOffset = focus - shakeOffset;
        cameraOffset = Rig.Position - focus;

        var distance = Camera.Orthographic || camera.Orthographic ? camera.Size : -cameraOffset.Length();
        SetZoom(Maths.Lerp(_zoom, ZoomAt(distance), weight));
        if (finaliseZoom)
        {
            Zoom(_zoom);
        }
    }

    /// <summary>Puts the rig somewhere, and derives focus and zoom from its distance to the ground.</summary>
    public void MoveTo(Vector3 position, bool finaliseZoom = false)
    {
        CurrentShowTargets.Clear();
        Rig.Position = position;
        var distance = -(DistanceToGround(Camera.ViewportToRay(ViewportCentre)) + 1);
        _zoom = zoomPrev = ZoomAt(distance);
        if (!Camera.Orthographic)
        {
            cameraOffset = Rig.Forward * distance;
        }

        scrollOffset = FocusOfRig;
        OnZoom.Execute(_zoom);
        if (finaliseZoom)
        {
            Zoom(_zoom);
        }
    }
}
