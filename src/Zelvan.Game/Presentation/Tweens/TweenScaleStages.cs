/*
 * Takes an object's scale through a list of stages spread evenly over the tween. Begin multiplies
 * the stages by the base scale; with no time to play, it applies the last one at once and disables
 * the tween.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Scales its object through evenly spaced stages; a mirrored object stays mirrored.</summary>
public abstract class TweenScaleStages : Tween
{
    public Vector3[] Stages = [];

    public Transform cachedTransform => Transform;

    public Vector3 value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    protected static T? Begin<T>(SceneObject go, float duration, Vector3 baseScale, Vector3[] scale, TweenStyle style)
        where T : TweenScaleStages, new()
    {
        if (scale.Length == 0)
        {
            return null;
        }

        var tween = Begin<T>(go, duration);
        tween.Stages = [.. scale.Select(stage => stage * baseScale)];
        tween.style = style;
        if (duration <= 0)
        {
            tween.Sample(1, true);
            tween.Enabled = false;
        }

        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (Stages.Length == 0)
        {
            return;
        }

        // With three stages, a factor of 0.75 gives 1.5, halfway between stages 1 and 2. At factor
        // 1 the place is the last index, so the next one is capped below.
        var place = Math.Clamp(factor, 0, 1) * (Stages.Length - 1);
        var stage = (int)place;
        var size = Vector3.Lerp(Stages[stage], Stages[Math.Min(stage + 1, Stages.Length - 1)], place % 1);
        // The signs come from the current scale: a size of 1.2 on an X of -1 gives -1.2.
        value = size * new Vector3(Sign(value.X), Sign(value.Y), Sign(value.Z));
    }

    private static float Sign(float number) => number < 0 ? -1 : 1;
}
