/*
 * Reads and writes the position relative to the parent, so a moving parent carries the tweened
 * object along.
 */
namespace Zelvan.Engine;

/// <summary>Tweens its object's local position.</summary>
public sealed class PositionTween : Tween<Vector3>
{
    protected override Vector3 Read() => Transform.LocalPosition;

    protected override void OnUpdate(float factor, bool isFinished) =>
        Transform.LocalPosition = Vector3.Lerp(from, to, factor);
}
