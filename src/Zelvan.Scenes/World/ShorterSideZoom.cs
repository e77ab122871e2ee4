namespace Zelvan.Scenes;

/// <summary>
/// Measures the village camera's zooms along the window's shorter side. A tall window then shows as much of the
/// village across as a wide one shows from top to bottom, where the camera's own sizes, which count the height, would
/// leave a narrow slice of it at twice the scale.
/// </summary>
public sealed class ShorterSideZoom : Component
{
    private GameCamera camera = null!;
    private float closest;
    private float farthest;
    private float stretch = 1;

    protected override void OnCreated()
    {
        camera = SceneObject.Require<GameCamera>();
        (closest, farthest) = (camera.minZoom, camera.maxZoom);
        Follow();
    }

    protected override void Update() => Follow();

    private void Follow()
    {
        var wanted = Math.Max(1, (float)Screen.Height / Screen.Width);
        if (wanted == stretch)
        {
            return;
        }

        stretch = wanted;
        camera.SetZoomMinMax(closest * stretch, farthest * stretch);
        if (GameCamera.Camera.Exists())
        {
            camera.SetZoom(camera.zoom);
        }
    }
}
