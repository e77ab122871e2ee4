namespace Zelvan.Scenes;

/// <summary>Builds the world camera: an isometric view of the world's layer, drawn below everything else.</summary>
public static class WorldCameraRig
{
    /// <summary>The layer of whatever stands in the world.</summary>
    public static int Layer => Layers.Named("World");

    /// <summary>The camera's angle below the horizon, in degrees.</summary>
    public const float DefaultPitch = 30;

    /// <param name="borders">The box that the camera's focus stays in.</param>
    /// <param name="pitch">The fixed angle at which the camera looks down on the ground.</param>
    /// <param name="background">What the view is cleared to; a world of its own is the scene's main view.</param>
    public static SceneObject Build(BoxCollider? borders = null, float pitch = DefaultPitch, Color? background = null)
    {
        var rig = new SceneObject("World camera");
        rig.Transform.LocalEuler = new Vector3(pitch, 45, 0);
        rig.Transform.Position = rig.Transform.Forward * -100;
        rig.Add(new Camera
        {
            Orthographic = true,
            Order = -10,
            LayerMask = Layers.Mask(Layer),
            IsMain = background is not null,
            Background = background,
        });
        rig.Add(new GameCamera
        {
            mapBorders = borders,
            borderMod = Vector2.Zero,
            minZoom = 4,
            maxZoom = 16,
            ZoomLevels =
            [
                new() { Value = 0.1f },
                new() { Value = 0.5f },
                new() { Value = 0.9f },
                new() { Value = 1, UseForSnapping = false },
                new() { Value = 0.3f, UseForSnapping = false },
            ],
        });
        rig.Add(FramePacing.Presses());
        return rig;
    }
}
