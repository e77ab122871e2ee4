/*
 * Reads and writes one colour or opacity for an object, however it is drawn. Reading takes the
 * first component found, whereas SetColor writes to each kind present. An opacity group comes
 * before the colour's alpha in both GetAlpha and SetAlpha, so the two agree.
 */
namespace Zelvan.Engine;

/// <summary>The colour and opacity of an object, whichever of its components holds them.</summary>
internal static class Looks
{
    public static Color GetColor(SceneObject target) => target.Get<Graphic>()?.Color
        ?? target.Get<SpriteRenderer>()?.Color ?? target.Get<MeshRenderer>()?.Material?.Color ?? Color.White;

    public static void SetColor(SceneObject target, Color color)
    {
        target.Get<Graphic>()?.Color = color;
        target.Get<SpriteRenderer>()?.Color = color;
        if (target.Get<MeshRenderer>() is { } mesh)
        {
            mesh.OwnMaterial.Color = color;
            mesh.Invalidate();
        }
    }

    public static float GetAlpha(SceneObject target) => target.Get<OpacityGroup>()?.Alpha ?? GetColor(target).A;

    /// <summary>
    /// An object with no group, drawing component or UIRect is left unchanged.
    /// </summary>
    public static void SetAlpha(SceneObject target, float alpha)
    {
        // Easings such as easeOutBack overshoot, so a blended opacity can arrive outside 0 to 1.
        alpha = Math.Clamp(alpha, 0, 1);
        if (target.Get<OpacityGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
        else if (target.Get<Graphic>() is not null || target.Get<SpriteRenderer>() is not null
            || target.Get<MeshRenderer>() is not null)
        {
            SetColor(target, GetColor(target) with { A = alpha });
        }
        else if (target.Transform is UIRect)
        {
            // A bare container fades what it holds.
            target.Add<OpacityGroup>().Alpha = alpha;
        }
    }
}
