/*
 * Draws a collection's row through the base Init, then places a copy of the pack's sticker, and
 * reports a purchase under the pack's name.
 */
namespace Zelvan.Game.Screens;

/// <summary>The row of a collection, with its pack's sticker.</summary>
public class UICollectionItem : UIPackItem
{
    /// <summary>The parent of the badge.</summary>
    public Transform sticker = null!;

    private SceneObject? currentBadge;
    private SceneObject? badgeTemplate;

    public override void Init()
    {
        base.Init();
        // A redraw with the same template keeps its copy; a different one, or null, first destroys
        // the old badge.
        if (badgeTemplate == data.Data.Sticker)
        {
            return;
        }

        currentBadge?.Destroy();
        badgeTemplate = data.Data.Sticker;
        currentBadge = badgeTemplate?.Copy(sticker);
        currentBadge?.Transform.LocalPosition = Vector3.Zero;
        currentBadge?.Transform.LocalScale = Vector3.One;
    }

    public override void OnBuyPack() => Statistics.SetEvent(StatEvent.EVENT, "buy_pack_collection_" + data.Data.Name);
}
