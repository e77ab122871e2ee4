namespace Zelvan.Engine;

/// <summary>The colour and opacity of an object, whichever of its components holds them.</summary>
internal static class Looks
{
    public static Color GetColor(SceneObject target) => target.Get<ITinted>()?.Color ?? Color.White;

    public static void SetColor(SceneObject target, Color color) => target.Get<ITinted>()?.Color = color;

    public static float GetAlpha(SceneObject target) => GetColor(target).A;

    public static void SetAlpha(SceneObject target, float alpha) =>
        SetColor(target, GetColor(target).WithAlpha(Maths.Clamp01(alpha)));
}
