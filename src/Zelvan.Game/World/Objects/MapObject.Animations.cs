/*
 * Tweens the scale of the object's ScalingRoot: a short squash when it appears or is pumped, and a
 * loop that StopScaleLoop ends. ScalingRoot is used without a null check, so OnCreated has to run
 * first.
 */
namespace Zelvan.SDK.World;

public partial class MapObject
{
    private const float SquashDuration = 0.3f;
    private const float LoopDuration = 2;

    /// <summary>
    /// The first and last stages are equal, so one round joins the next without a jump.
    /// </summary>
    private static readonly Vector3[] LoopStages =
        [Vector3.One, new(1.05f, 0.95f, 1.05f), new(0.95f, 1.05f, 0.95f), Vector3.One];

    /// <summary>Large objects squash less.</summary>
    public Vector3 AnimKoef(Vector3 v) => Vector3.One + ((v - Vector3.One) * animationKoef);

    public void PlayAppearance()
    {
        var first = Is2DRoot ? new Vector3(0.2f, 0.2f, 1) : new Vector3(0.2f);
        Squash(Is2DRoot ? baseScale : Vector3.One, first);
    }

    public void Pump() => Squash(Vector3.One, Vector3.One);

    public void StartScaleLoop() =>
        TweenScaleLoop.Begin(ScalingRoot!.SceneObject, LoopDuration, Is2DRoot ? baseScale : Vector3.One, LoopStages);

    public void StopScaleLoop() => TweenScaleLoop.Stop(ScalingRoot!.SceneObject);

    public void StartScaleLoop(SceneObject other) => TweenScaleLoop.Begin(other, LoopDuration, baseScale, LoopStages);

    public void StopScaleLoop(SceneObject other) => TweenScaleLoop.Stop(other);

    /// <summary>
    /// Flattens, stretches, then settles at one. With animationKoef 0.5 the height 0.8 becomes 1 -
    /// 0.2 * 0.5 = 0.9. A 2D root keeps z at 1.
    /// </summary>
    private void Squash(Vector3 from, Vector3 first)
    {
        TweenScaleMulti.Begin(
            ScalingRoot!.SceneObject,
            SquashDuration,
            from,
            first,
            AnimKoef(new Vector3(1.1f, 0.8f, Is2DRoot ? 1 : 1.1f)),
            AnimKoef(new Vector3(0.95f, 1.1f, Is2DRoot ? 1 : 0.95f)),
            Vector3.One);
    }
}
