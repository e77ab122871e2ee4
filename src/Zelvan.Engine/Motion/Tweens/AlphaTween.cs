namespace Zelvan.Engine;

/// <summary>Tweens the opacity of its object's opacity group, or else of its graphic or sprite.</summary>
public sealed class AlphaTween : Tween<float>
{
    public AlphaTween() => to = 1;

    protected override float Read() => Looks.GetAlpha(SceneObject);

    protected override void OnUpdate(float factor, bool isFinished) =>
        Looks.SetAlpha(SceneObject, float.Lerp(from, to, factor));
}
