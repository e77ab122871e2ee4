namespace Zelvan.Game.Pictures;

/// <summary>Fits the mount around each picture, and the cameras that look at it, to that picture's size.</summary>
public class PictureFrame : Component
{
    // Pictures of every height hang from the same line.
    private const float Top = 5.12f;

    public SpriteRenderer mount = null!;

    /// <summary>How far the mount reaches beyond the picture, in world units.</summary>
    public float margin;

    public Camera photoCamera = null!;

    /// <summary>The longer side of a photograph, in pixels.</summary>
    public int photoSize = 1024;

    protected override void OnCreated()
    {
        MeshPicture.onLoaded += Fit;
        MeshPicture.onCleared += HideMount;
    }

    protected override void OnDestroyed()
    {
        MeshPicture.onLoaded -= Fit;
        MeshPicture.onCleared -= HideMount;
    }

    private void HideMount(MeshPicture picture) => mount.Enabled = false;

    private void Fit(MeshPicture picture, bool clean)
    {
        var data = picture.vectorData;
        if (data is not { width: > 0, height: > 0, ppu: > 0 })
        {
            return;
        }

        var size = new Vector2(data.width, data.height) / data.ppu;
        var centre = new Vector2(size.X / 2, Top - size.Y / 2);
        mount.Transform.Position = new Vector3(centre, 0);
        mount.Enabled = true;
        mount.Size = size + new Vector2(2 * margin);
        SVGCameraController.instance.FramePicture(Engine.Rect.FromCenter(centre, size));

        var pixels = Vector2.Max(Vector2.Round(size / Math.Max(size.X, size.Y) * photoSize), Vector2.One);
        photoCamera.Transform.Position = new Vector3(centre, photoCamera.Transform.Position.Z);
        photoCamera.Size = size.Y / 2;
        photoCamera.Target?.Release();
        photoCamera.Target = new RenderTarget((int)pixels.X, (int)pixels.Y);
    }
}
