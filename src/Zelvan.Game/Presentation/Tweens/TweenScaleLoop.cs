namespace Zelvan.SDK.Presentation;

/// <summary>Plays through several scales over and over.</summary>
public class TweenScaleLoop : TweenScaleStages
{
    public static void Begin(SceneObject go, float duration, Vector3 baseScale, params Vector3[] scale) =>
        Begin<TweenScaleLoop>(go, duration, baseScale, scale, TweenStyle.Loop);

    /// <summary>Lets the object's loop end with its current cycle.</summary>
    public static void Stop(SceneObject go) => go.Get<TweenScaleLoop>()?.style = TweenStyle.Once;
}
