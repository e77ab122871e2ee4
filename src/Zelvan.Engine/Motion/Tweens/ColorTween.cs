namespace Zelvan.Engine;

/// <summary>Tweens the colour of its object's graphic or sprite.</summary>
public sealed class ColorTween : Tween<Color>
{
    public ColorTween() => from = to = Color.White;

    public Graphic? Graphic => Get<Graphic>();

    protected override Color Read() => Looks.GetColor(SceneObject);

    protected override void OnUpdate(float factor, bool isFinished) =>
        Looks.SetColor(SceneObject, Color.Lerp(from, to, factor));
}
