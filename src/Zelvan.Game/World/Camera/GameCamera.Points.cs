namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    public static readonly Plane GroundPlane = new(Vector3.UnitY, 0);

    private const float FakeGUIDistance = 100;

    private static Camera? guiCamera;

    // How far the ground point seen behind something moves for each unit of its height.
    private static Vector3 heightPerCell;

    /// <summary>The camera of the object named "GUICamera", else that of the first canvas that has one.</summary>
    public static Camera? GUICamera
    {
        get
        {
            guiCamera = guiCamera.OrNull()
                ?? SceneTree.FindAll<Camera>().Find(camera => camera.Name == "GUICamera")
                ?? SceneTree.FindAll<Canvas>().Find(canvas => canvas.Camera.Exists())?.Camera;
            if (guiCamera is null)
            {
                Log.Error("Unable to find GUI Camera. Try adding GUICamera tag to it");
            }

            return guiCamera;
        }
    }

    private static Vector2 ViewportCentre => new(0.5f);

    public static Vector3 PointViewport2World(Vector2 viewportPoint, Camera? camera = null) =>
        PointRaycast((camera ?? Camera).ViewportToRay(viewportPoint)).SetY(0);

    public static Vector3 PointScreen2World(Vector2 screenPoint, Camera? camera = null) =>
        PointViewport2World(screenPoint / Screen.Size, camera);

    public static Vector3 PointMouse() => PointScreen2World(Input.Pointer);

    /// <summary>The point of the ground in the middle of the view.</summary>
    public static Vector3 PointCamera() => Instance.show ? PointViewport2World(ViewportCentre) : Instance.scrollOffset;

    /// <summary>The ground behind a point, along the camera's view direction.</summary>
    public static Vector3 PointRaycast(Vector3 worldPoint, Camera? camera = null) =>
        PointRaycast(new Ray(worldPoint, (camera ?? Camera).Transform.Forward));

    /// <summary>Where the ray's line meets the ground, even behind its origin; the origin when it never does.</summary>
    public static Vector3 PointRaycast(Ray ray) => ray.GetPoint(DistanceToGround(ray));

    /// <summary>Where an object of the world or of the interface is on the screen; the pointer for none.</summary>
    public static Vector3 PointObject2Screen(Transform? target) => target.OrNull() switch
    {
        null => Camera.MousePixels(),
        UIRect rect when rect.GetInParents<Canvas>() is { } canvas => canvas.WorldToScreen(rect.Position).ToVector3(),
        UIRect rect => (GUICamera ?? Camera).WorldToScreen(rect.Position),
        var inWorld => Camera.WorldToScreen(inWorld.Position),
    };

    /// <summary>A point in front of the world at which something seems to be part of the interface.</summary>
    public static Vector3 PointScreen2FakeGUI(Vector3 screenPoint) =>
        Camera.ScreenToRay(screenPoint.AsVector2()).GetPoint(FakeGUIDistance);

    public static Vector3 PointObject2FakeGUI(Transform? target) => PointScreen2FakeGUI(PointObject2Screen(target));

    public static Vector3 PointHeightOffset(float height) => heightPerCell * height;

    public static Vector3 PointHeightOffset(ISizeDefine? sized) => PointHeightOffset((sized?.Size.Y ?? 0) / 2);

    /// <summary>The point of the ground that the camera sees behind a point in the air.</summary>
    public static Vector3 PointFlattenHeight(Vector3 p) => p.SetY(0) + PointHeightOffset(p.Y);

    /// <summary>The mean of the targets' flattened positions; false when none of them exists.</summary>
    public static bool PointCenter(IReadOnlyList<Transform?>? targets, out Vector3 center)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < targets.CountSafe(); i++)
        {
            if (targets![i].OrNull() is { } target)
            {
                (sum, count) = (sum + PointFlattenHeight(target.Position), count + 1);
            }
        }

        center = sum / Math.Max(count, 1);
        return count > 0;
    }

    private static float DistanceToGround(Ray ray) =>
        MathF.Abs(ray.Direction.Y) > 1e-6f ? -ray.Origin.Y / ray.Direction.Y : 0;
}
