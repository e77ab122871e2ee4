namespace Zelvan.Engine;

/// <summary>Something of a scene object that clips can drive, as up to four numbers.</summary>
/// <param name="Read">Reads the value.</param>
/// <param name="Write">Writes the value.</param>
/// <param name="IsOffset">Whether keys are added to the value that the object had before it was animated.</param>
internal sealed record AnimatedProperty(
    Func<SceneObject, Vector4> Read, Action<SceneObject, Vector4> Write, bool IsOffset = false)
{
    public static readonly AnimatedProperty Scale = new(
        target => target.Transform.LocalScale.AsVector4(),
        (target, value) => target.Transform.LocalScale = value.AsVector3());

    public static readonly AnimatedProperty Angles = new(
        target => target.Transform.LocalEuler.AsVector4(),
        (target, value) => target.Transform.LocalEuler = value.AsVector3(),
        IsOffset: true);

    public static readonly AnimatedProperty Position = new(ReadPosition, WritePosition, IsOffset: true);

    public static readonly AnimatedProperty Alpha = new(
        target => new Vector4(Looks.GetAlpha(target)),
        (target, value) => Looks.SetAlpha(target, value.X));

    public static readonly AnimatedProperty Active = new(
        target => new Vector4(target.Active ? 1 : 0),
        (target, value) => target.Active = value.X > 0.5f);

    private static Vector4 ReadPosition(SceneObject target) => target.Transform is UIRect rect
        ? rect.AnchoredPosition.AsVector4()
        : target.Transform.LocalPosition.AsVector4();

    private static void WritePosition(SceneObject target, Vector4 value)
    {
        if (target.Transform is UIRect rect)
        {
            rect.AnchoredPosition = value.AsVector2();
        }
        else
        {
            target.Transform.LocalPosition = value.AsVector3();
        }
    }
}
