/*
 * Paints every sprite and image of the shown figure with one material and can undo it. ReColor
 * collects the parts on its first call and reuses the lists; RestoreColours returns them to the
 * default material and forgets them, so that the next figure's parts are collected afresh.
 */
namespace Zelvan.SDK.Story;

public partial class MobPrefabPool
{
    private bool repainted;
    private List<SpriteRenderer>? spriteList;
    private List<Image>? imageList;

    private static Material? defaultMaterial => Materials.Get(MaterialType.Sprite);

    public void ReColor(Material? _material)
    {
        // Painting with the default material clears the flag, and RestoreColours then has nothing
        // to undo.
        repainted = _material != defaultMaterial;
        (spriteList ??= Shown<SpriteRenderer>()).ForEach(sprite => sprite.Material = _material);
        (imageList ??= Shown<Image>()).ForEach(image => image.Material = _material);
    }

    // Idle copies stay under their last parent, and must not come out of the pool in someone else's colours.
    private List<T> Shown<T>()
        where T : Component => GetAllInChildren<T>(includeInactive: true).FindAll(
        part => !prefabPool.Exists(idle => part.SceneObject == idle || part.Transform.IsUnder(idle.Transform)));

    private void RestoreColours()
    {
        if (repainted)
        {
            ReColor(defaultMaterial);
        }

        (spriteList, imageList) = (null, null);
    }
}
