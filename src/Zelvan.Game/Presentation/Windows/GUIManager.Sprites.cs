/*
 * Switches images between normal, additive and grayscale looks, each of which has a plain and a
 * post-draw material. Whether an image is post-drawn is read from its present material, so that
 * trait survives repeated switches.
 */
namespace Zelvan.SDK.Presentation;

public partial class GUIManager
{
    private static readonly MaterialType[] postDrawTypes =
        [MaterialType.UIPostDraw, MaterialType.UIPostDrawAdditive, MaterialType.GrayscalePost];

    /// <summary>The looks that <see cref="ToggleSpriteMode"/> can give an image.</summary>
    public enum SpriteMode
    {
        Normal,
        Additive,
        Grayscale,
    }

    /// <summary>Gives images the shared material of a mode, keeping post-drawn ones post-drawn.</summary>
    public static void ToggleSpriteMode(Image[]? sprites, SpriteMode spriteMode)
    {
        foreach (var image in sprites ?? [])
        {
            // No material, or one outside postDrawTypes, counts as plain: Grayscale turns
            // UIPostDraw into GrayscalePost, but UINormal into Grayscale.
            var isPost = image.Material is { } material && postDrawTypes.Select(Materials.Get).Contains(material);
            image.Material = Materials.Get(spriteMode switch
            {
                SpriteMode.Grayscale => isPost ? MaterialType.GrayscalePost : MaterialType.Grayscale,
                SpriteMode.Additive => isPost ? MaterialType.UIPostDrawAdditive : MaterialType.UIAdditive,
                _ => isPost ? MaterialType.UIPostDraw : MaterialType.UINormal,
            });
        }
    }
}
