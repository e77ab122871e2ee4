/*
 * Turns the applying of a mode into a callback, which a soft refresh repeats only when IsSoft is
 * set.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Calls back whenever its mode is applied.</summary>
public class ModeSwitcherEvent : ModeSwitcher.SwitchData
{
    public Action? OnMode;
    public bool IsSoft;

    public override bool AlwaysUpdate => IsSoft;

    public override void Apply(bool _isDefault = false) => OnMode?.Invoke();

    public override IList<ModeSwitcher.SwitchData>? GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData) => null;
}
