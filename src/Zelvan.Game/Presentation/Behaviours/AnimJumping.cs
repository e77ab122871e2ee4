/*
 * Plays a pop when enabled, then an endless routine of jumps at random intervals. OnCreated
 * records the resting scale, which OnEnabled restores and passes to the routine. Each jump
 * crouches, follows a sine arc while stretching, and squashes on landing.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Pops its target up and then lets it jump now and then.</summary>
public class AnimJumping : PopOnEnable
{
    public float JumpHeight = 0.8f;
    public bool JumpInLocalSpace = true;

    private static readonly Vector3 Crouched = new(1.05f, 0.95f, 1.05f);

    private Vector3 baseScale;

    public static IEnumerator JumpAnimation(
        Transform obj, float height, bool isLooped = true, Vector3? baseScale = null) =>
        JumpAnimation(obj, Vector3.UnitY * height, isLooped, baseScale);

    public static IEnumerator JumpAnimation(
        Transform obj, Vector3 jumpOffset, bool isLooped = true, Vector3? baseScale = null)
    {
        yield return Wait.Seconds(Rng.Range(0.1f, 2f));
        // Without a given scale it is read once, after the first wait, and reused so that jumps do
        // not build on each other's stretching.
        var size = baseScale ?? obj.LocalScale;
        yield return Jump(obj, jumpOffset, size);
        while (isLooped)
        {
            yield return Wait.Seconds(Rng.Range(1f, 4f));
            yield return Jump(obj, jumpOffset, size);
        }
    }

    protected override void OnCreated() => baseScale = Target.LocalScale;

    protected override void OnEnabled()
    {
        Target.LocalScale = baseScale;
        base.OnEnabled();
        var up = JumpInLocalSpace ? Target.Up : Vector3.UnitY;
        StartRoutine(JumpAnimation(Target, up * JumpHeight, true, baseScale));
    }

    private static IEnumerator Jump(Transform obj, Vector3 offset, Vector3 size)
    {
        var tween = Scale(0.15f, Vector3.One, Crouched);
        yield return Wait.Until(() => !tween.Enabled);

        Scale(0.3f, Crouched, new(0.9f, 1.15f, 0.9f), new(0.95f, 1.1f, 0.95f));
        // Read anew for each jump, so the object may be moved between jumps.
        var ground = obj.LocalPosition;
        // The arc lasts 1 / 1.5, about 0.67 seconds, and peaks at t = 0.5, where the sine is 1.
        for (var t = 0f; t <= 1; t += Time.Delta * 1.5f)
        {
            obj.LocalPosition = ground + offset * MathF.Sin(t * MathF.PI);
            yield return null;
        }

        // The last step rarely falls exactly on t = 1, so the landing is set outright.
        obj.LocalPosition = ground;
        Scale(0.6f, Crouched, new(1.09f, 0.88f, 1.09f), new(0.98f, 1.05f, 0.98f), Vector3.One);
        yield return Wait.Until(() => !tween.Enabled);

        TweenScaleMulti Scale(float seconds, params Vector3[] stages) =>
            TweenScaleMulti.Begin(obj.SceneObject, seconds, size, stages)!;
    }
}
