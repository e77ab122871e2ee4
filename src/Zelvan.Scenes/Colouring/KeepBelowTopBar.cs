namespace Zelvan.Scenes;

/// <summary>Holds an effect of the picture below the top of the screen, where speech would cover it.</summary>
public sealed class KeepBelowTopBar : Component
{
    /// <summary>How far the effect rises above its position, in canvas units.</summary>
    public float reach;

    protected override void LateUpdate()
    {
        var camera = SVGCameraController.MainCamera;
        var unit = 2 * camera.Size * Math.Min(camera.Aspect, 1) / Theme.ScreenSize.Y;
        var highest = camera.Transform.Position.Y + camera.Size - (SpeechScreen.TopCardDepth + reach) * unit;
        if (Transform.Position.Y > highest)
        {
            Transform.Position = Transform.Position with { Y = highest };
        }
    }
}
