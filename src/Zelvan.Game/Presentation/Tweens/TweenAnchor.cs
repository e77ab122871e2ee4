/*
 * Slides a rectangle along an eased line between two points, writing one point to its pivot and
 * both anchors. On a transform that is no UIRect, reading gives zero and writing does nothing.
 */
namespace Zelvan.SDK.Defaults;

/// <summary>Slides a rectangle by moving its pivot and both anchors together.</summary>
public class TweenAnchor : Tween<Vector2>
{
    public UIRect? rectTransform => Transform as UIRect;

    public Vector2 value
    {
        get => rectTransform?.Pivot ?? Vector2.Zero;
        set
        {
            if (rectTransform is { } rect)
            {
                rect.Pivot = rect.AnchorMin = rect.AnchorMax = value;
            }
        }
    }

    protected override Vector2 Read() => value;

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = Vector2.Lerp(from, to, Easing.easeInOutSine(0, 1, factor));
}
