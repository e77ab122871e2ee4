namespace Zelvan.Scenes;

/// <summary>Tells the picture camera which part of the screen the tools leave free, while they are shown.</summary>
/// <remarks>
/// A tray along a side of the screen takes that side up to its inner edge. In portrait the bar of the back and restart
/// buttons takes the top as well; in landscape those buttons sit above the trays, and the top goes to the lesson's slim
/// card while it runs there.
/// </remarks>
public sealed class PictureRoom : Component
{
    // The picture's mount reaches this far beyond the picture at the start zoom, and the card must clear it too.
    private const float MountReach = 22;

    /// <summary>The trays at the sides of the screen.</summary>
    public UIRect[] tools = [];

    /// <summary>The height of the top bar, in canvas units.</summary>
    public float topBar;

    protected override void OnEnabled() => SVGCameraController.Room = Measure;

    protected override void OnDisabled()
    {
        if (SVGCameraController.Room == Measure)
        {
            SVGCameraController.Room = null;
        }
    }

    private Rect? Measure()
    {
        if (GetInParents<Canvas>() is not { } canvas || Screen.Size is { X: <= 0 } or { Y: <= 0 })
        {
            return null;
        }

        // The camera may ask before this frame's layout, just after the window has turned.
        Layout.Flush();
        var axis = Screen.IsLandscape ? 0 : 1;
        var (min, max) = (Vector2.Zero, Screen.Size);

        // Asked in every frame, so without lists.
        for (var i = 0; i < tools.Length; i++)
        {
            if (tools[i].SceneObject.ActiveInHierarchy)
            {
                Take(OnScreen(canvas, tools[i], tools[i].Area), axis);
            }
        }

        var top = axis == 1 ? topBar : SpeechScreen.IsAlongTheTop() ? SpeechScreen.TopCardDepth + MountReach : 0;
        if (top > 0)
        {
            var whole = canvas.Rect.Area;
            Take(OnScreen(canvas, canvas.Rect, Engine.Rect.FromMinMax(new(whole.Min.X, whole.Max.Y - top), whole.Max)), 1);
        }

        void Take((Vector2 Low, Vector2 High) blocker, int along)
        {
            if ((blocker.Low.On(along) + blocker.High.On(along)) / 2 < Screen.Size.On(along) / 2)
            {
                min = min.WithOn(along, Math.Max(min.On(along), blocker.High.On(along)));
            }
            else
            {
                max = max.WithOn(along, Math.Min(max.On(along), blocker.Low.On(along)));
            }
        }

        return max.X > min.X && max.Y > min.Y ? Engine.Rect.FromMinMax(min, max) : null;
    }

    private static (Vector2 Low, Vector2 High) OnScreen(Canvas canvas, UIRect rect, Rect area)
    {
        var first = canvas.WorldToScreen(rect.Transform.ToWorld(new(area.Min, 0)));
        var second = canvas.WorldToScreen(rect.Transform.ToWorld(new(area.Max, 0)));
        return (Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
