/*
 * Moves a UIRect's anchored position from where it stands to a target, eased by a sine curve.
 * Begin sets both ends, and OnUpdate writes the point for each factor.
 */
namespace Zelvan.Game.Screens;

/// <summary>Slides a rectangle's anchored position; a locked axis stays where it is.</summary>
public class TweenAnchor : Tween<Vector2>
{
    public bool LockX;
    public bool LockY;

    public static TweenAnchor Begin(SceneObject target, float duration, Vector2 position)
    {
        var tween = Begin<TweenAnchor>(target, duration);
        (tween.from, tween.to) = (tween.Read(), position);
        if (duration <= 0)
        {
            // Without a duration the end position is applied at once and the tween stops.
            tween.Sample(1, true);
            tween.Enabled = false;
        }

        return tween;
    }

    protected override Vector2 Read() => (Transform as UIRect)?.AnchoredPosition ?? Vector2.Zero;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // The current position is read at each step, so a locked axis also keeps a move made by
        // other code meanwhile.
        var (now, next) = (Read(), Vector2.Lerp(from, to, Easing.easeInOutSine(0, 1, factor)));
        (Transform as UIRect)?.AnchoredPosition = new(LockX ? now.X : next.X, LockY ? now.Y : next.Y);
    }
}
