/*
 * Blends the local scale axis by axis; both ends begin at one, as zero would collapse the object.
 */
namespace Zelvan.Engine;

/// <summary>Tweens its object's local scale.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    public ScaleTween() => from = to = Vector3.One;

    protected override Vector3 Read() => Transform.LocalScale;

    protected override void OnUpdate(float factor, bool isFinished) =>
        Transform.LocalScale = Vector3.Lerp(from, to, factor);
}
