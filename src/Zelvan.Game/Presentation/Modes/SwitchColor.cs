/*
 * Colours whichever of the two supported component kinds the target is, and can record its present
 * colour as a default.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Sets the colour of a UI graphic or a sprite renderer.</summary>
public class SwitchColor : ModeSwitcher.SwitchData
{
    public Component? Graphic;
    public Color Color = Color.White;

    public override void Apply(bool _isDefault = false)
    {
        (Graphic.OrNull() as SpriteRenderer)?.Color = Color;
        (Graphic.OrNull() as Graphic)?.Color = Color;
    }

    /// <summary>
    /// Reads the colours as they are now, so call it before a mode changes them; items sharing a
    /// target yield one default.
    /// </summary>
    public override IList<ModeSwitcher.SwitchData> GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData) =>
        GenerateDefaults<SwitchColor>(_allData, (a, b) => a.Graphic == b.Graphic, item => new SwitchColor
        {
            Graphic = item.Graphic,
            Color = (item.Graphic as SpriteRenderer)?.Color ?? (item.Graphic as Graphic)?.Color ?? Color.White,
        });
}
