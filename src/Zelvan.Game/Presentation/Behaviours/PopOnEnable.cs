namespace Zelvan.SDK.Presentation;

/// <summary>Pops its target up from small, with a squash and a stretch, whenever it is enabled.</summary>
public class PopOnEnable : Component
{
    /// <summary>The object's own transform when not set.</summary>
    public Transform? TransformTarget;

    protected Transform Target => TransformTarget ??= Transform;

    public static TweenScaleMulti? DoScaling(Transform? target) =>
        DoScaling(target, 0.3f, new(0.2f, 0.2f), new(1.1f, 0.8f), new(0.95f, 1.1f), Vector2.One);

    public static TweenScaleMulti? DoScaling(Transform? target, float time, params Vector2[] sizes)
    {
        if (!target.Exists() || sizes.Length == 0)
        {
            return null;
        }

        var billboard = target.GetInChildren<Billboard>();
        var scaled = billboard?.Transform ?? target;
        var baseScale = billboard is null ? Vector3.One : Vector3.Abs(scaled.LocalScale);
        var stages = Array.ConvertAll(sizes, size => new Vector3(size, billboard is null ? size.X : 1));
        scaled.LocalScale = baseScale * stages[0];
        return TweenScaleMulti.Begin(scaled.SceneObject, time, baseScale, stages);
    }

    protected override void OnEnabled() => DoScaling(Target);
}
