namespace Zelvan.Scenes;

/// <summary>Builds the picture camera, which is the scene's main one.</summary>
public static class PictureCameraRig
{
    public static SceneObject Build()
    {
        var rig = new SceneObject("Picture camera");
        rig.Add(new SVGCameraController
        {
            mainCamera = rig.Add(new Camera
            {
                IsMain = true,
                Background = Theme.Table,
                LayerMask = Layers.Mask(Layers.Default) | Layers.Mask(PictureLooks.Layer),
            }),
            zoomSpeed = 8,
            leastHalfWidth = 7.2f,

            // In the order of ZoomLevel: landscape, portrait, done, seek, closest.
            // Seek finds the smallest piece first, so its view is close enough to read the smallest number.
            ZoomLevels = [Showing(4.5f), Showing(9.9f), Showing(6.5f), Showing(0.8f), Showing(0.6f)],

            // A flight closes this share of the remaining distance in each frame.
            showApproachCurve = Curve.Lines((0, 0.02f), (0.6f, 0.2f), (1, 1)),
            showMinusApproachCurve = Curve.Lines((0, 0), (0.7f, 0.15f), (1, 1)),
        });
        return rig;
    }

    private static ZoomInfo Showing(float halfHeight) =>
        new() { Value = Maths.InverseLerp(SVGCameraController.MinSize, SVGCameraController.MaxSize, halfHeight) };
}
