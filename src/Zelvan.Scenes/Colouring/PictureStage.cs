namespace Zelvan.Scenes;

/// <summary>
/// The world of the colouring screen: the picture on its mount, the camera over it and their effects.
/// </summary>
public sealed class PictureStage
{
    private const float MountMargin = 0.44f;

    public PictureStage()
    {
        Camera = Root.AddChild(PictureCameraRig.Build()).Require<SVGCameraController>();
        Picture = Root.AddChild(PictureLooks.Picture()).Require<MeshPicture>();
        AddFrame();
        Rays = Root.AddChild(PictureEffects.Rays());
        Root.AddChild(PictureEffects.Ripple(Camera.mainCamera));
        Root.AddChild(PictureEffects.Praise());
        Root.AddChild(PictureEffects.TapSparkle());
    }

    public SceneObject Root { get; } = new("Picture stage");

    public SVGCameraController Camera { get; }

    public MeshPicture Picture { get; }

    /// <summary>Shine behind a finished picture while they are switched on.</summary>
    public SceneObject Rays { get; }

    /// <summary>Gives the colouring controller the outline looks that fragments ask it for.</summary>
    public static T Dress<T>(T settings)
        where T : SVGSettings
    {
        settings.lineTransparent = new Material { Name = "Open outline" };
        settings.lineBack = PictureLooks.PaintedOutline();
        settings.contourPaintedWidth = PictureLooks.LineWidth;
        return settings;
    }

    private void AddFrame()
    {
        var mount = Picture.SceneObject.AddChild(new SceneObject("Mount")).Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("colouring/mount"),
            SortingOrder = PictureLooks.MountOrder,
            Enabled = false,
        });
        var images = Root.AddChild(new SceneObject("Images"));
        var photoCamera = images.AddChild(new SceneObject("Photo camera") { Active = false }).Add(new Camera
        {
            Background = Color.White,
            LayerMask = Layers.Mask(PictureLooks.Layer),
            Target = new RenderTarget(1024, 768),
        });
        photoCamera.Transform.Position = SVGCameraController.startPos;
        images.Add(new ImageHolder { myCamera = photoCamera, subject = Picture.SceneObject });
        images.Add(new PictureFrame { mount = mount, margin = MountMargin, photoCamera = photoCamera });
    }
}
