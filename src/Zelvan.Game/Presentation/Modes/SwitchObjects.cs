/*
 * Activates a list of objects for a mode, or deactivates the same list when applied as a default.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Shows objects in a mode; in the default state it hides them.</summary>
public class SwitchObjects : ModeSwitcher.SwitchData
{
    public SceneObject?[] Objects = [null];

    public override void Apply(bool _isDefault = false)
    {
        for (var i = Objects.Length - 1; i >= 0; i--)
        {
            Objects[i].OrNull()?.Active = !_isDefault;
        }
    }

    /// <summary>
    /// Merges the objects of all items into one list, each once, so the default state hides them
    /// before a mode shows its own.
    /// </summary>
    public override IList<ModeSwitcher.SwitchData> GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData)
    {
        var named = _allData.Cast<SwitchObjects>().SelectMany(item => item.Objects).Where(slot => slot.Exists());
        return [new SwitchObjects { Objects = [.. named.Distinct()] }];
    }
}
