namespace Zelvan.Engine;

/// <summary>Tweens its object's local angles, in degrees.</summary>
public sealed class RotationTween : Tween<Vector3>
{
    protected override Vector3 Read() => Transform.LocalEuler;

    protected override void OnUpdate(float factor, bool isFinished) =>
        Transform.LocalEuler = Vector3.Lerp(from, to, factor);
}
