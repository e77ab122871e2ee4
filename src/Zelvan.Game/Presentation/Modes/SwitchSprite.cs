/*
 * Puts a sprite on whichever of the two supported component kinds the target is, and can record
 * its present one.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Sets the sprite of a UI image or a sprite renderer.</summary>
public class SwitchSprite : ModeSwitcher.SwitchData
{
    public Component? Image;
    public Sprite? Sprite;

    public override void Apply(bool _isDefault = false)
    {
        (Image.OrNull() as SpriteRenderer)?.Sprite = Sprite;
        (Image.OrNull() as Image)?.Sprite = Sprite;
    }

    /// <summary>
    /// Captures the sprites now in place, so it must run before a mode replaces them; the first
    /// item for a target supplies its default.
    /// </summary>
    public override IList<ModeSwitcher.SwitchData> GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData) =>
        GenerateDefaults<SwitchSprite>(_allData, (a, b) => a.Image == b.Image, item => new SwitchSprite
        {
            Image = item.Image,
            Sprite = (item.Image as SpriteRenderer)?.Sprite ?? (item.Image as Image)?.Sprite,
        });
}
