using SkiaSharp;
using Zelvan.Scenes;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    // Points this far apart stand for the pixels of a thing when telling whether the curtain hides it.
    private const int Sampling = 8;

    /// <summary>
    /// What the last frame shows of the screens through the preloader while it fades: the paths of the things drawn
    /// beneath it that the runs of a closed curtain do not hide.
    /// </summary>
    public IReadOnlyList<string> ShownThroughPreloader()
    {
        var frame = Draw().LastFrame;
        var preloader = SceneTree.Find<Preloader>()?.Transform;
        var curtain = GameModeSwitcher.instance?.preloader is { IsActiveAndEnabled: true } shown ? shown.Transform : null;
        if (preloader is null)
        {
            return [];
        }

        var runs = curtain is null ? [] : frame.Items
            .Where(item => item.Owner.Transform.Parent == curtain && item.Owner is Image && !item.Solid.IsEmpty)
            .Select(item => item.Solid).ToList();
        return [.. frame.Items
            .Where(item => !item.Owner.Transform.IsUnder(preloader) && (curtain is null || !item.Owner.Transform.IsUnder(curtain)))
            .Where(item => !IsHidden(SKRectI.Intersect(item.Area, frame.Whole), runs))
            .Select(item => item.Owner.SceneObject.Path)
            .Distinct()];
    }

    private static bool IsHidden(SKRectI area, List<SKRectI> solids)
    {
        for (var y = area.Top; y < area.Bottom; y += Sampling)
        {
            for (var x = area.Left; x < area.Right; x += Sampling)
            {
                if (!solids.Exists(solid => solid.Contains(x, y)))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
