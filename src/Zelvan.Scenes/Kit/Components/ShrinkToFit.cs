namespace Zelvan.Scenes;

/// <summary>Scales its object down when it would not fit inside its parent with a margin.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void OnRectChanged() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Transform.Parent is UIRect { Size: { X: > Theme.Margin, Y: > Theme.Margin } room })
        {
            var scales = (room - new Vector2(Theme.Margin)) / Rect.Size;
            Transform.LocalScale = new(Math.Min(1, Math.Min(scales.X, scales.Y)));
        }
    }
}
