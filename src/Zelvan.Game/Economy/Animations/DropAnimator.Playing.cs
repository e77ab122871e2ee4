/*
 * Turns a change in an item's count into an animation. The overloads find the first matching rule,
 * settle the two ends and the item's indicator, and meet in the one that takes a rule, which
 * obtains the object through Spawn and starts it. The rule's Pooling decides both how Spawn gets
 * the object and how DespawnParticleEffect releases it, so the two must be changed together. Tie
 * links a caller's callbacks to the indicator's events for one flight.
 */
namespace Zelvan.SDK.Economy;

public partial class DropAnimator
{
    public string poolName = "particles";

    /// <summary>Plays the rule that matches the change, between the ends that the rule names.</summary>
    public static IDropAnimation? PlayParticleEffect(
        int id, double count, SceneObject? obj, DisplayType type = DisplayType.Normal)
    {
        if (instance.OrNull()?.GetRule(id, count, type) is not { } rule)
        {
            return null;
        }

        var indicator = instance.GetIndicator(id);
        var (from, to) = rule.GetTargets(obj, indicator);
        return PlayParticleEffect(rule, id, count, type, from, to, indicator);
    }

    /// <summary>
    /// The caller gives both ends here, so the rule's own From and To are not consulted.
    /// </summary>
    public static IDropAnimation? PlayParticleEffect(
        int id, double count, Transform? from, Transform? to, DisplayType type = DisplayType.Normal) =>
        instance.OrNull()?.GetRule(id, count, type) is { } rule
            ? PlayParticleEffect(rule, id, count, type, from, to, instance.GetIndicator(id))
            : null;

    /// <summary>Plays a flight and reports its steps on the item's counter, and the last of them.</summary>
    public static IDropAnimation? PlayParticleEffect(
        int id,
        double count,
        Transform? from,
        Transform? to,
        Action? onHit,
        Action? onFinalHit,
        bool useAlternativeParticles = false)
    {
        var type = useAlternativeParticles ? DisplayType.Fountain : DisplayType.Normal;
        var animation = PlayParticleEffect(id, count, from, to, type);
        // An animation exists only if instance did, so instance is read without a check. The
        // callbacks depend on the indicator's events and are tied only when the item has one.
        if (animation is not null && instance.GetIndicator(id) is { } indicator)
        {
            Tie(indicator, animation, onHit, onFinalHit);
        }

        return animation;
    }

    public static IDropAnimation? PlayParticleEffect(
        Settings rule,
        int id,
        double count,
        DisplayType type,
        Transform? from,
        Transform? to,
        ResourceIndicator? indicator)
    {
        // Null when the rule has no template, the pool yields no object, or the object carries no
        // IDropAnimation.
        if (Spawn(rule, from)?.Get<IDropAnimation>() is not { } animation)
        {
            return null;
        }

        // Set before Play because the animation's release reads the pooling mode from it.
        animation.Settings = rule;
        animation.Play(Item.Get(id), count, type, from, to, indicator);
        return animation;
    }

    public static void DespawnParticleEffect(IDropAnimation? animation)
    {
        // An animation without settings, or one that plays in place as part of the scene, matches
        // no case and is left as it is.
        switch (animation?.Settings?.Pooling)
        {
            case PoolingMode.NotPooled:
                animation.SceneObject.Destroy();
                break;
            case PoolingMode.Pooled:
                Pools.Find(instance.poolName)?.Despawn(animation.SceneObject);
                break;
        }
    }

    private static SceneObject? Spawn(Settings rule, Transform? from)
    {
        // Covers two cases with one return: null when there is no template, and the template
        // itself when it is to play in place, unmoved.
        if (rule.Template is not { } template || rule.Pooling == PoolingMode.DoNotInstantiate)
        {
            return rule.Template;
        }

        // The start may lie in another coordinate space than the template, so it is converted to
        // the template's space first.
        var position = GUIManager.PositionConvert(from, GUIManager.GetSpace(template));
        if (rule.Pooling == PoolingMode.Pooled)
        {
            return Pools.Find(instance.poolName)?.Spawn(template, position, template.Transform.Rotation);
        }

        var copy = template.Copy(instance.Transform);
        copy.Transform.Position = position;
        copy.Transform.Rotation = template.Transform.Rotation;
        return copy;
    }

    /// <summary>
    /// The indicator's events serve all its animations, so both handlers compare the key with this
    /// one.
    /// </summary>
    private static void Tie(ResourceIndicator indicator, IDropAnimation animation, Action? onHit, Action? onFinalHit)
    {
        indicator.OnAnimationStep += Step;
        indicator.OnAnimationFinish += Finish;

        void Step(object key)
        {
            if (key == animation)
            {
                onHit?.Invoke();
            }
        }

        void Finish(object key)
        {
            if (key == animation)
            {
                // Both handlers are removed at the end because a pooled animation can return as
                // the same key, and a later flight would then call this one's callbacks again.
                indicator.OnAnimationStep -= Step;
                indicator.OnAnimationFinish -= Finish;
                onFinalHit?.Invoke();
            }
        }
    }
}
