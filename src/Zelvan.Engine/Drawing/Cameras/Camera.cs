namespace Zelvan.Engine;

/// <summary>Looks along its own +z and draws the renderers of its layers, on the screen or into a target.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The enabled camera marked <see cref="IsMain"/>, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Rendering.ActiveCameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    public bool IsMain { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How far in front of the camera its rays begin.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Cameras with a higher order draw later.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>What the view is cleared to; without it the camera draws over the earlier ones.</summary>
    public Color? Background { get; set; }

    public RenderTarget? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public float Aspect => (float)PixelWidth / PixelHeight;

    public bool Sees(int layer) => Layers.Contains(LayerMask, layer);

    /// <summary>Draws the view into <see cref="Target"/> now.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException($"The camera {SceneObject.Name} has no target.");
        Rendering.Draw(target.BeginDrawing(), this, DrawPurpose.Still);
    }

    protected override void OnEnabled() => Rendering.Add(this);

    protected override void OnDisabled() => Rendering.Remove(this);
}
