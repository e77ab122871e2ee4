namespace Zelvan.SDK.Presentation;

/// <summary>Plays through several scales once.</summary>
public class TweenScaleMulti : TweenScaleStages
{
    /// <summary>Each stage is multiplied by the base scale; without stages nothing happens.</summary>
    public static TweenScaleMulti? Begin(SceneObject go, float duration, Vector3 baseScale, params Vector3[] scale) =>
        Begin<TweenScaleMulti>(go, duration, baseScale, scale, TweenStyle.Once);
}
