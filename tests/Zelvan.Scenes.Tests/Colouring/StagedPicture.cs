/*
 * Puts settings, a stage and a camera into a bare test app and loads a picture from JSON, by
 * default the three-colours one. A test then selects a colour, paints items and calls Show to
 * advance and draw the result.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>A picture on the real stage, without the controller and the interface around it.</summary>
internal sealed class StagedPicture : TestApp
{
    private readonly PictureStage stage = new();

    public StagedPicture(string? json = null)
    {
        Add(PictureStage.Dress(new SVGSettings()));
        Add(stage.Root);
        Camera.ZoomInit(callAnimation: false);
        Camera.zoom = Camera.DefaultZoom;
        Load(json ?? ImageHolder.GetFileContent("three-colours"));
        Step();
    }

    public MeshPicture Picture => stage.Picture;

    public SVGCameraController Camera => stage.Camera;

    public IEnumerable<MeshItem> Items => Picture.groups.SelectMany(group => group.items);

    public static Vector3 Middle(MeshItem item) => item.Transform.ToWorld(item.Node.textPlace);

    public void Load(string json)
    {
        Picture.Load(JsonObject.FromJson(json), false);
        Picture.Generate(false);
    }

    public Vector2 OnScreen(Vector3 point) => Camera.mainCamera.WorldToScreen(point).AsVector2();

    /// <summary>
    /// The callback reads the selected colour when it runs, so a selection made while the paint
    /// spreads is the one that the new mesh shows.
    /// </summary>
    public void Paint(MeshItem item, Vector3? from = null) =>
        Picture.PaintFragment(item, item.Color, from ?? Middle(item), () => Picture.ReMesh(SVGSettings.CurrentColor));

    /// <summary>
    /// The assignment is itself the argument, so the setting and the mesh get the same colour.
    /// </summary>
    public void Select(Color colour) => Picture.ReMesh(SVGSettings.instance.currentColor = colour);

    /// <summary>Steps and draws, as the window does.</summary>
    public DrawSurface Show(int frames = 1)
    {
        // Show(3) draws two frames here and returns the third; zero or less still gives one.
        for (var i = 1; i < frames; i++)
        {
            Show();
        }

        Step();
        return Draw();
    }
}
